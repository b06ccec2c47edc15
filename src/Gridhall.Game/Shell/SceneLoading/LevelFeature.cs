namespace Gridhall.Game.Shell;

/// <summary>Opens the level book: at once if its scene is loaded, else when it is.</summary>
sealed class LevelFeature(Contexts contexts) : Feature(
    "LevelFeature",
    new RequestLevelsSceneOnLevelsClickedSystem(contexts),
    new CreateShowLevelsOnEndStartLoadSystem(contexts),
    new CreateShowLevelOnLevelsClickSystem(contexts),
    new ShowLevelsElementOnShowLevelSystem(contexts));

/// <summary>Asks for the scene when the button is pressed.</summary>
sealed class RequestLevelsSceneOnLevelsClickedSystem(Contexts contexts)
    : RequestSceneOnClickSystem(contexts, InputMatcher.LevelsClicked, SceneName.Levels);

/// <summary>Asks for the level book when its scene arrives.</summary>
sealed class CreateShowLevelsOnEndStartLoadSystem(Contexts contexts)
    : AskForPageOnSceneEndLoadSystem(contexts, SceneName.Levels, ask => ask.isShowlevels = true);

/// <summary>Asks for the level book when the button is pressed.</summary>
sealed class CreateShowLevelOnLevelsClickSystem(Contexts contexts)
    : AskForPageOnClickSystem(contexts, InputMatcher.LevelsClicked, ask => ask.isShowlevels = true);

/// <summary>Shows the level book, if its scene is loaded.</summary>
sealed class ShowLevelsElementOnShowLevelSystem(Contexts contexts)
    : ShowPageInLoadedSceneSystem(contexts, GameMatcher.Showlevels, SceneName.Levels)
{
    protected override void React()
    {
        Pages.ShowAndHide([new(UiCategory.Page, "Levels")], [new(UiCategory.Page, "MainMenu")], addToNavigation: true);
        Pages.SendGameEvent("ScrollerStart");
    }
}
