/*
 * Makes the tap, the selection or the click of a step once its "learned" component appears. Each
 * system hands its own matcher to GestureSystem and overrides React, which picks a target from
 * TutorialScript and acts on it. The script looks its targets up on the board at each access, so
 * one gesture decides what the next one finds: the swap, the key press and the last two taps
 * depend on the cell that is selected at that moment.
 */
namespace Gridhall.Game.Tutorial;

/// <summary>Makes, on the player's behalf, the gesture that a confirmed page spoke of.</summary>
abstract class GestureSystem(Contexts contexts, Trigger<GameEntity> learned) : PerBatchSystem<GameEntity>(contexts.game, learned)
{
    protected GameContext Game => contexts.game;

    /// <summary>
    /// Each system has a script of its own, which costs no agreement between them, since the script
    /// keeps nothing but the contexts.
    /// </summary>
    protected TutorialScript Script { get; } = new(contexts);

    /// <summary>
    /// A null target makes no gesture and raises no error, so the script may come back
    /// empty-handed.
    /// </summary>
    protected static void Tap(GameEntity? entity) => entity?.ReplaceClicked(entity.id.value);
}

sealed class AddSelectedToAnswerWithLearnedHowToSelectAnswerSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSelectAnswer)
{
    protected override void React() => Game.SelectCell(Script.CellToSwap);
}

sealed class AddDestinationToAnswerWithLearnedHowToSwitchAnswerSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSwitchAnswer)
{
    /// <summary>
    /// The partner is an open cell, other than the selected one, that holds the letter wanted in
    /// the selected cell. If that cell wants A and open cell 7 holds A, cell 7 is tapped. The
    /// gesture of the step before must therefore have selected its cell first.
    /// </summary>
    protected override void React()
    {
        // With nothing to swap, no cell will be solved to bring on the next page.
        if (Script.SwapPartner is { } partner)
            Tap(partner);
        else
            Game.isTimeToLearnHowToSelectAnswerForSolveWithKeyboard = true;
    }
}

sealed class AddSelectedToAnswerWithLearnedHowToSelectAnswerForSolveWithKeyboardSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSelectAnswerForSolveWithKeyboard)
{
    protected override void React() => Game.SelectCell(Script.CellToType);
}

sealed class AddSelectedToKeyboardWithLearnedHowToSolveAnswerWithKeyboardSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSolveAnswerWithKeyboard)
{
    /// <summary>
    /// The key is matched against the right letter of the selected cell, so this relies on the
    /// selection made one step earlier.
    /// </summary>
    protected override void React() => Tap(Script.KeyToPress);
}

sealed class AddSelectedToAnswerWithLearnedHowToSelectAnswerForAutoSolveAnswerSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSelectAnswerForAutoSolveAnswer)
{
    protected override void React() => Game.SelectCell(Script.CellToHint);
}

sealed class CreateSolveAnswerClickedWithLearnedHowToAutoSolveAnswerSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSolveAnswerWithAutoSolve)
{
    /// <summary>
    /// The click names no cell of its own; the gesture of the step before selected one.
    /// </summary>
    protected override void React() => Game.CreateEntity().isSolveAnswerClicked = true;
}

sealed class AddSelectedToAnswerWithLearnedHowToSelectAnswerForSolveQuestionSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSelectQuestionForAutoSolveQuestion)
{
    protected override void React() => Game.SelectClue(Script.ClueToHint);
}

sealed class CreateAutoSolveQuestionClickedWithLearnedHowToSolveQuestionWithAutoSolve(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSolveQuestionWithAutoSolveQuestion)
{
    protected override void React() => Game.CreateEntity().isSolveQuestionClicked = true;
}

sealed class AddFirstClickToAnswerWithLearnedHowToSelectHorizontalQuestionSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSelectHorizontalQuestion)
{
    protected override void React()
    {
        // With a cell still selected, the tap would be a swap.
        Game.DeselectCell();
        // This is answer 12 while it is open, or else the first open cell that is not marked
        // isSingleQuestionAnswer.
        Tap(Script.Crossing);
    }
}

sealed class AddSecondClickToAnswerWithLearnedHowToSelectVerticalQuestionSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToSelectVerticalQuestion)
{
    /// <summary>
    /// The second tap goes to whichever cell the first one left selected, not to Crossing again,
    /// which could by now be another cell.
    /// </summary>
    protected override void React() => Tap(Game.selectedAnswerEntity);
}

sealed class AddThirdClickToAnswerWithLearnedHowToDeselectSystem(Contexts contexts)
    : GestureSystem(contexts, GameMatcher.LearnedHowToDeselect)
{
    /// <summary>
    /// The call is the same as for the second tap; only the component that triggers it differs.
    /// </summary>
    protected override void React() => Tap(Game.selectedAnswerEntity);
}
