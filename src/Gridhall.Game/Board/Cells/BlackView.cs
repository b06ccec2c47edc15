/*
 * Draws a blocked cell from the theme alone: it takes no taps, and paints the tile first so that
 * the ornament lies on top, at the middle.
 */
using SkiaSharp;

namespace Gridhall.Game.Board;

/// <summary>A blocked cell, with the theme's ornament on it.</summary>
sealed class BlackView(Contexts contexts) : CellView(contexts), IBlackViewListiener
{
    protected override void Reset() => Pickable = false;

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        canvas.DrawTile(Stage.Paints, Theme.BlackDefault, Face, Theme.cellWidth);
        canvas.DrawOrnament(Stage.Paints, Theme.blackOrnament, Theme.blackOrnamentColor, Size / 2, Theme.cellWidth * 0.31f);
    }
}
