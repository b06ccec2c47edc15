/*
 * Opens the page that fits the match's outcome. The win and lose pages hear the same winner event
 * and test isSelf in opposite ways, so one winner opens just one of them, while a draw has its own
 * event. The shared base hides each page once a new match is found.
 */
namespace Gridhall.Game.Match;

/// <summary>Opens one of the three result pages, and closes it when the next match is found.</summary>
abstract class ResultView(Page page) : MainMenuScenListener, IAnyMatchFoundMessageListener
{
    public void OnAnyMatchFoundMessage(GameEntity entity) => page.Hide();

    protected void Open() => page.Show();

    protected override void Listen(GameEntity listeners) => listeners.AddAnyMatchFoundMessageListener(this);
}

sealed class WinOnlineView(Contexts contexts, Page page, Label rewardText) : ResultView(page), IAnyWinnerListener
{
    public void OnAnyWinner(CoreEntity winner)
    {
        if (!winner.isSelf)
            return;

        rewardText.Show(Texts.MatchPrize, contexts.Balance.onlineGameReward);
        Open();
    }

    /// <summary>
    /// Winner is a core component, so this listener goes on the core entity, not on the game entity
    /// given to Listen.
    /// </summary>
    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyWinnerListener(this);
}

sealed class LoseOnlineView(Contexts contexts, Page page) : ResultView(page), IAnyWinnerListener
{
    public void OnAnyWinner(CoreEntity winner)
    {
        if (!winner.isSelf)
            Open();
    }

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyWinnerListener(this);
}

sealed class DrawView(Contexts contexts, Page page, Label rewardText) : ResultView(page), IAnyDrawListener
{
    public void OnAnyDraw(GameEntity entity)
    {
        // Integer division rounds down: a reward of 25 would show 12.
        rewardText.Show(Texts.MatchPrizeShared, contexts.Balance.onlineGameReward / 2);
        Open();
    }

    protected override void Listen(GameEntity listeners)
    {
        // Without the base call this page would stay open when the next match is found.
        base.Listen(listeners);
        listeners.AddAnyDrawListener(this);
    }
}
