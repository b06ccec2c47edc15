using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The colours, measures and type sizes of every page: Persian tilework on a deep blue ground.</summary>
static class Style
{
    public const float SmallRadius = 12;
    public const float Radius = 18;
    public const float LargeRadius = 28;
    public const float Lip = 5;
    public const float Gap = 12;
    public const float PageMargin = 20;
    public const float ButtonHeight = 62;
    public const float IconSize = 28;

    /// <summary>The strip along the foot of every page that is kept free for the banner.</summary>
    public const float BannerHeight = 32;

    public static readonly SKColor Night = new(0xFF0A2230);
    public static readonly SKColor Deep = new(0xFF0D2B3A);
    public static readonly SKColor Surface = new(0xFF154053);
    public static readonly SKColor Dusk = new(0xFF1D5A70);
    public static readonly SKColor Slate = new(0xFF2A6478);
    public static readonly SKColor Turquoise = new(0xFF1BA8A0);
    public static readonly SKColor Mint = new(0xFFA5E0D8);
    public static readonly SKColor Saffron = new(0xFFF2B632);
    public static readonly SKColor Straw = new(0xFFFFE7A8);
    public static readonly SKColor Paper = new(0xFFFBF3DF);
    public static readonly SKColor Sand = new(0xFFE6D5AE);
    public static readonly SKColor Pomegranate = new(0xFFD9574A);
    public static readonly SKColor Blush = new(0xFFFFB4A8);
    public static readonly SKColor Ink = new(0xFF2B2620);
    public static readonly SKColor Scrim = new(0xC8051219);

    public static readonly TextStyle Display = new(40, FontWeight.Bold) { Wrap = false };
    public static readonly TextStyle Title = new(28, FontWeight.Bold);
    public static readonly TextStyle Heading = new(22, FontWeight.Bold) { Wrap = false };
    public static readonly TextStyle Body = new(19) { LineHeight = 1.55f };
    public static readonly TextStyle Caption = new(16);

    /// <summary>The padding that keeps a page's content off the edges and the banner.</summary>
    public static readonly Insets PageInsets = new(PageMargin, PageMargin, PageMargin, BannerHeight + Gap);
}
