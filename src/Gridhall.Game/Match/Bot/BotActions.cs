namespace Gridhall.Game.Match;

/// <summary>What the bot can do on its turn.</summary>
enum BotActions
{
    SolveOneAnswer,
    SolveHalfSolvedQuestion,
    SolveOneQuestion,
    WrongAnswer,
}
