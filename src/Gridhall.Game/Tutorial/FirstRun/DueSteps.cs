/*
 * Runs the tutorial as a chain of flags on the game context. Each subclass of StepDueSystem pairs
 * a trigger with a delegate that raises one TimeToLearn flag. EmitToturialServiceSystem raises the
 * matching Learned flag once the page is confirmed, and that triggers the next subclass. The chain
 * starts with Playing, and its third step is triggered by Solve instead of a confirmation. To
 * insert or remove a step, change the trigger of the step after it as well, or the chain stops
 * there.
 */
namespace Gridhall.Game.Tutorial;

/// <summary>Makes a step due, mostly when the one before it is confirmed.</summary>
abstract class StepDueSystem(Contexts contexts, Trigger<GameEntity> trigger, Action<GameContext> makeDue)
    : PerBatchSystem<GameEntity>(contexts.game, trigger)
{
    protected Contexts Contexts => contexts;

    protected GameContext Game => contexts.game;

    /// <summary>
    /// A trigger may come again, as Solve does with later cells; the delegate then sets the same
    /// unique flag to true once more.
    /// </summary>
    protected sealed override void React() => makeDue(Game);
}

/// <summary>
/// The only step that needs nothing from the player beforehand: it becomes due as soon as play
/// starts.
/// </summary>
sealed class CreateTimeToLearnHowToSelectAnswerComponentSystem(Contexts contexts) : StepDueSystem(
    contexts, GameMatcher.Playing, game => game.isTimeToLearnHowToSelectAnswer = true);

/// <summary>
/// Confirming the swap raises LearnedHowToSwitchAnswer, which makes no step due; the solved cell
/// does that.
/// </summary>
sealed class CreateTimeToLearnSwitchAnswerComponentSystem(Contexts contexts) : StepDueSystem(
    contexts, GameMatcher.LearnedHowToSelectAnswer, game => game.isTimeToLearnHowToSwitchAnswer = true);

/// <summary>The third step waits for a solved cell, which the swap of the second makes.</summary>
sealed class CreateTimeToLearnHowToSelectAnswerForSolveWithKeyboardComponentSystem(Contexts contexts) : StepDueSystem(
    contexts, GameMatcher.Solve, game => game.isTimeToLearnHowToSelectAnswerForSolveWithKeyboard = true);

sealed class CreateTimeToLearnHowToSolveAnswerWithKeyboardComponentSystem(Contexts contexts) : StepDueSystem(
    contexts,
    GameMatcher.LearnedHowToSelectAnswerForSolveWithKeyboard,
    game => game.isTimeToLearnHowToSolveAnswerWithKeyboard = true);

sealed class CreateTimeToLearnHowToSelectAnswerForAutoSolveAnswerComponentSystem(Contexts contexts) : StepDueSystem(
    contexts,
    GameMatcher.LearnedHowToSolveAnswerWithKeyboard,
    game => game.isTimeToLearnHowToSelectAnswerForAutoSolveAnswer = true);

sealed class CreateTimeToLearnHowToAutoSolveAnswerComponentSystem(Contexts contexts) : StepDueSystem(
    contexts,
    GameMatcher.LearnedHowToSelectAnswerForAutoSolveAnswer,
    game => game.isTimeToLearnHowToSolveAnswerWithAutoSolve = true);

/// <summary>
/// Here the chain passes from hints for a cell to hints for a whole clue, again with selecting
/// first and solving second.
/// </summary>
sealed class CreateTimeToLearnHowToSelectQuestionForSolveQuestionComponentSystem(Contexts contexts) : StepDueSystem(
    contexts,
    GameMatcher.LearnedHowToSolveAnswerWithAutoSolve,
    game => game.isTimeToLearnHowToSelectQuestionForAutoSolveQuestion = true);

sealed class CreateTimeToLearnHowToSolveQuestionWithAutoSolveQuestionComponentSystem(Contexts contexts) : StepDueSystem(
    contexts,
    GameMatcher.LearnedHowToSelectQuestionForAutoSolveQuestion,
    game => game.isTimeToLearnHowToSolveQuestionWithAutoSolveQuestion = true);

sealed class CreateTimeToLearnHowToSelectHorizontalQuestionComponentSystem(Contexts contexts) : StepDueSystem(
    contexts,
    GameMatcher.LearnedHowToSolveQuestionWithAutoSolveQuestion,
    game => game.isTimeToLearnHowToSelectHorizontalQuestion = true);

sealed class CreateTimeToLearnHowToSelectVerticalQuestionComponentSystem(Contexts contexts) : StepDueSystem(
    contexts, GameMatcher.LearnedHowToSelectHorizontalQuestion, game => game.isTimeToLearnHowToSelectVerticalQuestion = true);

/// <summary>
/// No step follows; LearnedHowToDeselect is picked up by
/// CreateToturialCompleteWithLearnedHowToDeselectSystem.
/// </summary>
sealed class CreateTimeToLearnHowToDeselectComponentSystem(Contexts contexts) : StepDueSystem(
    contexts, GameMatcher.LearnedHowToSelectVerticalQuestion, game => game.isTimeToLearnHowToDeselect = true);
