namespace Gridhall.Game.Match;

/// <summary>Leaves the last match's room before another is sought.</summary>
sealed class LeaveRoomWithFindMatchAgainSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.FindMatchAgain)
{
    protected override void React() => contexts.MatchMaking.LeaveRoom();
}

/// <summary>Leaves the room on the way from a match to the menu.</summary>
sealed class LeaveRoomWithMainMenuClickedSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.MainMenuClicked)
{
    protected override bool Filter(InputEntity click) => contexts.game.isOnlineMode;

    protected override void React() => contexts.MatchMaking.LeaveRoom();
}

/// <summary>Has the board's views take themselves away ahead of the reset.</summary>
sealed class AddDestroyComponentToTileWithFindMatchAgainClickedSystem(Contexts contexts) : PerBatchSystem<InputEntity>(
    contexts.input, InputMatcher.FindMatchAgainClicked, InputMatcher.ReMatchAccepted, InputMatcher.MainMenuClicked)
{
    protected override void React()
    {
        foreach (var kind in new[] { GameMatcher.Tile, GameMatcher.CrossWordBorder, GameMatcher.CrossWordBackground, GameMatcher.Keyboard })
        {
            foreach (var entity in contexts.game.GetGroup(kind))
                entity.isDestroyed = true;
        }
    }
}
