using static Gridhall.Game.Solving.JuicyEnums;

namespace Gridhall.Game.Solving;

/// <summary>How far and for how many seconds a tile swells, or turns, before it swings back.</summary>
readonly record struct Punch(Vector2 Scale, float ScaleDuration, float Rotation, float RotateDuration);

/// <summary>The kind and strength of each small animation on the board, and the two waves that run along a word.</summary>
interface IJuicyService
{
    SelectedAnswerAnimations selectedAnswerAnimations { get; }
    SelectedQuestionAnimations selectedQuestionAnimations { get; }
    SolvedAnswerAnimations solvedAnswerAnimations { get; }
    SolvedQuestionAnimations solvedQuestionAnimations { get; }
    CurrentAnswerChangeAnimation currentAnswerChangeAnimation { get; }

    Punch selectedAnswer { get; }
    Punch selectedQuestion { get; }
    Punch solvedAnswer { get; }
    Punch solvedQuestion { get; }
    Punch currentAnswerChange { get; }

    /// <summary>Pops the cells of a solved word, one after another.</summary>
    void ShowSolvedQuestionChildrenAnimation(IReadOnlyList<GameEntity> cells);

    /// <summary>Brings the highlight of a word in, cell after cell.</summary>
    void ShowHighlightedAnimation(IReadOnlyList<GameEntity> cells);
}

/// <inheritdoc cref="IJuicyService"/>
sealed class JuicyService : IJuicyService
{
    const float parentQuestionSolvedScaleDuration = 0.09f;
    const float parentQuestionSolvedScaleIntervalDuration = 0.005f;
    const float highlightAnimationDuration = 0.025f;
    const float highlightIntervalDuration = 0.005f;

    static readonly Vector2 parentQuestionSolvedScaleVector = new(0.2f);
    static readonly Vector2 highlightScaleVector3 = new(0.06f);

    public SelectedAnswerAnimations selectedAnswerAnimations { get; init; } = SelectedAnswerAnimations.Scale;
    public SelectedQuestionAnimations selectedQuestionAnimations { get; init; } = SelectedQuestionAnimations.Scale;
    public SolvedAnswerAnimations solvedAnswerAnimations { get; init; } = SolvedAnswerAnimations.Scale;
    public SolvedQuestionAnimations solvedQuestionAnimations { get; init; } = SolvedQuestionAnimations.Rotate;
    public CurrentAnswerChangeAnimation currentAnswerChangeAnimation { get; init; } = CurrentAnswerChangeAnimation.Mixed;
    public ParentSolveAnimation parentQuestionSolvedAnimation { get; init; } = ParentSolveAnimation.NormalScale;
    public HighlightAnimation highlightAnimation { get; init; } = HighlightAnimation.ColourChange;

    // A tile takes no taps while it shows its selection, so those two are brief.
    public Punch selectedAnswer => new(new(0.1f), 0.1f, 6, 0.1f);
    public Punch selectedQuestion => new(new(0.08f), 0.1f, 5, 0.1f);
    public Punch solvedAnswer => new(new(0.2f), 0.24f, 10, 0.3f);
    public Punch solvedQuestion => new(new(0.14f), 0.24f, 8, 0.4f);
    public Punch currentAnswerChange => new(new(-0.12f), 0.2f, 6, 0.1f);

    public void ShowSolvedQuestionChildrenAnimation(IReadOnlyList<GameEntity> cells)
    {
        const float Seconds = parentQuestionSolvedScaleDuration;
        foreach (var (view, delay) in Wave(cells, Seconds + parentQuestionSolvedScaleIntervalDuration))
        {
            if (parentQuestionSolvedAnimation == ParentSolveAnimation.NormalScale)
            {
                view.After(delay, () => view.Swell(parentQuestionSolvedScaleVector, Seconds));
            }
            else if (parentQuestionSolvedAnimation == ParentSolveAnimation.FromZeroScale)
            {
                view.Scale = Vector2.Zero;
                view.ScaleTo(1, Seconds).Delayed(delay);
            }
        }
    }

    public void ShowHighlightedAnimation(IReadOnlyList<GameEntity> cells)
    {
        foreach (var (view, delay) in Wave(cells, highlightAnimationDuration + highlightIntervalDuration))
        {
            if (highlightAnimation == HighlightAnimation.Scale)
            {
                view.PunchScale(highlightScaleVector3, highlightAnimationDuration, vibrato: 10).Delayed(delay);
            }
            else
            {
                view.HighlightOpacity = 0;
                view.Animate(highlightAnimationDuration, t => view.HighlightOpacity = t).Delayed(delay);
            }
        }
    }

    static IEnumerable<(AnswerView View, float Delay)> Wave(IEnumerable<GameEntity> cells, float secondsEach) =>
        cells.Where(cell => cell.hasAnswerView).Select((cell, turn) => (cell.answerView.answerView, turn * secondsEach));
}
