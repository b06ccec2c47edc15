namespace Gridhall.Game.Board;

/// <summary>The store of lasting settings and progress. A key that holds nothing, or the other kind, reads as the default.</summary>
interface ISaveLoadService
{
    void PrefsSetString(string key, string value);

    string PrefsGetString(string key);

    bool PrefsHasKey(string key);

    void PrefsSetInt(string key, int value);

    int PrefsGetInt(string key);

    int PrefsGetInt(string key, int defaultValue);

    string PrefsGetString(string key, string defaultValue);

    void PrefsDeleteKey(string key);
}

/// <summary>Keeps them in the engine's preferences, which store each frame's writes together.</summary>
sealed class SaveLoadService(Preferences preferences) : ISaveLoadService
{
    public void PrefsSetString(string key, string value) => preferences.SetString(key, value);

    public string PrefsGetString(string key) => PrefsGetString(key, "");

    public bool PrefsHasKey(string key) => preferences.HasKey(key);

    public void PrefsSetInt(string key, int value) => preferences.SetInt(key, value);

    public int PrefsGetInt(string key) => PrefsGetInt(key, 0);

    public int PrefsGetInt(string key, int defaultValue) => preferences.GetInt(key, defaultValue);

    public string PrefsGetString(string key, string defaultValue) => preferences.GetString(key, defaultValue);

    public void PrefsDeleteKey(string key) => preferences.DeleteKey(key);
}
