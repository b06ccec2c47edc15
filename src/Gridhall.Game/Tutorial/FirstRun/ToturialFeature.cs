namespace Gridhall.Game.Tutorial;

/// <summary>Leads a new player through the first board, in one run at most and never in English.</summary>
sealed class ToturialFeature(Contexts contexts) : Feature(
    "ToturialFeature",
    new CreateToturialCompleteWithAppStartSystem(contexts),
    new CreateToturialCompleteWithEngLangSystem(contexts),
    new CreateSkipToturialComponentSystem(contexts),
    new CreateToturialCompleteWithSkipToturialSystem(contexts),
    new SaveToturialCompleteInPrefsSystem(contexts),
    new ToturialFeaturePlayingInOffline(contexts));
