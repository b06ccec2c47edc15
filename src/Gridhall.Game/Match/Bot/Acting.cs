namespace Gridhall.Game.Match;

/// <summary>Carries out one of the bot's actions each time it is chosen, with the same moves that a player makes.</summary>
abstract class BotActionSystem(Contexts contexts, BotActions action)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BotCurrentAction)
{
    protected Contexts Contexts => contexts;

    protected IEnumerable<GameEntity> UnsolvedCells => Unsolved(GameMatcher.Answer);

    /// <summary>Each unsolved clue as the list of its cells.</summary>
    protected IEnumerable<List<GameEntity>> UnsolvedClues =>
        Unsolved(GameMatcher.Question).Select(clue => clue.AllAnswersOfQuestion(contexts));

    protected sealed override bool Filter(GameEntity entity) =>
        entity.botCurrentAction.botAction == action && !contexts.game.isBotActionProhibited;

    /// <summary>Brings a cell its letter from the first unsolved cell that holds it, if it still needs one.</summary>
    protected bool TrySolve(GameEntity cell)
    {
        var holder = UnsolvedCells.FirstOrDefault(other => other.currentAnswer.value == cell.correctAnswer.value);
        if (cell.isSolve || holder is null)
            return false;

        Swap(cell, holder);
        cell.isSolvedFromBot = true;
        return true;
    }

    protected void Swap(GameEntity source, GameEntity destination)
    {
        var move = contexts.game.CreateEntity();
        move.AddMoveData(source.id.value, destination.id.value);
        move.AddPlayerId(MatchState.BotId);
    }

    protected void Report() => contexts.Bot.WriteInTestText(action.ToString());

    protected void Complete() => contexts.game.isBotActionComplete = true;

    IEnumerable<GameEntity> Unsolved(Matcher<GameEntity> kind) =>
        contexts.game.GetGroup(kind).Where(entity => !entity.isSolve).OrderBy(entity => entity.id.value);
}

/// <summary>The bot solves one cell of the shortest unsolved clue.</summary>
sealed class BotActionForSolveOneAnswerWithBotCurrentActionSystem(Contexts contexts)
    : BotActionSystem(contexts, BotActions.SolveOneAnswer)
{
    protected override void React()
    {
        if (UnsolvedClues.MinBy(cells => cells.Count) is { } shortest && shortest.Exists(TrySolve))
            Report();

        Complete();
    }
}

/// <summary>The bot works through a clue cell by cell. The stronger it is, the longer the clue it picks.</summary>
abstract class BotWholeClueSystem(Contexts contexts, BotActions action, bool isBegun) : BotActionSystem(contexts, action)
{
    protected override void React()
    {
        var clues = UnsolvedClues
            .Where(cells => cells.Exists(cell => cell.isSolve) == isBegun)
            .OrderByDescending(cells => cells.Count)
            .ToList();
        if (clues.Count == 0)
        {
            Complete();
            return;
        }

        var chosen = Contexts.game.isHardBot ? clues[0] : Contexts.game.isMediumBot ? clues[clues.Count / 2] : clues[^1];
        Contexts.Bot.InvokeActionListWithDelay([.. chosen.Select(cell => StepFor(cell.id.value)), Complete]);
        Report();
    }

    // By id, since the cell may be gone by the time its step comes.
    Action StepFor(int cellId) => () =>
    {
        if (Contexts.game.GetEntityWithId(cellId) is { } cell)
            TrySolve(cell);
    };
}

/// <summary>The bot finishes a clue that has a solved cell.</summary>
sealed class BotActionForSolveHalfSolveQuestionWithBotCurrentActionSystem(Contexts contexts)
    : BotWholeClueSystem(contexts, BotActions.SolveHalfSolvedQuestion, isBegun: true);

/// <summary>The bot solves a clue that has no solved cell.</summary>
sealed class BotActionForSolveOneQuestionWithBotCurrentActionSystem(Contexts contexts)
    : BotWholeClueSystem(contexts, BotActions.SolveOneQuestion, isBegun: false);

/// <summary>The bot slips: it swaps two different letters so that neither cell comes right.</summary>
sealed class BotActionForWrongAnswerWithBotCurrentActionSystem(Contexts contexts)
    : BotActionSystem(contexts, BotActions.WrongAnswer)
{
    protected override void React()
    {
        var cells = UnsolvedCells.ToList();
        if (cells.Find(cell => cells.Exists(other => IsSlip(cell, other))) is { } source)
        {
            var partners = cells.FindAll(other => IsSlip(source, other));
            Swap(source, partners[Contexts.Bot.GetRandom(0, partners.Count)]);
            Report();
        }

        Complete();
    }

    static bool IsSlip(GameEntity cell, GameEntity other) =>
        other.currentAnswer.value != cell.correctAnswer.value
        && other.correctAnswer.value != cell.currentAnswer.value
        && other.currentAnswer.value != cell.currentAnswer.value;
}
