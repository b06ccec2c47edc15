namespace Gridhall.Game.Match;

// PENDING
interface IBotService;

sealed class BotService : IBotService;
