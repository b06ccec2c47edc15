namespace Gridhall.Game.Match;

/// <summary>Declares the match, once, when the running search reports an opponent or a rematch is agreed.</summary>
/// <remarks>The bot reports after this rule's turn, so its notice is already destroyed when it is seen here.</remarks>
sealed class CreateMatchFoundMessageSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchFoundMessageReceived.Added(), GameMatcher.ReMatchAccepted)
{
    protected override bool Filter(GameEntity report) => contexts.game.isMatchMaking && !contexts.IsInMatch;

    protected override void React()
    {
        contexts.game.CreateEntity().isMatchFoundMessage = true;
        contexts.Log.LogInformation("MatchFoundMessageRecevied");
    }
}

/// <summary>A rule that acts in the frame in which a match is declared.</summary>
abstract class MatchFoundSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.MatchFoundMessage)
{
    protected Contexts Contexts => contexts;
}

/// <summary>One that acts only if the opponent is human.</summary>
abstract class HumanFoundSystem(Contexts contexts) : MatchFoundSystem(contexts)
{
    protected override bool Filter(GameEntity message) => !Contexts.game.isBotMode;
}

sealed class DisableBackButtonOnMatchFoundMessageSystem(Contexts contexts) : MatchFoundSystem(contexts)
{
    protected override void React() => Contexts.Pages._DisableBackButton();
}

/// <summary>Charges the entry fee.</summary>
sealed class CreateChangeGoldAfterFoundMessageSystem(Contexts contexts) : MatchFoundSystem(contexts)
{
    protected override void React() => Contexts.game.CreateEntity().AddChangeGold(-Contexts.core.costOfOnlineMatch.value);
}

sealed class SendMyNameSystem(Contexts contexts) : HumanFoundSystem(contexts)
{
    protected override void React() => Contexts.MatchMaking.SendName();
}

sealed class SendMyAvatarSystem(Contexts contexts) : HumanFoundSystem(contexts)
{
    protected override void React() => Contexts.MatchMaking.SendAvatarUrl();
}
