namespace Gridhall.Game.Board;

/// <summary>Counts down on the menu's daily button, and shows the prize there once the crossword is ready.</summary>
sealed class DailyTimerView(Contexts contexts, Label title, Label timer, Node rewardImage, Label reward)
    : Behaviour, ICoreAnyTimerListener, IAnyDailyCrossWordReadyListener, IAnyDailyCrossWordReadyRemovedListener
{
    // The timer moves every frame, the count only every second: the text is written out only when the count changes.
    int? shownSeconds;

    public void OnAnyTimer(CoreEntity entity, float value)
    {
        if (!entity.isDailyCrossWordTimerHandler)
            return;

        var left = (int)Math.Round(contexts.Balance.DailyCrosswordCooldownInSeconds - value);
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        timer.Text = Calculator.ConvertToBestFormat(left, TypeWrite.Symbol, isShowSec: true);
    }

    public void OnAnyDailyCrossWordReady(CoreEntity entity)
    {
        shownSeconds = null;
        title.Show(Texts.DailyPrize);
        timer.Show(Texts.DailyReady);
        reward.Show(contexts.Balance.dailyCrossWordPrize);
        rewardImage.Visible = true;
    }

    public void OnAnyDailyCrossWordReadyRemoved(CoreEntity entity)
    {
        title.Show(Texts.MenuDaily);
        rewardImage.Visible = false;
    }

    protected override void Start()
    {
        var listeners = contexts.GetCoreUniqueEntity();
        listeners.AddCoreAnyTimerListener(this);
        listeners.AddAnyDailyCrossWordReadyListener(this);
        listeners.AddAnyDailyCrossWordReadyRemovedListener(this);
    }
}

/// <summary>Offers the prize when the daily crossword is finished, and collects it for a player who quits instead.</summary>
sealed class DailyCrossWordGameFinished(Contexts contexts, Page page, Label reward)
    : MainMenuScenListener, IAnyDailyCrossWordRewardListener, IAnyGameFinishListener
{
    public void OnAnyDailyCrossWordReward(CoreEntity entity, int value) => reward.Show(value);

    public void OnAnyGameFinish(GameEntity entity)
    {
        if (contexts.game.isDailyCrossWord)
            contexts.Pages.Show(page.Name);
    }

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyDailyCrossWordRewardListener(this);
        Stage.Quitting += () =>
        {
            if (page.IsShown)
                contexts.InputService.OnDailyCrossWordGetPrizeClickedInvoke();
        };
    }

    protected override void Listen(GameEntity listeners) => listeners.AddAnyGameFinishListener(this);
}

/// <summary>Says that the daily crossword needs the connection.</summary>
sealed class DailyCrossWordInternetErrorView(Page page) : MainMenuScenListener, IAnyDailyCrossWordInternetErrorListener
{
    public void OnAnyDailyCrossWordInternetError(GameEntity entity) => page.Show(instant: true);

    protected override void Listen(GameEntity listeners) => listeners.AddAnyDailyCrossWordInternetErrorListener(this);
}
