namespace Gridhall.Game.Board;

/// <summary>Whether a request for the next or previous board can be met. The teardown and the reload both ask here.</summary>
static class StageTurns
{
    extension(Contexts contexts)
    {
        /// <summary>English boards are turned through by the rules of Easy ones.</summary>
        public bool IsEasyOrEnglish => contexts.game.isEasyMode || contexts.game.isEngMode;

        public bool CanTurn(InputEntity click) => click.isPreviousStageClicked
            ? contexts.HasNeighbour(-1)
            : !(contexts.game.isMediumMode ? contexts.ui.isNoMoreStageMedium : contexts.ui.isNoMoreStageEasy);
    }
}

/// <summary>Reports that the Medium list has no next board.</summary>
sealed class CreateNoMoreStageMediumSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.NextStageClicked)
{
    protected override bool Filter(InputEntity click) => contexts.game.isMediumMode && !contexts.HasNeighbour(+1);

    protected override void React() => contexts.ui.isNoMoreStageMedium = true;
}

/// <summary>Reports that the Easy or the English list has no next board.</summary>
sealed class CreateNoMoreStageEasySystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.NextStageClicked)
{
    protected override bool Filter(InputEntity click) => contexts.IsEasyOrEnglish && !contexts.HasNeighbour(+1);

    protected override void React() => contexts.ui.isNoMoreStageEasy = true;
}

/// <summary>Replaces the board with the next or the previous one of its list, and goes on playing.</summary>
abstract class TurnStageSystem(Contexts contexts, int step, bool isMedium)
    : PerBatchSystem<InputEntity>(contexts.input, step > 0 ? InputMatcher.NextStageClicked : InputMatcher.PreviousStageClicked)
{
    protected override bool Filter(InputEntity click) =>
        (isMedium ? contexts.game.isMediumMode : contexts.IsEasyOrEnglish) && contexts.CanTurn(click);

    protected override void React()
    {
        var set = contexts.LoadedSet!.Value;
        GameManager.instance.ResetGameContext();
        contexts.RequestBoard(set, contexts.LoadedNumber + step);
        contexts.game.CreateEntity().isCreatePlaying = true;
    }
}

sealed class LoadNextStageMediumSystem(Contexts contexts) : TurnStageSystem(contexts, +1, isMedium: true);

sealed class LoadPreviousStageMediumSystem(Contexts contexts) : TurnStageSystem(contexts, -1, isMedium: true);

sealed class LoadNextStageEasySystem(Contexts contexts) : TurnStageSystem(contexts, +1, isMedium: false);

sealed class LoadPreviousStageEasySystem(Contexts contexts) : TurnStageSystem(contexts, -1, isMedium: false);
