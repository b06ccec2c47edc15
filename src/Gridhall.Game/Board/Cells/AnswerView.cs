/*
 * A letter tile turns game events into a few pieces of state, and its look is worked out from them
 * whenever it is needed. The listener methods set the letter, progress, selection and highlight;
 * Skin picks colours from these, and Draw paints the tile with them. The methods ending in Juicy
 * only start animations and leave that state alone. Reset puts everything back to an open, empty
 * tile.
 */
using SkiaSharp;
using static Gridhall.Game.Solving.JuicyEnums;

namespace Gridhall.Game.Board;

/// <summary>A tile with a letter, coloured by how far it is solved and by whether it is being worked on.</summary>
sealed class AnswerView(Contexts contexts) : CellView(contexts), IAnswerViewListener
{
    const float Lip = 3.5f;
    const float RingWidth = 3.5f;

    enum Progress { Open, Correct, WordSolved }

    public string Letter { get; private set => Set(ref field, value); } = "";

    /// <summary>How much of the highlight shows while there is one, so that a wave can bring it in.</summary>
    public float HighlightOpacity { get; set => Set(ref field, value); }

    /// <summary>
    /// The order of the cases is the priority: solved beats selected, and selected beats
    /// highlighted. A correct tile that is also highlighted therefore keeps its solved colours.
    /// </summary>
    public Skin Skin => (State, IsOpponents) switch
    {
        (Progress.WordSolved, true) => Theme.AnswerSolved2Opponent,
        (Progress.WordSolved, false) => Theme.AnswerSolved2,
        (Progress.Correct, true) => Theme.AnswerSolved1Opponent,
        (Progress.Correct, false) => Theme.AnswerSolved1,
        _ when IsSelected => Theme.AnswerSelected,
        _ when IsHighlighted => Theme.AnswerDefault.Mix(Theme.Highlight, HighlightOpacity),
        _ => Theme.AnswerDefault,
    };

    Progress State { get; set => Set(ref field, value); }

    bool IsOpponents { get; set => Set(ref field, value); }

    bool IsSelected { get; set => Set(ref field, value); }

    bool IsHighlighted { get; set => Set(ref field, value); }

    public void OnCurrentAnswer(GameEntity entity, string value) => Letter = value;

    public void OnSolve(GameEntity entity) => ShowSolved(entity, Progress.Correct);

    public void OnParentQuestionSolved(GameEntity entity) => ShowSolved(entity, Progress.WordSolved);

    public void OnSelectedAnswer(GameEntity entity) => IsSelected = true;

    public void OnSelectedAnswerRemoved(GameEntity entity) => IsSelected = false;

    public void OnHighlightedAnswer(GameEntity entity) => IsHighlighted = true;

    public void OnHighlightedAnswerRemoved(GameEntity entity) => IsHighlighted = false;

    /// <summary>
    /// Scale only swells and Rotate only turns; any other value does both.
    /// </summary>
    public void OnCurrentAnswerJuicy(GameEntity entity, CurrentAnswerChangeAnimation value)
    {
        if (value != CurrentAnswerChangeAnimation.Rotate)
            Swell(Juicy.currentAnswerChangeScaleVector, Juicy.currentAnswerChangeScaleDuration);
        if (value == CurrentAnswerChangeAnimation.Scale)
            return;
        var (degrees, seconds) = (Juicy.currentAnswerChangeRotationVector, Juicy.currentAnswerChangeRotateDuration);
        // The second punch starts when the first has ended and goes the opposite way, so the tile
        // rocks to both sides.
        this.PunchRotation(degrees, seconds).Then(() => this.PunchRotation(-degrees, seconds));
    }

    public void OnSolvedAnswerJuicy(GameEntity entity, SolvedAnswerAnimations value) => Play(
        value == SolvedAnswerAnimations.Rotate,
        Juicy.solvedAnswerRotationVector,
        Juicy.solvedAnswerRotateDuration,
        Juicy.solvedAnswerScaleVector,
        Juicy.solvedAnswerScaleDuration);

    /// <summary>
    /// Taps are ignored while this plays, unlike during the other two animations.
    /// </summary>
    public void OnSelectedAnswerJuicy(GameEntity entity, SelectedAnswerAnimations value) => IgnoreTapsDuring(Play(
        value == SelectedAnswerAnimations.Rotate,
        Juicy.selectedAnswerRotationVector,
        Juicy.selectedAnswerRotateDuration,
        Juicy.selectedAnswerScaleVector,
        Juicy.selectedAnswerScaleDuration));

    /// <summary>
    /// The opacity starts at 1 so that a highlight shows in full even if no wave brings it in.
    /// </summary>
    protected override void Reset() =>
        (Letter, State, IsSelected, IsHighlighted, HighlightOpacity, Pickable) = ("", Progress.Open, false, false, 1, true);

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        // A pressed tile sinks by 2.5, which leaves 1 of its 3.5 lip showing.
        var (skin, sunk) = (Touched(Skin), Pressed ? Lip - 1 : 0);
        // Top and bottom move down together, so the face keeps its height: pressed, the top goes
        // down 2.5 and the bottom ends 1 above the cell's edge instead of 3.5.
        var face = Face with { Top = Face.Top + sunk, Bottom = Face.Bottom - Lip + sunk };
        canvas.DrawTile(Stage.Paints, skin, Face with { Top = face.Top }, Theme.cellWidth, Lip - sunk);
        if (IsSelected)
            canvas.DrawSprite(skin.Sprite, face, Theme.cellWidth, Stage.Paints.Stroke(Theme.selectionRingColor, RingWidth));
        DrawText(canvas, Letter, new(Theme.answerFontSize, FontWeight.Bold), face, skin.Ink);
    }

    void ShowSolved(GameEntity entity, Progress state)
    {
        // A player id decides if there is one, and otherwise the bot flag does. With no self
        // entity the comparison is against null, so a solver with an id counts as an opponent.
        var isOpponents = entity.hasPlayerId
            ? entity.playerId.value != Contexts.game.selfEntity?.playerId.value
            : entity.isSolvedFromBot;
        (State, IsOpponents, IsSelected) = (state, isOpponents, false);
    }
}
