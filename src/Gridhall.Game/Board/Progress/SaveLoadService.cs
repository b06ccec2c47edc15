namespace Gridhall.Game.Board;

/// <summary>The store of lasting settings and progress. A key that holds nothing, or the other kind, reads as the default.</summary>
interface ISaveLoadService
{
    bool PrefsHasKey(string key);

    string PrefsGetString(string key, string defaultValue = "");

    int PrefsGetInt(string key, int defaultValue = 0);

    void PrefsSetString(string key, string value);

    void PrefsSetInt(string key, int value);

    void PrefsDeleteKey(string key);
}

/// <summary>Keeps them in the engine's preferences, which store each frame's writes together.</summary>
sealed class SaveLoadService(Preferences preferences) : ISaveLoadService
{
    public bool PrefsHasKey(string key) => preferences.HasKey(key);

    public string PrefsGetString(string key, string defaultValue = "") => preferences.GetString(key, defaultValue);

    public int PrefsGetInt(string key, int defaultValue = 0) => preferences.GetInt(key, defaultValue);

    public void PrefsSetString(string key, string value) => preferences.SetString(key, value);

    public void PrefsSetInt(string key, int value) => preferences.SetInt(key, value);

    public void PrefsDeleteKey(string key) => preferences.DeleteKey(key);
}
