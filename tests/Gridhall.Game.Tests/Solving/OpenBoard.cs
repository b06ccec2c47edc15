using static Gridhall.Game.Solving.BoardState;

namespace Gridhall.Game.Tests.Solving;

/// <summary>Starts a returning player on a board of a set, with no ads in the way, and reads the selection back.</summary>
static class OpenBoard
{
    public static Player Of(string set, int gold = 200, int number = 0)
    {
        var game = Player.Returning();
        game.Store(PrefsKeys.LastProgressType, set);
        game.Store(PrefsKeys.Gold, StoredText.Of(gold));
        game.Store($"{set}Inprogress", StoredText.Of(number));
        game.HasAds = false;
        game.Start(set == "Eng" ? "en" : "fa");
        game.Play();
        return game;
    }

    extension(Player game)
    {
        public GameEntity? SelectedCell => game.Contexts.game.selectedAnswerEntity;

        public GameEntity? SelectedClue => game.Contexts.game.selectedQuestionEntity;

        public string Letters => string.Concat(game.Cells.Select(cell => cell.currentAnswer.value));

        public List<GameEntity> Word(GameEntity clue) => clue.AllSortedAnswersOfQuestion(game.Contexts);

        /// <summary>Quits, and reads what the run wrote to its log.</summary>
        public string QuitAndReadLog()
        {
            game.Quit();
            return File.ReadAllText(Path.Combine(game.DataPath, "log.txt"));
        }

        public void Play()
        {
            game.Tap("MainMenu/play");
            game.WaitForBoard();
            game.Mark();
        }

        /// <summary>Swaps the cell's own letter into it.</summary>
        public void PutRight(GameEntity cell)
        {
            // From a cell that the swap leaves wrong, where there is one, so that only this cell comes right.
            var letter = cell.correctAnswer.value;
            var from = game.Cells.Where(other => !other.IsRight && other.currentAnswer.value == letter).ToList();
            if (!cell.IsRight)
                game.Swap(cell, from.FirstOrDefault(other => other.correctAnswer.value != cell.currentAnswer.value) ?? from[0]);
        }

        public void AssertSelected(GameEntity? cell, GameEntity? clue)
        {
            Assert.Equal((cell, clue), (game.SelectedCell, game.SelectedClue));
            var highlighted = game.Cells.Where(other => other.isHighlightedAnswer);
            Assert.Equal(clue is null ? [] : game.Word(clue).ToHashSet(), highlighted.ToHashSet());
        }
    }
}
