namespace Gridhall.Game.Match;

// PENDING
interface IGoogleAuthenticateService;

sealed class GoogleAuthenticateService : IGoogleAuthenticateService;
