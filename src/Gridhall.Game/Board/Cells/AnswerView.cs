namespace Gridhall.Game.Board;

/// <summary>Shows an answer cell.</summary>
sealed class AnswerView;
