using Gridhall.Authoring.Words;

namespace Gridhall.Authoring.Checking;

/// <summary>The measures of a board's quality. Shares run from 0 to 1.</summary>
static class BoardFigures
{
    extension(SerializeCrossWordAsset board)
    {
        public HashSet<string> Words => [.. board.Clues.Select(clue => clue.Word)];

        /// <summary>Answer cells that lie in two words.</summary>
        public double CrossedShare =>
            (double)board.Clues.SelectMany(clue => clue.Answers).CountBy(cell => cell).Count(cell => cell.Value == 2)
            / board.Answers.Count();

        public double BlackShare => (double)board.tile.OfType<SerializeBlack>().Count() / board.tile.Length;

        public double TwoLetterShare => board.Clues.Average(clue => clue.Answers.Count == 2 ? 1 : 0);

        /// <summary>Where its clue, black and answer cells are, row by row: what two boards of a set must not share.</summary>
        public string Layout => string.Join('/', Enumerable.Range(0, board.Rows).Select(j => string.Concat(
            Enumerable.Range(0, board.Columns).Select(i => board.tile[i, j] switch
            {
                SerializeAnswer => '.',
                SerializeQuestion => BoardFormat.ClueMark,
                _ => BoardFormat.BlackMark,
            }))));

        /// <summary>The mean level of its words: 1 if all are everyday, 3 if all are harder.</summary>
        public double Level(WordBank bank) => board.Clues.Average(clue => bank.Find(clue.Word)?.Level ?? 0);

        /// <summary>Each word with the number of the bank's clue that it carries here.</summary>
        public IEnumerable<(string Word, int Clue)> BankClues(WordBank bank) =>
            from clue in board.Clues
            let index = bank.Find(clue.Word)?.ClueOf(clue.Text, clue.SharesCell)
            where index is not null
            select (clue.Word, index.Value);
    }
}
