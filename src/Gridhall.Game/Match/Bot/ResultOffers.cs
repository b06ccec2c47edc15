namespace Gridhall.Game.Match;

/// <summary>Puts both video offers up when a battle ends, whatever its result.</summary>
sealed class ShowVideoButtonsOnBatlleFinish(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleFinish.Added())
{
    protected override void React()
    {
        contexts.Pages.Show("OneMoreWin");
        contexts.Pages.ShowPart("GetHalfFee");
    }
}

/// <summary>Plays a video when an offer is taken, and grants and reports the offer if it is watched to the end.</summary>
abstract class ResultOfferSystem(Contexts contexts, Matcher<InputEntity> click, string report)
    : PerBatchSystem<InputEntity>(contexts.input, click)
{
    protected Contexts Contexts => contexts;

    protected abstract void Grant();

    protected override void React() => contexts.Ads.PlayVideo(() =>
    {
        Grant();
        contexts.Analytics.SendAnalyticEvent(report);
        contexts.Analytics.SendAnalyticEvent("TotalVideoSuccess");
    });
}

/// <summary>A video for one more win on the profile.</summary>
sealed class PlayVideoWithOneMoreWinClickedSystem(Contexts contexts)
    : ResultOfferSystem(contexts, InputMatcher.OnMoreWinClicked, "VideoSuccessOnlineWin")
{
    protected override void Grant()
    {
        Contexts.core.ReplaceMyWinsCounter(Contexts.core.myWinsCounter.value + 1);
        Contexts.Pages.Hide("OneMoreWin");
    }
}

/// <summary>A video for half of the fee back.</summary>
sealed class PlayVideoWithGetHalfFeeClickedSystem(Contexts contexts)
    : ResultOfferSystem(contexts, InputMatcher.OnGetHalfFeeClicked, "VideoSuccessOnlineLose")
{
    protected override void Grant()
    {
        Contexts.game.CreateEntity().AddChangeGold(Contexts.Balance.costForOnlineMatch / 2);
        Contexts.Pages.HidePart("GetHalfFee");
    }
}
