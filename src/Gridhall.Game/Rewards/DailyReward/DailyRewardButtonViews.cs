namespace Gridhall.Game.Rewards;

/// <summary>Greys the menu's chest button while no reward is due, and sets it wobbling when one is.</summary>
sealed class DailyRewardNotReadyView(Contexts contexts, TileButton DailyButton, Node animator)
    : Behaviour, IAnyDailyRewardNotReadyListener, IAnyDailyRewardNotReadyRemovedListener
{
    const float WobbleSeconds = 0.6f;
    const float RestSeconds = 2.4f;

    public void OnAnyDailyRewardNotReady(CoreEntity entity)
    {
        DailyButton.Enabled = false;
        animator.KillTweens();
    }

    public void OnAnyDailyRewardNotReadyRemoved(CoreEntity entity)
    {
        DailyButton.Enabled = true;
        animator.KillTweens();
        animator.Run(Ready());
    }

    protected override void Start()
    {
        var listeners = contexts.GetCoreUniqueEntity();
        listeners.AddAnyDailyRewardNotReadyListener(this);
        listeners.AddAnyDailyRewardNotReadyRemovedListener(this);
    }

    IEnumerable<float> Ready()
    {
        while (true)
        {
            animator.PunchRotation(14, WobbleSeconds, vibrato: 7);
            animator.PunchScale(new(0.15f), WobbleSeconds);
            yield return WobbleSeconds + RestSeconds;
        }
    }
}

/// <summary>Counts down to the next reward under the menu's chest button.</summary>
sealed class DailyRewardTimerView(Contexts contexts, Label text) : Behaviour, ICoreAnyTimerListener
{
    // The timer moves every frame, the count only every second: the text is written out only when the count changes.
    int? shownSeconds;

    public void OnAnyTimer(CoreEntity entity, float value)
    {
        if (!entity.hasDailyReward)
            return;

        // A reward that is due shows no count. A due time decades ahead, from a clock set wrong, is more seconds than an int
        // holds, so the count is taken before it is narrowed.
        var left = value < 0 ? (int)Math.Min(-(double)value, int.MaxValue) : -1;
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        text.Text = left >= 0 ? Calculator.ConvertToBestFormat(left, TypeWrite.Symbol, isShowSec: true) : " ";
    }

    protected override void Start() => contexts.GetCoreUniqueEntity().AddCoreAnyTimerListener(this);
}
