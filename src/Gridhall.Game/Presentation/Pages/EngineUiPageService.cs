/*
 * Passes page requests to the stage, coin flights to the coin layer and timeline requests to the
 * player of the same name. Gold is not credited when a flight is requested: the landing callback
 * runs OnTweenCallback, where EmitUiPageService has subscribed to create the entities that credit
 * it. That subscription must therefore exist before the first coin lands.
 */
namespace Gridhall.Game.Presentation;

/// <summary>Carries the page service out on the stage.</summary>
sealed class EngineUiPageService(Contexts contexts) : Behaviour, IUiPageService
{
    public event Action<string>? GameEvent;

    public Action<int>? OnTweenCallback { get; set; }

    public float waitTimeForChangeGold => 0.4f;

    public float waitTimeForDailyRewardChangeGold => 0.8f;

    /// <summary>
    /// Looked up on first use and then kept, so the stage needs its coin layer by then; Single
    /// throws unless there is exactly one.
    /// </summary>
    CoinLayer Coins => field ??= Stage.Root.Children.OfType<CoinLayer>().Single();

    public void ShowSpeceficUiElement(string category, string elementName, bool instantAction, bool addToNavigaton) =>
        Stage.Pages.Show(category, elementName, instantAction, addToNavigaton);

    public void ShowSpeceficUiElementWithDelay(string category, string elementName, float delay) =>
        this.After(delay, () => Stage.Pages.Show(category, elementName));

    public void HideSpeceficElement(string category, string elementName, bool instantAction, bool addToNavigaton) =>
        Stage.Pages.Hide(category, elementName, instantAction, addToNavigaton);

    public void ShowAndHide(UiElmentData[] showElement, UiElmentData[] hideElement, bool addToNavigation, bool instanceAction) =>
        Stage.Pages.Step(
            showElement.Select(page => (page.category, page.name)),
            hideElement.Select(page => (page.category, page.name)),
            instanceAction,
            addToNavigation);

    public void _ShowElement(string name) => Stage.Pages.Show(UiCategory.Page, name);

    public void _HideElement(string name) => Stage.Pages.Hide(UiCategory.Page, name);

    public bool IsSpeceficUiElementOn(string elementName) => Stage.Pages.IsShown(elementName);

    public void SendGameEvent(string eventName) => GameEvent?.Invoke(eventName);

    public void _DisableBackButton() => Stage.Pages.BackEnabled = false;

    public void _EnableBackButton() => Stage.Pages.BackEnabled = true;

    public void ChangeDestination(Node destination) => Coins.Destination = destination;

    public void CreateGoldInCenter(int goldNumber, Action? onGoldReceived)
    {
        Coins.Burst();
        contexts.Sound.PlaySound(SoundName.Coin);
        MoveGold(goldNumber, CoinSource.Centre, onGoldReceived);
    }

    public void CreateDailyRewardGold(int goldNumber) => MoveGold(goldNumber, CoinSource.Chest);

    public void CreateWinInPVPGold(int goldNumber) => MoveGold(goldNumber, CoinSource.MatchResult);

    public void Play(MenuTimeline timeline)
    {
        // Logged before the lookup, so the entry appears even when the scene has no such timeline.
        if (timeline == MenuTimeline.MatchOpen)
            contexts.Log.LogInformation("TimeLineOpenCrossWordFindMatch played........................");

        // Matches on the enum member's name, so renaming either side alone makes the call do
        // nothing.
        Stage.Root.Children.OfType<Timeline>().FirstOrDefault(player => player.Name == timeline.ToString())?.Play();
    }

    /// <summary>
    /// The callback reports the whole amount, so it must run once per flight: a flight of 50 passes
    /// on 50, and a second call would credit another 50. The general callback comes first, so the
    /// credit has been requested by the time the caller's own action runs.
    /// </summary>
    void MoveGold(int amount, CoinSource source, Action? onGoldReceived = null) => Coins.Fly(amount, source, () =>
    {
        OnTweenCallback?.Invoke(amount);
        onGoldReceived?.Invoke();
    });
}

/// <summary>Credits each coin as it lands; its gold is then no longer in flight.</summary>
sealed class EmitUiPageService(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// Added with += so that other subscribers to the landing are kept; running this twice would
    /// credit every landing twice.
    /// </summary>
    public void Initialize() => contexts.Pages.OnTweenCallback += gold =>
    {
        contexts.game.CreateEntity().AddChangeGold(gold);
        // Carries the same amount as the credit above; if the two differed, the gold counted as in
        // flight would no longer match what was paid out.
        contexts.ledger.CreateEntity().AddGoldLanded(gold);
    };
}
