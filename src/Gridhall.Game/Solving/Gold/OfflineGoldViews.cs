namespace Gridhall.Game.Solving;

/// <summary>Shows the page about the gold having run out each time that stops the player, and hides it when it no longer does.</summary>
sealed class NotEnoughGoldToSolveAnswerInOfflineModeView(Contexts contexts)
    : MainMenuScenListener, IAnyNoEnoughGoldToSolveInOfflineListener, IAnyNoEnoughGoldToSolveInOfflineRemovedListener
{
    public void OnAnyNoEnoughGoldToSolveInOffline(GameEntity entity) => contexts.Pages.Show("NotEnoughGoldInOffline");

    public void OnAnyNoEnoughGoldToSolveInOfflineRemoved(GameEntity entity)
    {
        // Raising the flag anew also removes the old one, and that is heard last.
        if (!contexts.game.isNoEnoughGoldToSolveInOffline)
            contexts.Pages.Hide("NotEnoughGoldInOffline");
    }

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyNoEnoughGoldToSolveInOfflineListener(this);
        listeners.AddAnyNoEnoughGoldToSolveInOfflineRemovedListener(this);
    }
}

/// <summary>Warns, once a connection has been lost, that wrong swaps cost more without one.</summary>
sealed class NoNetWarningOfflineWarningView(Contexts contexts)
    : Behaviour, IAnyInternetAvailableListener, IAnyInternetAvailableRemovedListener
{
    const float SecondsBetweenChecks = 25;

    // True while the warning is hidden. It starts false, so a game that was never online is not nagged.
    bool isPanelOnTop;

    public void OnAnyInternetAvailable(CoreEntity entity) => Follow(isOnline: true);

    public void OnAnyInternetAvailableRemoved(CoreEntity entity) => Follow(isOnline: false);

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyInternetAvailableListener(this);
        contexts.GetCoreUniqueEntity().AddAnyInternetAvailableRemovedListener(this);
        this.Run(KeepChecking());
    }

    IEnumerable<float> KeepChecking()
    {
        while (true)
        {
            yield return SecondsBetweenChecks;
            if (contexts.core.isInternetAvailable != isPanelOnTop)
                Follow(contexts.core.isInternetAvailable);
        }
    }

    void Follow(bool isOnline)
    {
        isPanelOnTop = isOnline;
        if (isOnline)
            contexts.Pages.Hide("NoNetOffline");
        else
            contexts.Pages.Show("NoNetOffline");
    }
}
