/*
 * Subscribes to the tutorial service's events and turns them into game state that reactive systems
 * can pick up. A confirmed page raises a unique Learned flag, which in most cases makes the next
 * step due through a StepDueSystem. Initialize must run once, after the service instance is set,
 * since a second run would add every handler again.
 */
namespace Gridhall.Game.Tutorial;

/// <summary>Turns each confirmed page into its step's flag.</summary>
sealed class EmitToturialServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var (service, game) = (contexts.meta.toturialService.instance, contexts.game);
        // Quitting halfway also stores the mark, so the next start treats the tutorial as offered.
        contexts.LifeCycle.OnApplicationQuit += contexts.StoreTutorialAsOffered;
        // A skip gets its own short-lived entity, which CreateSkipToturialComponentSystem turns
        // into SkipToturial before the tutorial is completed.
        service.onSkipToturial += () => game.CreateEntity().isSkipToturialClicked = true;
        service.onHowToSelectAnswer += () => game.isLearnedHowToSelectAnswer = true;
        service.onHowToSwitchAnswer += () => game.isLearnedHowToSwitchAnswer = true;
        service.onHowToSelectAnswerForSolveWithKeyboard += () => game.isLearnedHowToSelectAnswerForSolveWithKeyboard = true;
        service.onHowToSolveAnswerWithKeyboard += () => game.isLearnedHowToSolveAnswerWithKeyboard = true;
        service.onHowToSelectAnswerForAutoSolveAnswer += () => game.isLearnedHowToSelectAnswerForAutoSolveAnswer = true;
        service.onHowToAutoSolveAnswer += () => game.isLearnedHowToSolveAnswerWithAutoSolve = true;
        service.onHowToSelectQuestionForAutoSolveQuestion += () => game.isLearnedHowToSelectQuestionForAutoSolveQuestion = true;
        service.onHowToAutoSolveQuestion += () => game.isLearnedHowToSolveQuestionWithAutoSolveQuestion = true;
        service.onHowToSelectHorizontalQuestion += () => game.isLearnedHowToSelectHorizontalQuestion = true;
        service.onHowToSelectVerticalQuestion += () => game.isLearnedHowToSelectVerticalQuestion = true;
        service.onHowToDeselect += () => game.isLearnedHowToDeselect = true;
    }
}
