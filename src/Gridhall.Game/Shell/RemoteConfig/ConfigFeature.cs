namespace Gridhall.Game.Shell;

/// <summary>Loads the remote configuration, fetches it once a run, and acts on each one that arrives.</summary>
sealed class ConfigFeature(Contexts contexts) : Feature(
    "ConfigFeature",
    new LoadDefualtConfigSystem(contexts),
    new FetchConfigThroughPlayfabSystem(contexts),
    new SetAdvertiseConfigSystem(contexts),
    new CheckForUpdateSystem(contexts));

/// <summary>Starts with the configuration of the last run.</summary>
sealed class LoadDefualtConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.Config.LoadDefualtConfig();
}

/// <summary>Takes the configuration from the first title data of the run.</summary>
sealed class FetchConfigThroughPlayfabSystem(Contexts contexts)
    : PerEntitySystem<CoreEntity>(contexts.core, CoreMatcher.PlayfabTitleData)
{
    protected override bool Filter(CoreEntity entity) => !contexts.core.isFetchConfig;

    protected override void React(CoreEntity backend) => contexts.Config.FetchConfig(backend.playfabTitleData.value);
}

/// <summary>Tells the ad service of each new configuration.</summary>
sealed class SetAdvertiseConfigSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.LoadDefualtConfig, CoreMatcher.FetchConfig)
{
    protected override void React() => contexts.Ads.UpdateConfig();
}
