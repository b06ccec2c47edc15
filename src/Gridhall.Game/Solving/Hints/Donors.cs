namespace Gridhall.Game.Solving;

/// <summary>Where a hint finds its letter.</summary>
static class Donors
{
    /// <summary>A cell that wrongly holds this one's letter; by choice one that the exchange does not solve for free.</summary>
    public static GameEntity? DonorFor(this GameContext game, GameEntity cell)
    {
        var holders = game.OpenCellsHolding(cell.correctAnswer.value).FindAll(holder => !holder.IsRight);
        return holders.Find(holder => holder.correctAnswer.value != cell.currentAnswer.value) ?? holders.FirstOrDefault();
    }
}

/// <summary>Each hinted cell in turn trades letters with its donor, and is solved.</summary>
sealed class AddSolveToAnswerWithAutoSolveSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.AutoSolve)
{
    protected override void React(GameEntity cell)
    {
        if (contexts.game.DonorFor(cell) is { } donor)
        {
            var letter = cell.currentAnswer.value;
            cell.ReplaceCurrentAnswer(donor.currentAnswer.value);
            donor.ReplaceCurrentAnswer(letter);
            donor.isShouldBeChangeWithAutoSolveAnswer = true;
            // A donor righted by the exchange earns its coin in the next pass: the letters are stored with it, or not at all.
            contexts.Stage.Preferences.Hold();
        }
        cell.isSolve = cell.IsRight;
        contexts.ledger.isBoardPlayed = true;
    }
}
