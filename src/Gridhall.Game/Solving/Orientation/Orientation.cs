namespace Gridhall.Game.Solving;

/// <summary>The direction in which a tapped cell's word is looked for. A board starts with none.</summary>
static class Orientation
{
    extension(GameContext game)
    {
        public bool HasOrientation => game.isHorizontalQuestionMode || game.isVerticalQuestionMode;

        public void Orient(bool across)
        {
            game.isHorizontalQuestionMode = across;
            game.isVerticalQuestionMode = !across;
        }

        public void SwitchOrientation()
        {
            if (game.HasOrientation)
                game.Orient(across: game.isVerticalQuestionMode);
        }
    }

    /// <summary>The clue that runs through this cell in the present direction, if one does.</summary>
    public static GameEntity? OrientedClue(this GameEntity cell, Contexts contexts) => cell.AllQuestionsOfAnswer(contexts)
        .Find(clue => clue.isToLeft ? contexts.game.isHorizontalQuestionMode : contexts.game.isVerticalQuestionMode);
}

/// <summary>The board's first tap on a crossing looks across.</summary>
sealed class AddOrientationWithFirstClickSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.FirstClicked)
{
    protected override bool Filter(GameEntity cell) => !cell.isSingleQuestionAnswer && !contexts.game.HasOrientation;

    protected override void React() => contexts.game.Orient(across: true);
}

/// <summary>The second tap on a crossing looks the other way.</summary>
sealed class ChangeOrientationWithSecondClickSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SecondClicked)
{
    protected override bool Filter(GameEntity cell) => !cell.isSingleQuestionAnswer;

    protected override void React() => contexts.game.SwitchOrientation();
}

/// <summary>Coming back to the cell that took the last first tap looks the other way.</summary>
sealed class AddOrientationWithFirstClickWhenClickedOnBeforeHighlightedAnswerSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.FirstClicked)
{
    protected override bool Filter(GameEntity cell) => cell.isHighlightedBefore;

    protected override void React() => contexts.game.SwitchOrientation();
}

/// <summary>A cell in only one word looks along that word.</summary>
sealed class AddOrientationToSingleQuestionAnswerWithFirstClickSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.FirstClicked)
{
    protected override bool Filter(GameEntity cell) => cell.isSingleQuestionAnswer;

    protected override void React(GameEntity cell)
    {
        foreach (var clue in cell.AllQuestionsOfAnswer(contexts))
            contexts.game.Orient(across: clue.isToLeft);
    }
}

/// <summary>A tap on the selected cell selects its clue in the present direction.</summary>
sealed class SelectQuestionWithClickedOnAnswerAccordingToOrientationModeSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Clicked.Added())
{
    protected override bool Filter(GameEntity tapped) => tapped.isSelectedAnswer;

    protected override void React(GameEntity cell)
    {
        if (cell.OrientedClue(contexts) is { } clue)
            contexts.game.SelectClue(clue);
    }
}
