namespace Gridhall.Game.Match;

/// <summary>A move on its way between devices; its cells are named by <see cref="AnswerId"/>, never by entity id.</summary>
readonly record struct MoveDataStruct(int source, int destination, string playerId);
