/*
 * Shows one clue and reacts to what happens to its entity: selection and solving choose the skin,
 * the juicy events play a punch, and a search moves the camera. Runs and IsHalf are set from
 * outside and must be in place before the theme reaches the view, since they decide its height,
 * its offset and the way its arrow points. Drawing takes the face, the arrow and the text box from
 * one ClueTile, so that they agree.
 */
using SkiaSharp;
using static Gridhall.Game.Solving.JuicyEnums;

namespace Gridhall.Game.Board;

/// <summary>A clue, with an arrow towards its word. It takes the whole of its cell, or half if it shares it.</summary>
sealed class QuestionView(Contexts contexts) : CellView(contexts), IQuestionViewListener
{
    const int FewestColumnsToZoom = 7;
    const float PanSeconds = 0.1f;

    TextStyle font;

    // The arrow's outline, kept while its tile stays as it is: a board draws some twenty clues a frame.
    (ClueTile Tile, SKPath Path)? arrow;

    public Axis Runs { get; set; }

    public bool IsHalf { get; set; }

    public string Text { get; private set => Set(ref field, value); } = "";

    /// <summary>From the clue towards its word.</summary>
    public Vector2 Heading => ClueTile.HeadingOf(Runs == Axis.Vertical, Contexts.game.isEngMode);

    bool IsSelected { get; set => Set(ref field, value); }

    bool IsSolved { get; set => Set(ref field, value); }

    public void OnQuestion(GameEntity entity, string value) =>
        (Text, font) = (value.Trim(), Contexts.Views.IsASCII(value) ? Contexts.Views.GetEnglishFont() : Contexts.Views.GetPersianFont());

    /// <summary>
    /// Draw tests IsSelected before IsSolved, so the selection must go for the solved skin to show.
    /// </summary>
    public void OnSolve(GameEntity entity) => (IsSolved, IsSelected) = (true, false);

    public void OnSelectedQuestion(GameEntity entity) => IsSelected = true;

    public void OnSelectedQuestionRemoved(GameEntity entity) => IsSelected = false;

    public void OnSelectedQuestionJuicy(GameEntity entity, SelectedQuestionAnimations value) => IgnoreTapsDuring(Play(
        value == SelectedQuestionAnimations.Rotate,
        Juicy.selectedQuestionRotationVector,
        Juicy.selectedQuestionRotateDuration,
        Juicy.selectedQuestionScaleVector,
        Juicy.selectedQuestionScaleDuration));

    public void OnSolvedQuestionJuicy(GameEntity entity, SolvedQuestionAnimations value) => Play(
        value == SolvedQuestionAnimations.Rotate,
        Juicy.solvedQuestionRotationVector,
        Juicy.solvedQuestionRotateDuration,
        Juicy.solvedQuestionScaleVector,
        Juicy.solvedQuestionScaleDuration);

    public void OnSearchedWithZoomQuestion(GameEntity entity)
    {
        // With six columns or fewer, the search neither zooms nor pans.
        if (Contexts.game.loadedCrossWordData.crossWordTile.GetLength(0) < FewestColumnsToZoom)
            return;
        var (camera, area) = (Contexts.Zoom.camera, Contexts.Zoom.CellArea);
        // The curve gives a half height for the camera from the cell area, and the present one is
        // taken off to leave the change: area 10 gives 11 - 1.9 + 6 = 15.1, so at a half height of
        // 12 the change is 3.1.
        var zoom = 1.1f * area - 0.019f * area * area + 6 - camera.HalfHeight;
        Contexts.Log.LogInformation("{Zoom}___________Intendes", zoom);
        camera.ZoomBy(zoom);
        OnSearchedWithoutZoomQuestion(entity);
    }

    // The camera looks past the clue, at its word.
    public void OnSearchedWithoutZoomQuestion(GameEntity entity)
    {
        var (zoom, camera) = (Contexts.Zoom, Contexts.Zoom.camera);
        var lead = Heading * new Vector2(zoom.zoomWithSearchFactorRight, zoom.zoomWithSearchFactorTop) * camera.HalfHeight;
        camera.PanTo(camera.World.FromStage(StageCentre) + lead, PanSeconds);
    }

    public override void OnThemeChange(ThemeProperties theme)
    {
        // The base sets the full cell's size and centre afresh, so the offset below does not add
        // up over repeated theme changes.
        base.OnThemeChange(theme);
        if (!IsHalf)
            return;
        Height = theme.boxColliderWidth / 2;
        Centre += new Vector2(0, Runs == Axis.Vertical ? theme.botHalfQuestion : theme.topHalfQuestion);
    }

    /// <summary>
    /// Link kills running tweens just before this, and a selection punch may have left taps off, so
    /// they are turned on again. Runs and IsHalf keep their old values.
    /// </summary>
    protected override void Reset() => (Text, IsSelected, IsSolved, Pickable) = ("", false, false, true);

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        var skin = Touched(IsHalf
            ? IsSelected ? Theme.QuestionDoubleHighlighted : IsSolved ? Theme.QuestionDoubleSolved : Theme.QuestionDoubleDefault
            : IsSelected ? Theme.QuestionSingleHighlighted : IsSolved ? Theme.QuestionSingleSolved : Theme.QuestionSingleDefault);
        var tile = ClueTile.Of(Theme, Size, Heading, IsHalf);
        canvas.DrawTile(Stage.Paints, skin, tile.Face, IsHalf ? Theme.cellWidth * 0.7f : Theme.cellWidth);
        // Tiles compare by value, so a new face, heading or margin rebuilds the path, as does the
        // first draw, when there is no arrow yet.
        if (arrow?.Tile != tile)
        {
            arrow?.Path.Dispose();
            arrow = (tile, TileDrawing.Polygon(tile.Arrow));
        }

        canvas.DrawPath(arrow.Value.Path, Stage.Paints.Fill(skin.Ink));
        DrawText(canvas, tile, Text, font, Contexts.Views.ClueFontSize(Theme, new(Text, Runs == Axis.Vertical, IsHalf)), skin.Ink);
    }
}
