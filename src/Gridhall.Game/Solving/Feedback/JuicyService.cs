namespace Gridhall.Game.Solving;

// PENDING
interface IJuicyService;

sealed class JuicyService : IJuicyService;
