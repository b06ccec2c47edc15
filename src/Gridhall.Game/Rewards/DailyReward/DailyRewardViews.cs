namespace Gridhall.Game.Rewards;

/// <summary>The reward's page: shows it when a reward is due, opens and shuts the chest, and offers the video after the first chest.</summary>
/// <remarks>Every showing starts from a shut chest, however the last one ended.</remarks>
sealed class DailyRewardView(
    Contexts contexts, Chest Animator, Page Element, Node VideoElement, PriceTag videoPrize, Node receive,
    DailyRewardChestAnimationView Allow)
    : MainMenuScenListener, IAnyDailyRewardVideoListener, IAnyShowDailyRewardListener, IAnyGoldListener,
        IAnyReceivedDailyRewardListener, IAnyCloseDailyRewardListener
{
    bool due;

    // A chest that opened by itself over another pop-up would take the taps meant for that one, so it waits for it to go.
    bool IsAnotherPopUpShown => Stage.Pages.Shown.Any(page =>
        page != Element && page.Layer >= Layers.Dialog && page.Layer is not (Layers.Strip or Layers.Coins));

    public void OnAnyShowDailyReward(CoreEntity entity)
    {
        due = Updates = true;
        ShowWhenClear();
    }

    public void OnAnyReceivedDailyReward(GameEntity entity)
    {
        receive.Visible = false;
        Allow.Owe(contexts.core.dailyReward.value);
        Animator.Open();
    }

    public void OnAnyGold(CoreEntity entity, int value)
    {
        if (!Allow.AllowClose)
            return;

        Allow.AllowClose = false;
        Animator.Close();
        if (contexts.core.dailyRewardEntity is { isDailyRewardVideo: false } reward)
        {
            var tables = contexts.DailyRewardTables;
            videoPrize.Amount.Show(tables.DailyRewardVideo[reward.hasProgressionReward ? reward.progressionReward.value : 0]);
            VideoElement.Visible = true;
        }
    }

    public void OnAnyDailyRewardVideo(CoreEntity entity)
    {
        VideoElement.Visible = false;
        receive.Visible = true;
    }

    public void OnAnyCloseDailyReward(GameEntity entity)
    {
        Element.Hide();
        Allow.Settle();
        Animator.Stop();
    }

    protected override void Update(float delta) => ShowWhenClear();

    void ShowWhenClear()
    {
        if (!due || IsAnotherPopUpShown)
            return;
        due = Updates = false;
        Element.Show();
    }

    protected override void Start()
    {
        var listeners = contexts.GetCoreUniqueEntity();
        listeners.AddAnyDailyRewardVideoListener(this);
        listeners.AddAnyShowDailyRewardListener(this);
        listeners.AddAnyGoldListener(this);
        Element.Showing += AtRest;
        Element.Hidden += contexts.InputService.OnDailyRewardpageClosedInvoked;
        AtRest();
    }

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyReceivedDailyRewardListener(this);
        listeners.AddAnyCloseDailyRewardListener(this);
    }

    void AtRest()
    {
        Allow.Settle();
        Allow.AllowClose = false;
        Animator.Rest();
        (VideoElement.Visible, receive.Visible) = (false, true);
    }
}

/// <summary>Counts the opened chest's coins and sends them to the balance once it stands still, or at once if the page or the game closes first.</summary>
sealed class DailyRewardChestAnimationView(
    Contexts contexts, Node ImageElement, Label Text, Func<Node> ChestEffectTemplate, Node DailySourceTransform) : Behaviour
{
    const float FlourishSeconds = 0.1f;

    int? owed;
    float time;
    Tween? count;

    /// <summary>Set from the moment the coins set out until the balance next changes, which lets the chest shut.</summary>
    public bool AllowClose { get; set; }

    public Node? Clone { get; private set; }

    /// <summary>The chest has been opened for that much.</summary>
    public void Owe(int gold) => owed = gold;

    /// <summary>Called by the chest when its lid comes off.</summary>
    public void ShowText()
    {
        contexts.Sound.PlaySound(SoundName.Coin);
        ImageElement.Visible = true;
        Clone?.Remove();
        Clone = DailySourceTransform.Add(ChestEffectTemplate());
        Clone.Centre = DailySourceTransform.Size / 2;

        var gold = contexts.core.dailyReward.value;
        Text.Show(0);
        count = Text.Animate(time, t => Text.Show((int)(gold * t))).Then(() =>
            Text.Sequence(Text.ScaleTo(new Vector2(1.4f, 1.2f), FlourishSeconds), Text.ScaleTo(Vector2.One, FlourishSeconds)));
    }

    /// <summary>Called by the chest when it stands still again.</summary>
    public void IdleChest()
    {
        Pay();
        AllowClose = true;
    }

    /// <summary>Sends what is owed now, and stops the count.</summary>
    public void Settle() => Pay();

    protected override void Start()
    {
        time = contexts.Pages.waitTimeForDailyRewardChangeGold;
        ImageElement.Visible = false;
        Stage.Quitting += Settle;
    }

    void Pay()
    {
        count?.Kill();
        Text.KillTweens();
        Text.Scale = Vector2.One;
        ImageElement.Visible = false;
        Clone?.Remove();
        Clone = null;
        if (owed is { } gold)
            contexts.Pages.CreateDailyRewardGold(gold);

        owed = null;
    }
}

/// <summary>Says on the page that a due reward waits for the connection.</summary>
sealed class ConnectInternetToGetDailyRewardView(Contexts contexts, Node element)
    : Behaviour, IAnyConnectInternetToGetDailyRewardListener, IAnyConnectInternetToGetDailyRewardRemovedListener
{
    public void OnAnyConnectInternetToGetDailyReward(CoreEntity entity) => element.Visible = true;

    public void OnAnyConnectInternetToGetDailyRewardRemoved(CoreEntity entity) => element.Visible = false;

    protected override void Start()
    {
        element.Visible = false;
        var listeners = contexts.GetCoreUniqueEntity();
        listeners.AddAnyConnectInternetToGetDailyRewardListener(this);
        listeners.AddAnyConnectInternetToGetDailyRewardRemovedListener(this);
    }
}

/// <summary>Tells a player who tries to take the reward offline that it needs the connection.</summary>
sealed class DailyRewardNoInternetView(Page element) : MainMenuScenListener, IAnyDailyRewardNoInternetListener
{
    public void OnAnyDailyRewardNoInternet(GameEntity entity) => element.Show(instant: true);

    protected override void Listen(GameEntity listeners) => listeners.AddAnyDailyRewardNoInternetListener(this);
}
