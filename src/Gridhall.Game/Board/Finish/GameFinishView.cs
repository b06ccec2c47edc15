namespace Gridhall.Game.Board;

/// <summary>Opens the finish page of an offline board with the reward it pays. English boards pay none.</summary>
sealed class GameFinishView(Contexts contexts, Action<int?> open) : SceneListener, IAnyGameFinishListener
{
    public void OnAnyGameFinish(GameEntity entity)
    {
        if (contexts.game.isDailyCrossWord || contexts.game.isOnlineMode)
            return;
        open(contexts.LoadedSet switch
        {
            Difficulty.Easy => contexts.core.easyGameReward.value,
            Difficulty.Medium => contexts.core.mediumGameReward.value,
            _ => null,
        });
    }

    protected override void Listen(GameEntity listeners) => listeners.AddAnyGameFinishListener(this);
}
