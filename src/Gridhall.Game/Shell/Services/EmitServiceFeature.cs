namespace Gridhall.Game.Shell;

/// <summary>Turns what the services report into components, ahead of every rule.</summary>
sealed class EmitServiceFeature(Contexts contexts) : Feature(
    "EmitServiceFeature",
    new EmitInputServiceSystem(contexts),
    new EmitLifeCycleServiceSystem(contexts),
    new EmitTimeServiceSystem(contexts),
    new EmitMatchMakingServiceSystem(contexts),
    new EmitChatServiceSystem(contexts),
    new EmitMultiPlayerServiceSystem(contexts),
    new EmitConfigService(contexts),
    new EmitGoogleAuthenticateServiceSystem(contexts),
    new EmitUiPageService(contexts),
    new EmitToturialServiceSystem(contexts),
    new EmitLoadSceneServiceSystem(contexts));
