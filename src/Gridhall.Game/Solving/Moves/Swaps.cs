namespace Gridhall.Game.Solving;

/// <summary>Exchanges the letters of each move's two cells, if the board allows it.</summary>
abstract class SwapSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.MoveData)
{
    protected Contexts Contexts => contexts;

    protected abstract bool AppliesToBoard { get; }

    protected abstract void Apply(GameEntity source, GameEntity destination, GameEntity move);

    protected sealed override bool Filter(GameEntity move) => move.hasPlayerId && AppliesToBoard;

    protected sealed override void React(GameEntity move)
    {
        if (contexts.game.GetEntityWithId(move.moveData.SourceId) is { isAnswer: true } source
            && contexts.game.GetEntityWithId(move.moveData.DestinationId) is { isAnswer: true } destination)
            Apply(source, destination, move);
        else
            move.isDestroyed = true;
    }

    protected static void Exchange(GameEntity source, GameEntity destination, string mover)
    {
        var letter = destination.currentAnswer.value;
        destination.ReplaceCurrentAnswer(source.currentAnswer.value);
        source.ReplaceCurrentAnswer(letter);
        destination.ReplacePlayerId(mover);
        source.ReplacePlayerId(mover);
    }
}

/// <summary>Outside a match a swap needs the playing minimum of gold, and the player is told of each refusal.</summary>
sealed class ChangeCurrentAnswerWithMoveDataInOfflineModeSystem(Contexts contexts) : SwapSystem(contexts)
{
    protected override bool AppliesToBoard => Contexts.game.IsSolo;

    protected override void Apply(GameEntity source, GameEntity destination, GameEntity move)
    {
        if (!Contexts.HasPlayingMinimum)
        {
            Contexts.ReportTooLittleGold();
            return;
        }
        Exchange(source, destination, move.playerId.value);
        Contexts.ledger.MarkSwapped(source);
        Contexts.ledger.MarkSwapped(destination);
        Contexts.ledger.isBoardPlayed = true;
        // What the swap earns or costs is judged in the next pass: the letters are stored with it, or not at all.
        Contexts.Stage.Preferences.Hold();
    }
}

/// <summary>In a match a swap is dropped if either cell is right, as it may be through the opponent's last move.</summary>
/// <remarks>So is every swap after the result. A dropped move is marked destroyed, which keeps it from scoring.</remarks>
sealed class ChangeCurrentAnswerWithMoveDataInOnlineModeSystem(Contexts contexts) : SwapSystem(contexts)
{
    protected override bool AppliesToBoard => Contexts.game.isOnlineMode;

    protected override void Apply(GameEntity source, GameEntity destination, GameEntity move)
    {
        if (Contexts.IsBattleRunning && !source.IsRight && !destination.IsRight)
            Exchange(source, destination, move.playerId.value);
        else
            move.isDestroyed = true;
    }
}
