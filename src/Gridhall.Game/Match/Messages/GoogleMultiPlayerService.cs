namespace Gridhall.Game.Match;

// PENDING
interface IMultiPlayerService;

sealed class GoogleMultiPlayerService : IMultiPlayerService;
