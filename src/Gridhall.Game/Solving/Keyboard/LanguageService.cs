namespace Gridhall.Game.Solving;

// PENDING
interface ILanguageService;

sealed class LanguageService : ILanguageService;
