namespace Gridhall.Game.Match;

// PENDING
interface IChatService;

sealed class ChatService : IChatService;
