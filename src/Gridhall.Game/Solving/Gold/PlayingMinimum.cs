namespace Gridhall.Game.Solving;

/// <summary>The balance below which no swap is allowed outside a match.</summary>
static class PlayingMinimum
{
    public const string Notice = "NotEnoughGoldInOffline";

    extension(Contexts contexts)
    {
        public bool HasPlayingMinimum => contexts.core.gold.value >= contexts.Balance.MinimumGoldForAloowingPlayerToPlay;

        /// <summary>Shows the notice, also to a player who has closed it before.</summary>
        public void ReportTooLittleGold()
        {
            contexts.game.isNoEnoughGoldToSolveInOffline = true;
            contexts.Pages.Show(Notice);
        }
    }
}

/// <summary>Every change that leaves the balance below the minimum brings up the notice.</summary>
sealed class AddNotEnoughGoldInOfflineModeWithGoldSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Gold)
{
    protected override bool Filter(CoreEntity gold) => !contexts.HasPlayingMinimum;

    protected override void React()
    {
        contexts.Log.LogInformation("not enough gold system works 1");
        contexts.ReportTooLittleGold();
    }
}

/// <summary>The notice goes when the balance is back at the minimum.</summary>
sealed class RemoveNotEnoughGoldInOfflineModeWithGoldSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Gold)
{
    protected override bool Filter(CoreEntity gold) => contexts.HasPlayingMinimum && contexts.game.isNoEnoughGoldToSolveInOffline;

    protected override void React()
    {
        contexts.Log.LogInformation("not enough gold system works 2");
        contexts.game.isNoEnoughGoldToSolveInOffline = false;
        contexts.Pages.Hide(PlayingMinimum.Notice);
    }
}
