namespace Gridhall.Game.Shell;

/// <summary>Selects the start locale, whatever was chosen in an earlier run, and then loads the game's scene.</summary>
sealed class InitLang(Contexts contexts) : Behaviour
{
    protected override void Wake()
    {
        Stage.Localisation.Locale = contexts.Settings.StartupLocale;
        Stage.Scenes.Load(SceneName.MainMenu);
    }
}

/// <summary>
/// What one language button does. Its mark, <paramref name="isOn"/>, shows while that language is selected, from the
/// first change of language on.
/// </summary>
sealed class LangSelection(Contexts contexts, string identifier, Node isOn) : Behaviour
{
    public void SelectLang()
    {
        Stage.Localisation.Locale = identifier;
        contexts.core.ReplaceLangSelection(identifier);
    }

    protected override void OnAttached() => Stage.Localisation.Changed += ShowMark;

    protected override void OnDetached() => Stage.Localisation.Changed -= ShowMark;

    void ShowMark(string locale) => isOn.Visible = locale == identifier;
}

/// <summary>Hides the language setting in a game that starts in Persian.</summary>
sealed class TurnOffLocalizeSettingInIranMarket(Contexts contexts, Node o) : Behaviour
{
    protected override void Wake()
    {
        if (contexts.Settings.StartupLocale == Localisation.Persian)
            o.Visible = false;
    }
}
