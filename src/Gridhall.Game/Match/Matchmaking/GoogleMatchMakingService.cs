namespace Gridhall.Game.Match;

// PENDING
interface IMatchMakingService;

sealed class GoogleMatchMakingService : IMatchMakingService;
