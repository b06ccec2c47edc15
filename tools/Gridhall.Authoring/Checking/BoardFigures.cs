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
    }
}
