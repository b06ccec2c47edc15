namespace Gridhall.Game.Presentation;

/// <summary>How the rules reach the screen: pages by name, the timelines between them, and the coins that fly to the balance.</summary>
interface IUiPageService
{
    /// <summary>Told the amount of each coin as it lands.</summary>
    Action<int>? OnTweenCallback { get; set; }

    /// <summary>Told the name of each event sent with <see cref="SendGameEvent"/>.</summary>
    event Action<string>? GameEvent;

    /// <summary>How long the balance takes to count to a new value, in seconds.</summary>
    float waitTimeForChangeGold { get; }

    /// <summary>How long the chest and the match results take to count their gold, in seconds.</summary>
    float waitTimeForDailyRewardChangeGold { get; }

    // Pages. A name that no page has does nothing.
    void ShowSpeceficUiElement(string category, string elementName, bool instantAction = false, bool addToNavigaton = false);
    void ShowSpeceficUiElementWithDelay(string category, string elementName, float delay);
    void HideSpeceficElement(string category, string elementName, bool instantAction = false, bool addToNavigaton = false);
    void ShowAndHide(UiElmentData[] showElement, UiElmentData[] hideElement, bool addToNavigation, bool instanceAction = false);
    bool IsSpeceficUiElementOn(string elementName);
    void SendGameEvent(string eventName);
    void _DisableBackButton();
    void _EnableBackButton();

    void Show(string page, bool instant = false, bool addToNavigation = false) =>
        ShowSpeceficUiElement(UiCategory.Page, page, instant, addToNavigation);

    void Hide(string page, bool instant = false) => HideSpeceficElement(UiCategory.Page, page, instant);

    void ShowPart(string part, bool instant = false) => ShowSpeceficUiElement(UiCategory.Part, part, instant);

    void HidePart(string part, bool instant = false) => HideSpeceficElement(UiCategory.Part, part, instant);

    // Coins. Each amount is credited when its coin lands.
    void CreateGoldInCenter(int goldNumber, Action? onGoldReceived = null);
    void CreateDailyRewardGold(int goldNumber);
    void CreateWinInPVPGold(int goldNumber);

    // Timelines. Each plays from its start.
    void PlayOpenCrossWordTimeLine() => Play(MenuTimeline.OpenCrossWord);
    void PlayTimeLineCloseCrossWord() => Play(MenuTimeline.CloseCrossWord);
    void PlayTimeLineOpenCrossWordLevels() => Play(MenuTimeline.OpenFromLevels);
    void PlayTimeVaraghLevels() => Play(MenuTimeline.Varagh);
    void PlayTimeVaraghPreviousLevels() => Play(MenuTimeline.VaraghPrevious);
    void PlayTimeOpenLineDaily() => Play(MenuTimeline.DailyOpen);
    void PlayTimeLineExitDaily() => Play(MenuTimeline.DailyExit);
    void PlayTimeLineOpenCrossWordFindMatch() => Play(MenuTimeline.MatchOpen);
    void PlayTimeLineRematch() => Play(MenuTimeline.Rematch);
    void PlayTimeLineWinLoseDraw() => Play(MenuTimeline.WinLoseDraw);
    void PlayTimeLineExitFindMatch() => Play(MenuTimeline.MatchClose);

    void Play(MenuTimeline timeline);
}

/// <summary>The timelines that the rules play. The scene holds a timeline named after each.</summary>
enum MenuTimeline
{
    OpenCrossWord, CloseCrossWord, OpenFromLevels, Varagh, VaraghPrevious, DailyOpen, DailyExit,
    MatchOpen, Rematch, WinLoseDraw, MatchClose,
}

/// <summary>The two categories of the things that are shown and hidden by name.</summary>
static class UiCategory
{
    /// <summary>Screens and pop-ups.</summary>
    public const string Page = "CrossWord";

    /// <summary>Parts inside a page.</summary>
    public const string Part = "Container";
}

/// <summary>Names a page or a part of one.</summary>
readonly record struct UiElmentData(string category, string name);
