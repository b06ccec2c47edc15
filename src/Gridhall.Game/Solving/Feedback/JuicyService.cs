/*
 * Fixes how each small animation looks and runs the two waves that pass from cell to cell. The
 * feedback systems copy the kinds for single cells and clues into request components on the
 * entities, while the waves are started by direct calls with a list of cells. Both waves get their
 * timetable from one helper, which gives each cell that has a view its own delay, and then start
 * or schedule the animation on that view. Nothing here checks whether animations are switched on
 * or play is under way; the calling systems filter for that. The service keeps no state, so each
 * call works from its list and the fixed values alone.
 */
using static Gridhall.Game.Solving.JuicyEnums;

namespace Gridhall.Game.Solving;

/// <summary>The kind and strength of each small animation on the board, and the two waves that run along a word.</summary>
/// <remarks>Tiles turn in the plane of the board, so each rotation is a number of degrees.</remarks>
interface IJuicyService
{
    Vector2 zeroDefaultVector3 { get; }
    Vector2 oneDefaultVector3 { get; }

    SelectedAnswerAnimations selectedAnswerAnimations { get; }
    float selectedAnswerRotationVector { get; }
    Vector2 selectedAnswerScaleVector { get; }
    float selectedAnswerRotateDuration { get; }
    float selectedAnswerScaleDuration { get; }

    SelectedQuestionAnimations selectedQuestionAnimations { get; }
    float selectedQuestionRotationVector { get; }
    Vector2 selectedQuestionScaleVector { get; }
    float selectedQuestionRotateDuration { get; }
    float selectedQuestionScaleDuration { get; }

    SolvedAnswerAnimations solvedAnswerAnimations { get; }
    float solvedAnswerRotationVector { get; }
    Vector2 solvedAnswerScaleVector { get; }
    float solvedAnswerRotateDuration { get; }
    float solvedAnswerScaleDuration { get; }

    SolvedQuestionAnimations solvedQuestionAnimations { get; }
    float solvedQuestionRotationVector { get; }
    Vector2 solvedQuestionScaleVector { get; }
    float solvedQuestionRotateDuration { get; }
    float solvedQuestionScaleDuration { get; }

    CurrentAnswerChangeAnimation currentAnswerChangeAnimation { get; }
    float currentAnswerChangeRotationVector { get; }
    Vector2 currentAnswerChangeScaleVector { get; }
    float currentAnswerChangeRotateDuration { get; }
    float currentAnswerChangeScaleDuration { get; }

    /// <summary>Pops the cells of a solved word, one after another.</summary>
    void ShowSolvedQuestionChildrenAnimation(IReadOnlyList<GameEntity> cells);

    /// <summary>
    /// Chooses the branch in the solved word's wave; a value that neither branch names leaves the
    /// cells untouched.
    /// </summary>
    ParentSolveAnimation parentQuestionSolvedAnimation { get; }
    /// <summary>
    /// Read only for NormalScale; FromZeroScale runs between the two default scales instead.
    /// </summary>
    Vector2 parentQuestionSolvedScaleVector { get; }
    float parentQuestionSolvedScaleDuration { get; }
    /// <summary>
    /// The pause between one cell's end and the next one's start, in seconds. It is added to the
    /// duration, so a larger value slows the whole wave without changing any single pop.
    /// </summary>
    float parentQuestionSolvedScaleIntervalDuration { get; }

    HighlightAnimation highlightAnimation { get; }
    Vector2 highlightScaleVector3 { get; }
    float highlightAnimationDuration { get; }
    float highlightIntervalDuration { get; }

    /// <summary>Brings the highlight of a word in, cell after cell.</summary>
    void ShowHighlightedAnimation(IReadOnlyList<GameEntity> cells);
}

/// <inheritdoc cref="IJuicyService"/>
sealed class JuicyService : IJuicyService
{
    public Vector2 zeroDefaultVector3 => Vector2.Zero;
    public Vector2 oneDefaultVector3 => Vector2.One;

    // A tile takes no taps while it shows its selection, so those two are brief.
    public SelectedAnswerAnimations selectedAnswerAnimations => SelectedAnswerAnimations.Scale;
    public float selectedAnswerRotationVector => 6;
    public Vector2 selectedAnswerScaleVector => new(0.1f);
    public float selectedAnswerRotateDuration => 0.1f;
    public float selectedAnswerScaleDuration => 0.1f;

