namespace Gridhall.Game.Match;

/// <summary>Owes the winner twice the fee, in the pass that decides the match; the result page then sends it flying.</summary>
sealed class OweWinningsSystem(Contexts contexts) : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.Winner)
{
    protected override bool Filter(CoreEntity winner) => winner.isSelf;

    protected override void React() => contexts.OweGold(contexts.Winnings(Stake.Won));
}

/// <summary>Owes the fee back after a draw, in the pass that decides it.</summary>
sealed class OweDrawRefundSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Draw)
{
    protected override void React() => contexts.OweGold(contexts.Winnings(Stake.Drawn));
}
