/*
 * Puts two slabs behind the grid each time a board's data is loaded. One system creates two marked
 * entities, the next gives each a view by its number in the batch, and that view sizes and centres
 * itself from the loaded grid and the theme. The board data must therefore be there before a
 * border hears of a theme.
 */
using SkiaSharp;

namespace Gridhall.Game.Board;

/// <summary>Gives a new board its two borders.</summary>
sealed class CreateCrossWordBorderSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    protected override void React()
    {
        contexts.game.CreateEntity().isCrossWordBorder = true;
        contexts.game.CreateEntity().isCrossWordBorder = true;
    }
}

/// <summary>Gives the borders their views: the outer one first.</summary>
sealed class AddViewToCrossWordBorderSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.CrossWordBorder)
{
    protected override void Execute(IReadOnlyList<GameEntity> borders)
    {
        // The number is the place in this batch, 0 then 1, and it is what tells the two borders
        // apart.
        foreach (var (number, border) in borders.Index())
            border.AddDestroyedListener(contexts.Views.CreateBorderView(border.id.value, number));
    }
}

/// <summary>A slab behind the whole grid.</summary>
abstract class BorderView(Contexts contexts, int layer, float lip) : EntityView(contexts), IBorderView
{
    protected abstract (Skin Skin, Vector2 Padding, Vector2 StartOffset) Look { get; }

    public override void OnThemeChange(ThemeProperties theme)
    {
        // This comes first because Look reads Theme, which this call sets.
        base.OnThemeChange(theme);
        var grid = Contexts.game.loadedCrossWordData.crossWordTile;
        var cells = new Vector2(grid.GetLength(0), grid.GetLength(1));
        var gap = new Vector2(theme.distanceXBetweenCell, theme.distanceYBetweenCell);
        Size = theme.Step * cells + gap + Look.Padding * theme.cellWidth + new Vector2(0, lip);
        // Cell 0 has its centre at zero, so five columns have their middle at 2 steps, (5 - 1) /
        // 2. Half the lip moves the slab down, so that its top edge stays put.
        Centre = theme.Step * ((cells - Vector2.One) / 2 + Look.StartOffset) + new Vector2(0, lip / 2);
    }

    protected override void Reset() => (Layer, Pickable) = (layer, false);

    // Its corners are rounder than a cell's by about its padding, so that the two curves run side by side.
    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas) =>
        canvas.DrawTile(Stage.Paints, Look.Skin, Bounds, Theme.cellWidth * (1.2f + 3 * Look.Padding.X), lip);
}

sealed class Border1View(Contexts contexts) : BorderView(contexts, layer: -1, lip: 0)
{
    protected override (Skin Skin, Vector2 Padding, Vector2 StartOffset) Look =>
        (Theme.Border1, Theme.border1Padding, Theme.border1StartOffset);
}

sealed class Border2View(Contexts contexts) : BorderView(contexts, layer: -2, lip: 5)
{
    protected override (Skin Skin, Vector2 Padding, Vector2 StartOffset) Look =>
        (Theme.Border2, Theme.border2Padding, Theme.border2StartOffset);
}
