using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>One of the <see cref="Icons"/> in one colour. Those that point along the line turn round with the language.</summary>
sealed class Icon : Picture
{
    public Icon(string source, float size = Style.IconSize, SKColor? tint = null) : base(source)
    {
        Size = new(size);
        Tint = tint ?? Style.Paper;
        Mirrors = source is Icons.Back or Icons.Next or Icons.Exit or Icons.Send;
    }
}
