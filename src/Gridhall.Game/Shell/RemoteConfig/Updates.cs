namespace Gridhall.Game.Shell;

/// <summary>Raises the update that the configuration asks of this version, or withdraws them all if it asks none.</summary>
sealed class CheckForUpdateSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.LoadDefualtConfig, CoreMatcher.FetchConfig)
{
    protected override void React()
    {
        var (app, core) = (contexts.Config.app, contexts.core);

        // As text, not by number: the ranges in the title data are written for this order, in which 1.10 is before 1.9.
        if (string.CompareOrdinal(AppInfo.Version, app.start_version) < 0 || string.CompareOrdinal(AppInfo.Version, app.end_version) > 0)
        {
            core.isOptionalUpdate = core.isOptionalOnlineUpdate = core.isForceUpdate = false;
            return;
        }

        core.isOptionalUpdate |= app.update_required == 0;
        core.isOptionalOnlineUpdate |= app.update_required == 1;
        core.isForceUpdate |= app.update_required == 2;
    }
}

/// <summary>Offers an optional update.</summary>
sealed class ShowOptionalUiPageSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.OptionalUpdate)
{
    protected override void React() => contexts.Pages.Show("OptionalUpdate");
}

/// <summary>Offers the update that matches need, when the player asks for one.</summary>
sealed class ShowOptionalOnlineUpdateOnMatchMakingClickSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.MatchMakingUiClicked)
{
    protected override bool Filter(InputEntity entity) => contexts.core.isOptionalOnlineUpdate;

    protected override void React() => contexts.Pages.Show("OptionalOnlineUpdate");
}

/// <summary>Demands a forced update.</summary>
sealed class ShowForceUpdateUiPageSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.ForceUpdate)
{
    protected override void React() => contexts.Pages.Show("forceUpdate");
}
