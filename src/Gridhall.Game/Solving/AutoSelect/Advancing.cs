namespace Gridhall.Game.Solving;

/// <summary>A clue selected without a cell starts at its first unsolved one.</summary>
sealed class AddSelectedToAnswerWithSelectedQuestionSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.SelectedQuestion)
{
    protected override bool Filter(GameEntity clue) => !contexts.game.isSelectedAnswer && !contexts.game.isAlreadySolvedCrossWord;

    protected override void React(GameEntity clue) => contexts.game.SelectCell(clue.FirstOpenCell(contexts));
}

/// <summary>A rule about what follows, in the selected word, the cell from which a move has just been made.</summary>
abstract class AfterMoveSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.CurrentAnswer.Added())
{
    protected Contexts Contexts => contexts;

    protected GameContext Game => contexts.game;

    protected virtual bool AppliesTo(GameEntity origin) => true;

    protected abstract void React(List<GameEntity> following);

    protected sealed override bool Filter(GameEntity cell) => cell.isMoveOrigin && Game.isSelectedQuestion && AppliesTo(cell);

    protected sealed override void Execute(IReadOnlyList<GameEntity> origins)
    {
        var word = Game.selectedQuestionEntity!.AllSortedAnswersOfQuestion(contexts);
        if (word.IndexOf(origins[0]) is >= 0 and var place)
            React(word[(place + 1)..]);
    }

    protected void MoveTo(GameEntity? cell)
    {
        if (cell is not null)
            Game.SelectCell(cell);
    }
}

/// <summary>After a right letter, the word's next unsolved cell is selected.</summary>
sealed class AutoMoveSelectedAnswerWithCurrentAnswerInEasyModeSystem(Contexts contexts) : AfterMoveSystem(contexts)
{
    protected override bool AppliesTo(GameEntity origin) => Game.MarksSingleLetters && origin.IsRight;

    protected override void React(List<GameEntity> following) => MoveTo(following.Find(cell => !cell.isSolve));
}

/// <summary>On Medium boards it is selected after any letter, which gives nothing away.</summary>
sealed class AutoMoveSelectedAnswerWithCurrentAnswerInMediumModeSystem(Contexts contexts) : AfterMoveSystem(contexts)
{
    protected override bool AppliesTo(GameEntity origin) => Game.isMediumMode;

    protected override void React(List<GameEntity> following) => MoveTo(following.Find(cell => !cell.isSolve));
}

/// <summary>A move from the word's last cell has reached its end.</summary>
sealed class CreateAutoMoveReachLastAnswerComponentSystem(Contexts contexts) : AfterMoveSystem(contexts)
{
    protected override void React(List<GameEntity> following)
    {
        if (following.Count > 0)
            return;
        Game.isAutoMoveReachLastAnswer = true;
        Contexts.Log.LogInformation("AutomoveReachLast");
    }
}

/// <summary>So has a move with only solved cells after it.</summary>
sealed class CreateAutoMoveReachLastAnswerComponentWhenInMidleOfQuestionSystem(Contexts contexts) : AfterMoveSystem(contexts)
{
    protected override void React(List<GameEntity> following)
    {
        if (following.TrueForAll(cell => cell.isSolve))
            Game.isAutoMoveReachLastAnswer = true;
    }
}

/// <summary>From the end of the word, the selection goes back to its first unsolved cell.</summary>
sealed class AddSelectedToAnswerWithAutoMoveReachLastAnswerComponentSystem(Contexts contexts) : AfterMoveSystem(contexts)
{
    protected override bool AppliesTo(GameEntity origin) => Game.isAutoMoveReachLastAnswer;

    protected override void React(List<GameEntity> following) => MoveTo(Game.selectedQuestionEntity!.FirstOpenCell(Contexts));
}
