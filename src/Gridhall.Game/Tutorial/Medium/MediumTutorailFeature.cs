namespace Gridhall.Game.Tutorial;

/// <summary>Explains Medium boards, once, when the first of them starts.</summary>
sealed class MediumTutorailFeature(Contexts contexts) : Feature(
    "MediumTutorailFeature",
    new CreateMediumTutorialCopmleteOnAppStartSystem(contexts),
    new CreateStartMediumTutorailOnMediumPlayingSystem(contexts),
    new CreateOpenMediumTutorialOnStartMediumTutorialSystem(contexts));

/// <summary>Remembers whether an earlier run showed the help.</summary>
sealed class CreateMediumTutorialCopmleteOnAppStartSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React() => contexts.core.isMediumTutorailComplete =
        StoredText.AsBool(contexts.Prefs.PrefsGetString(PrefsKeys.MediumTutorialCopmlete)) ?? false;
}

/// <summary>The first Medium board starts the help, which then counts as seen.</summary>
sealed class CreateStartMediumTutorailOnMediumPlayingSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Playing)
{
    protected override bool Filter(GameEntity playing) => contexts.game.isMediumMode && !contexts.core.isMediumTutorailComplete;

    protected override void React()
    {
        contexts.core.isMediumTutorailComplete = true;
        contexts.Prefs.PrefsSetString(PrefsKeys.MediumTutorialCopmlete, "true");
        contexts.game.CreateEntity().isStartMediumTutorail = true;
    }
}

/// <summary>Starting the help asks for its page.</summary>
sealed class CreateOpenMediumTutorialOnStartMediumTutorialSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.StartMediumTutorail)
{
    protected override void React() => contexts.game.CreateEntity().isOpenMediumTutorial = true;
}
