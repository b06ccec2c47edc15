/*
 * Rotates through the ads for the promoted games, with their order, delay and use as a fallback
 * taken from a JSON setting. Wake subscribes to title data and registers the service; Start adopts
 * the copy saved in the prefs, and later title data goes through the same SetConfig and is saved
 * if it can be read. Adopting settings sorts the templates again and, if house ads are enabled,
 * hands this service to the ad controller, which calls ShowAd when its own formats fail.
 */
using System.Text.Json;

namespace Gridhall.Game.Advertising;

/// <summary>Shows ads for our other games.</summary>
interface IHouseAdService
{
    /// <summary>Shows the next one, and calls back when the player closes it.</summary>
    void ShowAd(Action? onAdPlayed);
}

/// <summary>Shows them in turn, by the settings that the backend sent last.</summary>
sealed class HouseAdService(Contexts contexts, Page view, IEnumerable<HouseAdDataTemplate> templates)
    : Behaviour, IHouseAdService, IAnyPlayfabTitleDataListener
{
    const string playfabKey = "HouseAdData";

    List<HouseAdDataTemplate> houseAdDataTemplates = [.. templates];
    int currentAdIndex;

    // Until the backend has spoken, house ads are off and every template is kept.
    HouseAdServerData serverData = new() { prioritys = [.. templates.Select(game => new GameData { gameName = game.name })] };

    public static HouseAdService Instance => (HouseAdService)TavikApp.Services.Get<IHouseAdService>();

    public void ShowAd(Action? onAdPlayed)
    {
        // With no templates the method returns without running the callback, and the modulo below
        // does not divide by zero.
        if (houseAdDataTemplates.Count == 0)
            return;

        var (name, template) = houseAdDataTemplates[currentAdIndex];
        currentAdIndex = (currentAdIndex + 1) % houseAdDataTemplates.Count;
        AdView.Report(contexts, name);
        var ad = view.Add(template().Named(name));
        // The index is never -1 here: SetPriority drops the templates that the settings do not
        // name, and the starting settings name them all.
        ad.UpdateLinks(serverData.prioritys[PriorityOf(name)]);
        // Runs when the player closes the ad, while the ad is still in the view; it removes itself
        // afterwards.
        ad.ShowAd(serverData.closebtnDelay, () =>
        {
            view.Hide();
            onAdPlayed?.Invoke();
        });
        view.Show();
    }

    public void OnAnyPlayfabTitleData(CoreEntity entity, Dictionary<string, string> titleData)
    {
        // SetConfig comes before the save, so unreadable text does not overwrite the last good
        // copy.
        if (titleData.TryGetValue(playfabKey, out var json) && SetConfig(json))
            contexts.Prefs.PrefsSetString(playfabKey, json);
    }

    /// <summary>Adopts the settings in a text, and tells whether it held any.</summary>
    public bool SetConfig(string json)
    {
        if (Parse(json) is not { } data)
            return false;

        serverData = data;
        SetConfig();
        return true;
    }

    public void SetConfig()
    {
        SetPriority();
        SetHouseAdToAdNetwork();
    }

    /// <summary>Logs the current settings in the form that the title data needs.</summary>
    public void GenerateRuleforPlayefab()
    {
        contexts.Log.LogInformation(playfabKey);
        contexts.Log.LogInformation("{Settings}", JsonSerializer.Serialize(serverData, HouseAdJson.Default.HouseAdServerData));
    }

    protected override void Wake()
    {
        contexts.core.CreateEntity().AddAnyPlayfabTitleDataListener(this);
        TavikApp.Services.Register<IHouseAdService>(this);
    }

    protected override void Start()
    {
        if (!contexts.Prefs.PrefsHasKey(playfabKey) || !SetConfig(contexts.Prefs.PrefsGetString(playfabKey)))
            SetConfig();
    }

    void SetPriority()
    {
        // With templates A, B, C and the games B, A in the settings, B and A remain, in that
        // order. A game named twice counts at its first place.
        houseAdDataTemplates = [.. houseAdDataTemplates.Where(ad => PriorityOf(ad.name) >= 0).OrderBy(ad => PriorityOf(ad.name))];
        // A shorter list can leave the index past its end; the turn then starts over at 0.
        if (currentAdIndex >= houseAdDataTemplates.Count)
            currentAdIndex = 0;
    }

    void SetHouseAdToAdNetwork()
    {
        if (!serverData.isEnable)
            return;

        var controller = TavikApp.Services.Get<IAdController>();
        controller.AddHouseAdToFailOfInterstisial(this);
        // Null leaves the controller's rewarded chain as it is.
        controller.AddHouseAdToFailOfRewarded(serverData.isPlayForRewardedToo ? this : null);
    }

    int PriorityOf(string name) => serverData.prioritys.FindIndex(game => game?.gameName == name);

    HouseAdServerData? Parse(string json)
    {
        try
        {
            // The text null parses without an error and gives null, which SetConfig treats as no
            // settings. A null list of games raises JsonException, because the context respects
            // nullable annotations.
            return JsonSerializer.Deserialize(json, HouseAdJson.Default.HouseAdServerData);
        }
        catch (JsonException error)
        {
            contexts.Log.LogWarning("Ignored an unreadable {Key}: {Reason}", playfabKey, error.Message);
            return null;
        }
    }
}
