namespace Gridhall.Game.Match;

/// <summary>The questions that many rules ask about where a match stands.</summary>
static class MatchState
{
    /// <summary>The player's id in a match against the bot.</summary>
    public const string PlayerId = "1";

    public const string BotId = "2";

    extension(Contexts contexts)
    {
        /// <summary>The two players of this match or the last one. They outlast the Game context, and so does the winner.</summary>
        public Group<CoreEntity> Participants => contexts.core.GetGroup(CoreMatcher.OnlinePlayer);

        public CoreEntity? Opponent => contexts.Participants.FirstOrDefault(player => !player.isSelf);

        public bool CanAffordMatch => contexts.core.gold.value >= contexts.Balance.costForOnlineMatch;

        /// <summary>Whether a search is running that has found nobody yet.</summary>
        public bool IsSearching =>
            contexts.game is { isMatchMaking: true, isBotMode: false, isSelf: false }
            && contexts.game.GetGroup(GameMatcher.MatchFoundMessageReceived).Count == 0;

        /// <summary>True from the moment the players are seated until the match is cleared away.</summary>
        public bool IsInMatch => contexts.game is { isSelf: true } and ({ isMatchMaking: true } or { isOnlineMode: true });

        public bool IsMatchDecided => contexts.IsInMatch && (contexts.core.isWinner || contexts.game.isDraw);

        public bool IsMatchUndecided => contexts.IsInMatch && !contexts.IsMatchDecided;

        /// <summary>Whether the board is in play: only then do moves and hints count, and only then can a pause forfeit.</summary>
        public bool IsBattleRunning => contexts.game is { isBattleStart: true, isBattleFinish: false } && contexts.IsMatchUndecided;
    }
}
