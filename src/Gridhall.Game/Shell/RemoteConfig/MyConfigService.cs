using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gridhall.Game.Shell;

/// <summary>The two records that the backend can change without a new release.</summary>
interface IConfigService
{
    AppConfig app { get; }

    AdConfig ad { get; }

    Action? OnLoadDefualtConfig { get; set; }

    Action? OnFetchConfig { get; set; }

    /// <summary>Takes the records stored by the last run, or else the packaged ones.</summary>
    void LoadDefualtConfig();

    /// <summary>Takes the records from the backend's title data, and stores them for the next run.</summary>
    void FetchConfig(IReadOnlyDictionary<string, string> result);

    void SaveConfig();
}

/// <summary>Keeps the records as JSON in the preferences. One that cannot be read leaves the one in force.</summary>
sealed class MyConfigService(Preferences preferences, ScriptableGameConfig packaged, ILogger log) : IConfigService
{
    public AppConfig app { get; private set; } = packaged.App;

    public AdConfig ad { get; private set; } = packaged.ad;

    public Action? OnLoadDefualtConfig { get; set; }

    public Action? OnFetchConfig { get; set; }

    public void LoadDefualtConfig()
    {
        if (preferences.HasKey(PrefsKeys.GetConfigServiceSaveKey()))
            Read(key => preferences.GetString(key));

        SaveConfig();
        OnLoadDefualtConfig?.Invoke();
    }

    public void FetchConfig(IReadOnlyDictionary<string, string> result)
    {
        Read(key => result.GetValueOrDefault(key, ""));
        SaveConfig();
        OnFetchConfig?.Invoke();
    }

    public void SaveConfig()
    {
        preferences.SetString(PrefsKeys.GetConfigServiceSaveKey(), "saved");
        preferences.SetString(PrefsKeys.GetConfigServiceAppConfig(), JsonSerializer.Serialize(app, ConfigJson.Default.AppConfig));
        preferences.SetString(PrefsKeys.GetConfigServiceAdConfig(), JsonSerializer.Serialize(ad, ConfigJson.Default.AdConfig));
    }

    void Read(Func<string, string> textOf)
    {
        app = Parse(PrefsKeys.GetConfigServiceAppConfig(), ConfigJson.Default.AppConfig) ?? app;
        ad = Parse(PrefsKeys.GetConfigServiceAdConfig(), ConfigJson.Default.AdConfig) ?? ad;

        T? Parse<T>(string key, JsonTypeInfo<T> type) where T : class
        {
            try
            {
                return JsonSerializer.Deserialize(textOf(key), type);
            }
            catch (JsonException error)
            {
                log.LogWarning("Ignored an unreadable {Key}: {Reason}", key, error.Message);
                return null;
            }
        }
    }
}

/// <summary>Raises a flag when the configuration has been loaded, and another when it has been fetched.</summary>
sealed class EmitConfigService(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.Config.OnLoadDefualtConfig += () => contexts.core.isLoadDefualtConfig = true;
        contexts.Config.OnFetchConfig += () => contexts.core.isFetchConfig = true;
    }
}
