namespace Gridhall.Game.Match;

/// <summary>Invites a player who has never played a match to try one.</summary>
sealed class KorvelOnlinePopUpFeature(Contexts contexts) : Feature(
    "KorvelOnlinePopUpFeature",
    new SetOnlineMatchPopupProhibitedStatOnInitializeSystem(contexts),
    new ShowOnlinePopUpOnInitializeSystem(contexts),
    new SetPrefsForOnlineMatchUpProhibitedSystem(contexts));

/// <summary>Recalls that the player has turned the invitation off.</summary>
sealed class SetOnlineMatchPopupProhibitedStatOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.core.isOnlinePopUpProhibited = contexts.Prefs.PrefsHasKey(PrefsKeys.GetOnlinePopProhibitedKey());
}

/// <summary>Shows the invitation at the second start at which the player could take it up, and at every third after that.</summary>
sealed class ShowOnlinePopUpOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    const int Interval = 3;
    const float Delay = 0.3f;

    public void Initialize()
    {
        var prefs = contexts.Prefs;
        var isPoor = StoredText.AsInt(prefs.PrefsGetString(PrefsKeys.Gold)) < contexts.Balance.costForOnlineMatch;
        var hasPlayed = prefs.PrefsGetInt(PrefsKeys.GetMyWinsKey()) != 0 || prefs.PrefsGetInt(PrefsKeys.GetMyLoseKey()) != 0;
        if (contexts.core.isOnlinePopUpProhibited || isPoor || hasPlayed)
            return;

        var starts = prefs.PrefsGetInt(PrefsKeys.GetOnlinePopUpdKey(), Interval - 1);
        if (starts % Interval == 0)
            contexts.Pages.ShowSpeceficUiElementWithDelay(UiCategory.Page, "OnlineMatchPopup", Delay);

        prefs.PrefsSetInt(PrefsKeys.GetOnlinePopUpdKey(), starts + 1);
    }
}

/// <summary>Stores whether the invitation is turned off.</summary>
sealed class SetPrefsForOnlineMatchUpProhibitedSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.OnlinePopUpProhibited.AddedOrRemoved())
{
    protected override void React()
    {
        if (contexts.core.isOnlinePopUpProhibited)
            contexts.Prefs.PrefsSetInt(PrefsKeys.GetOnlinePopProhibitedKey(), 1);
        else
            contexts.Prefs.PrefsDeleteKey(PrefsKeys.GetOnlinePopProhibitedKey());
    }
}
