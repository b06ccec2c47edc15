namespace Gridhall.Game.Match;

/// <summary>Keeps the hint button off during the wait between two hints, and shows the share of the wait that is left.</summary>
sealed class SolveAnswerCoolDownView(Contexts contexts, Control button, Dial dial)
    : MainMenuScenListener, IAnyReadyForAutoSolveListener, IAnyReadyForAutoSolveRemovedListener, IGameAnyTimerListener
{
    public void OnAnyReadyForAutoSolve(GameEntity entity) => SetReady(true);

    public void OnAnyReadyForAutoSolveRemoved(GameEntity entity) => SetReady(false);

    public void OnAnyTimer(GameEntity entity, float value)
    {
        if (entity is { isSolveAnswerCoolDown: true, isReadyForAutoSolve: false })
            dial.Share = 1 - value / contexts.Balance.SolveAnswerCoolDownTime;
    }

    protected override void Listen(GameEntity listeners)
    {
        // The reset may have cut a wait short, and no event tells of that.
        SetReady(true);
        listeners.AddAnyReadyForAutoSolveListener(this);
        listeners.AddAnyReadyForAutoSolveRemovedListener(this);
        listeners.AddGameAnyTimerListener(this);
    }

    void SetReady(bool isReady) => (button.Enabled, dial.Visible) = (isReady, !isReady);
}
