namespace Gridhall.Game.Match;

/// <summary>Makes and removes the entities that stand for the two players.</summary>
static class Seats
{
    public static void Clear(Contexts contexts)
    {
        foreach (var player in contexts.Participants.Snapshot())
            player.Destroy();
        // What stood in for a player outside a match (the developer panel's results) goes too, or the match would find its
        // own self and winner doubled.
        contexts.core.isSelf = false;
        contexts.core.isWinner = false;
    }

    public static void Fill(Contexts contexts, params IEnumerable<PlayerStruct> players)
    {
        Clear(contexts);
        foreach (var (id, name) in players)
        {
            var participant = contexts.core.CreateEntity();
            participant.isOnlinePlayer = true;
            participant.AddDisplayName(name);
            participant.AddOnlinePlayerId(id);

            var player = contexts.game.CreateEntity();
            player.isPlayer = true;
            player.AddPlayerId(id);
        }
    }
}

/// <summary>Forgets the last match's players, with their scores and its winner, when another is sought.</summary>
sealed class RemoveOnlinePlayersSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.FindMatchAgain, GameMatcher.MatchMaking)
{
    // Most searches start after this rule's turn, and a quick one may have seated its players by the next.
    protected override bool Filter(GameEntity search) => !contexts.IsInMatch;

    protected override void React() => Seats.Clear(contexts);
}

/// <summary>Seats the players of the service's room.</summary>
sealed class CreateOnlinePlayersWhenNotBotSystem(Contexts contexts) : HumanFoundSystem(contexts)
{
    protected override void React()
    {
        Contexts.Log.LogError("WorksFromNormalSystem");
        Seats.Fill(Contexts, Contexts.MatchMaking.GetConnectedParticipant());
    }
}

/// <summary>Seats the player and the bot, which takes one of its names.</summary>
sealed class CreateOnlinePlayersWhenBotSystem(Contexts contexts) : MatchFoundSystem(contexts)
{
    protected override bool Filter(GameEntity message) => Contexts.game.isBotMode;

    protected override void React()
    {
        var bot = Contexts.Bot;
        var name = Contexts.Prefs.PrefsGetString(PrefsKeys.GetMyNameKey(), "GuestPlayer" + StoredText.Of(bot.GetRandom(1, 10000)));
        var botName = bot.BotNamesList[bot.GetRandom(0, bot.BotNamesList.Count)];
        Contexts.core.ReplaceOpponentName(botName);
        Seats.Fill(Contexts, new PlayerStruct(MatchState.PlayerId, name), new PlayerStruct(MatchState.BotId, botName));
    }
}

/// <summary>Marks which of the two is at this device.</summary>
sealed class AddSelfToOnlinePlayerSystem(Contexts contexts) : MatchFoundSystem(contexts)
{
    protected override void React()
    {
        var id = Contexts.game.isBotMode ? MatchState.PlayerId : Contexts.MatchMaking.GetSelf().id;
        Contexts.Participants.FirstOrDefault(player => player.onlinePlayerId.value == id)?.isSelf = true;
        Contexts.game.GetGroup(GameMatcher.Player).FirstOrDefault(player => player.playerId.value == id)?.isSelf = true;
    }
}

/// <summary>Gives the bot one of the avatars.</summary>
sealed class CreateAvatarcomponentForOpponentWhenBotSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BotMode)
{
    protected override void React() => contexts.core.ReplaceOpponentAvatar(contexts.Bot.GetRandom(0, contexts.Bot.AvatarSpriteList.Count));
}