    public SelectedQuestionAnimations selectedQuestionAnimations => SelectedQuestionAnimations.Scale;
    public float selectedQuestionRotationVector => 5;
    public Vector2 selectedQuestionScaleVector => new(0.08f);
    public float selectedQuestionRotateDuration => 0.1f;
    public float selectedQuestionScaleDuration => 0.1f;

    public SolvedAnswerAnimations solvedAnswerAnimations => SolvedAnswerAnimations.Scale;
    public float solvedAnswerRotationVector => 10;
    public Vector2 solvedAnswerScaleVector => new(0.2f);
    public float solvedAnswerRotateDuration => 0.3f;
    public float solvedAnswerScaleDuration => 0.24f;

    public SolvedQuestionAnimations solvedQuestionAnimations => SolvedQuestionAnimations.Rotate;
    public float solvedQuestionRotationVector => 8;
    public Vector2 solvedQuestionScaleVector => new(0.14f);
    public float solvedQuestionRotateDuration => 0.4f;
    public float solvedQuestionScaleDuration => 0.24f;

    public CurrentAnswerChangeAnimation currentAnswerChangeAnimation => CurrentAnswerChangeAnimation.Mixed;
    public float currentAnswerChangeRotationVector => 6;
    /// <summary>
    /// Negative, unlike the other scale strengths here, so this change goes the opposite way from
    /// theirs.
    /// </summary>
    public Vector2 currentAnswerChangeScaleVector => new(-0.12f);
    public float currentAnswerChangeRotateDuration => 0.1f;
    public float currentAnswerChangeScaleDuration => 0.2f;

    public ParentSolveAnimation parentQuestionSolvedAnimation => ParentSolveAnimation.NormalScale;
    public Vector2 parentQuestionSolvedScaleVector => new(0.2f);
    public float parentQuestionSolvedScaleDuration => 0.09f;
    public float parentQuestionSolvedScaleIntervalDuration => 0.005f;

    public HighlightAnimation highlightAnimation => HighlightAnimation.ColourChange;
    public Vector2 highlightScaleVector3 => new(0.06f);
    public float highlightAnimationDuration => 0.025f;
    public float highlightIntervalDuration => 0.005f;

    /// <summary>
    /// Cells pop in the order of the list, so the caller must sort them along the word. With 0.09 s
    /// a pop and a 0.005 s pause, turns are 0.095 s apart: in a five-letter word the last cell
    /// starts at 0.38 s and ends at 0.47 s.
    /// </summary>
    public void ShowSolvedQuestionChildrenAnimation(IReadOnlyList<GameEntity> cells)
    {
        var seconds = parentQuestionSolvedScaleDuration;
        foreach (var (view, delay) in Wave(cells, seconds + parentQuestionSolvedScaleIntervalDuration))
        {
            if (parentQuestionSolvedAnimation == ParentSolveAnimation.NormalScale)
            {
                // Swell itself is called only once the delay has passed, not called now and
                // delayed.
                view.After(delay, () => view.Swell(parentQuestionSolvedScaleVector, seconds));
            }
            else if (parentQuestionSolvedAnimation == ParentSolveAnimation.FromZeroScale)
            {
                // Set at once, before any delay, so that cells still waiting for their turn are
                // hidden rather than shown at full size and then snapped to nothing.
                view.Scale = zeroDefaultVector3;
                view.ScaleTo(oneDefaultVector3, seconds).Delayed(delay);
            }
        }
    }

    public void ShowHighlightedAnimation(IReadOnlyList<GameEntity> cells)
    {
        // Turns are 0.03 s apart, so the fifth cell starts after 0.12 s.
        foreach (var (view, delay) in Wave(cells, highlightAnimationDuration + highlightIntervalDuration))
        {
            if (highlightAnimation == HighlightAnimation.Scale)
            {
                view.PunchScale(highlightScaleVector3, highlightAnimationDuration, vibrato: 10).Delayed(delay);
            }
            else
            {
                // Cleared at once for the whole list; otherwise later cells could show their
                // highlight before the wave reaches them.
                view.HighlightOpacity = 0;
                view.Animate(highlightAnimationDuration, t => view.HighlightOpacity = t).Delayed(delay);
            }
        }
    }

    /// <summary>
    /// Cells without a view are dropped before the turns are counted, so they leave no gap: if the
    /// second of three has none, the third takes turn 1. The first delay is always zero, and an
    /// empty list yields no turns.
    /// </summary>
    static IEnumerable<(AnswerView View, float Delay)> Wave(IEnumerable<GameEntity> cells, float secondsEach) =>
        cells.Where(cell => cell.hasAnswerView).Select((cell, turn) => (cell.answerView.answerView, turn * secondsEach));
}
