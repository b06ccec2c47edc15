namespace Gridhall.Game.Solving;

/// <summary>The questions that the solving rules ask of the board, and the one way in which they move the selection.</summary>
static class BoardState
{
    extension(GameContext game)
    {
        /// <summary>Whether a right letter is marked solved at once, as it is everywhere but on Medium boards.</summary>
        public bool MarksSingleLetters => game.isEasyMode || game.isEngMode || game.isDailyCrossWord || game.isOnlineMode;

        /// <summary>Whether the player has the board to themselves.</summary>
        public bool IsSolo => game.isOfflineMode || game.isDailyCrossWord;

        /// <summary>The unsolved cells that hold a letter now, in order of id.</summary>
        public List<GameEntity> OpenCellsHolding(string letter) =>
        [
            .. game.GetGroup(GameMatcher.Answer)
                .Where(cell => !cell.isSolve && cell.currentAnswer.value == letter)
                .OrderBy(cell => cell.id.value),
        ];

        /// <summary>Deselects the selected cell and selects the given one, if any.</summary>
        public void SelectCell(GameEntity? cell)
        {
            game.DeselectCell();
            cell?.isSelectedAnswer = true;
        }

        /// <summary>Deselects the selected clue and selects the given one, if any.</summary>
        public void SelectClue(GameEntity? clue)
        {
            game.DeselectClue();
            clue?.isSelectedQuestion = true;
        }

        public void DeselectCell() => game.selectedAnswerEntity?.isSelectedAnswer = false;

        public void DeselectClue() => game.selectedQuestionEntity?.isSelectedQuestion = false;
    }

    extension(GameEntity entity)
    {
        /// <summary>Whether this cell holds its correct letter, marked solved or not.</summary>
        public bool IsRight => entity.currentAnswer.value == entity.correctAnswer.value;

        /// <summary>This clue's unsolved cells.</summary>
        public List<GameEntity> OpenCells(Contexts contexts) =>
            entity.AllAnswersOfQuestion(contexts).FindAll(cell => !cell.isSolve);

        /// <summary>This clue's first unsolved cell in reading order.</summary>
        public GameEntity? FirstOpenCell(Contexts contexts) =>
            entity.AllSortedAnswersOfQuestion(contexts).Find(cell => !cell.isSolve);
    }
}
