namespace Gridhall.Game.Advertising;

/// <summary>Offers a rewarded video now and then while the player solves a board alone.</summary>
sealed class VideoAdModuleFeature(Contexts contexts) : Feature(
    "VideoAdModuleFeature",
    new StartVideoAdModuleTimerSystem(contexts),
    new ShowVideoAdPopUpWithTimerSystem(contexts),
    new StartVideoDespawnTimer(contexts),
    new HideVideoAdPopUpWithTimerSystem(contexts),
    new StopVideoModuleDespawnTimerWithVideoShowComponentSystem(contexts));

/// <summary>Starts the wait for the first offer. This timer also runs in menus and matches.</summary>
sealed class StartVideoAdModuleTimerSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.core.isVideoModuleSpawnTimer = true;
        contexts.core.videoModuleSpawnTimerEntity!.AddTimer(0);
    }
}

/// <summary>Makes the offer when the wait is over, and starts the next wait.</summary>
sealed class ShowVideoAdPopUpWithTimerSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MyDeltaTime)
{
    CoreEntity Wait => contexts.core.videoModuleSpawnTimerEntity!;

    protected override bool Filter(GameEntity frame) =>
        contexts.game is { isShowVideo: false, isPlaying: true, isOnlineMode: false }
        && contexts.core.isToturialComplete
        && Wait.timer.value > contexts.meta.videoAdModuleService.instance.coolDownBetweenAdPopUpsTime;

    protected override void React()
    {
        contexts.game.isShowVideo = true;
        Wait.ReplaceTimer(0);
    }
}

/// <summary>Times the offer's stay.</summary>
sealed class StartVideoDespawnTimer(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ShowVideo.Added())
{
    protected override void React()
    {
        contexts.core.isVideoModuleDespawnTimer = true;
        contexts.core.videoModuleDespawnTimerEntity!.ReplaceTimer(0);
    }
}

/// <summary>Withdraws the offer when its time is up, taken or not.</summary>
sealed class HideVideoAdPopUpWithTimerSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MyDeltaTime)
{
    CoreEntity? Stay => contexts.core.videoModuleDespawnTimerEntity;

    protected override bool Filter(GameEntity frame) =>
        contexts.game.isShowVideo && Stay?.timer.value > contexts.meta.videoAdModuleService.instance.popUpDurationTime;

    protected override void React()
    {
        contexts.game.isShowVideo = false;
        Stay?.ReplaceTimer(0);
    }
}

/// <summary>Stops timing an offer that has gone.</summary>
sealed class StopVideoModuleDespawnTimerWithVideoShowComponentSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ShowVideo.Removed())
{
    protected override void React() => contexts.core.isVideoModuleDespawnTimer = false;
}
