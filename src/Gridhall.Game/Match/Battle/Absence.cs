namespace Gridhall.Game.Match;

/// <summary>The stored answer to whether a battle is running.</summary>
static class InOnlineGame
{
    const string Yes = "Yes";
    const string No = "No";

    public static bool IsStored(Contexts contexts) => contexts.Prefs.PrefsGetString(PrefsKeys.IsInOnlineGame, No) == Yes;

    public static void Store(Contexts contexts) => contexts.Prefs.PrefsSetString(PrefsKeys.IsInOnlineGame, contexts.IsBattleRunning ? Yes : No);
}

/// <summary>Stores it when a battle starts and when it finishes.</summary>
sealed class WriteInGamePlayerStateInPrefsSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleStart, GameMatcher.BattleFinish)
{
    protected override bool Filter(GameEntity entity) => contexts.game.isOnlineMode;

    protected override void React() => InOnlineGame.Store(contexts);
}

/// <summary>A player who minimised the game during a battle, and comes back while it still runs, has left the room.</summary>
sealed class CheckInGamePlayerStateSystem(Contexts contexts) : IInitializeSystem
{
    // Frames go on while the game is minimised, so a battle may also have begun since; that one was not walked out of.
    bool leftBattle;

    public void Initialize()
    {
        contexts.LifeCycle.OnApplicationQuit += () =>
        {
            InOnlineGame.Store(contexts);
            leftBattle = contexts.IsBattleRunning;
        };
        contexts.LifeCycle.OnApplicationResume += () =>
        {
            if (leftBattle && InOnlineGame.IsStored(contexts))
                contexts.MultiPlayer.onLeftRoom?.Invoke();
        };
    }
}
