using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The keys, on a dark band that reaches the edges of the window. As it slides away the board takes its room.</summary>
sealed class KeyTray : Page, IThemed
{
    const float KeysHeight = 3 * KeyboardView.KeyHeight + 10;
    const float Rim = 8;

    SKColor colour;

    public KeyTray(Node keys) : base(UiCategory.Part, "Keyboard")
    {
        Keys = Add(keys.Sized(height: KeysHeight).Aligned(y: Align.Start).Inset(new(12, Rim, 12)));
        Transition = (_, presence) => (Height, Keys.Opacity) = (presence * FullHeight, presence);
    }

    public Node Keys { get; }

    /// <summary>Its height while it is open.</summary>
    public static float FullHeight => Rim + KeysHeight + 2;

    protected override float Overhang => Math.Max(-Stage.Window.Left, Stage.Window.Bottom - Stage.DesignSize.Y + Style.BannerHeight);

    public void OnThemeChange(ThemeProperties theme) => Set(ref colour, theme.buttonShadowSpriteColor);

    protected override void Draw(SKCanvas canvas) =>
        canvas.DrawRect(-Overhang, 0, Size.X + 2 * Overhang, Size.Y + Overhang, Stage.Paints.Fill(colour.Faded(Size.Y / FullHeight)));
}
