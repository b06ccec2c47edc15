using System.Collections.Immutable;
using Gridhall.Authoring.Words;

namespace Gridhall.Authoring.Filling;

/// <summary>
/// Finds layout and words together. Cell by cell in reading order, each draft grows by a letter or by a stop (a clue or black
/// cell), and only the drafts with the best outlook are kept. Column 0 is where reading starts: it and row 0 are all stops.
/// </summary>
/// <remarks>Scores are only added, multiplied and divided, so that a seed gives the same grids on every machine.</remarks>
sealed class GridSearch
{
    public const int LongestSide = 12;
    public const char Stop = BoardFormat.BlackMark;

    readonly int columns, rows, breadth;
    readonly ClueRoom sharedRoom;
    readonly Prefix anyWord, brieflyClued, noWord, rowStart, midRow;

    /// <param name="breadth">How many drafts are kept after each cell.</param>
    public GridSearch(BoardPlan plan, IReadOnlyList<Run> words, int breadth)
    {
        (columns, rows, this.breadth, sharedRoom) = (plan.Columns, plan.Rows, breadth, plan.Room(sharedCell: true));
        var language = plan.Language;
        var odds = LetterOdds(language, words);
        // Two stops in a row tend to leave a black cell, and a lone letter is uncrossed: each is worth far less than a word.
        var (nothing, loneLetter) = language.IsLeftToRight ? (0.05, 0.15) : (0.15, 0.06);
        Run[] gaps = [new("", nothing), .. language.Alphabet.Select(letter => new Run($"{letter}", loneLetter))];

        anyWord = Prefix.Tree([.. gaps, .. words], odds);
        brieflyClued = Prefix.Tree([.. gaps, .. words.Where(run => run.Word?.CanShareCell(sharedRoom) == true)], odds, anyWord);
        noWord = Prefix.Tree(gaps, odds, anyWord);
        midRow = rowStart = anyWord;
        if (language.IsLeftToRight)
        {
            midRow = Prefix.Tree(gaps, odds);
            rowStart = Prefix.Tree([.. gaps, .. words.Where(run => run.Letters.Length == columns - 1)], odds, midRow);
        }
    }

    /// <summary>The finished grids, best first, each as its rows in reading order.</summary>
    public IEnumerable<string[]> Grids()
    {
        List<Draft> drafts = [new([], rowStart, [.. Enumerable.Repeat(anyWord, columns + 1)], 0, [], 1)];
        // One column and one row past the board stand for its edges, where every run has to stop.
        for (var y = 1; y <= rows; y++)
        {
            for (var x = 1; x <= columns; x++)
                drafts = Advance(drafts, x, y);
            if (y > 1 && y < rows)
                drafts.RemoveAll(draft => !draft.JoinsRowAbove);
        }
        return drafts.OrderByDescending(draft => draft.Outlook).Select(draft => (string[])
        [
            new(Stop, columns),
            .. draft.Cells.Reverse().Chunk(columns).SkipLast(1).Select(row => Stop + new string(row[..^1])),
        ]);
    }

    // Every way to grow every draft is weighed side by side, the best are chosen, and only those are made. The choice takes
    // ties in the drafts' order, so the grids do not depend on how the work was shared out.
    List<Draft> Advance(List<Draft> drafts, int x, int y)
    {
        var growths = new List<Growth>[drafts.Count];
        Parallel.For(0, drafts.Count, index => growths[index] = Growths(drafts[index], x, y));
        var all = growths.SelectMany(growth => growth).ToArray();
        var chosen = all.Length <= breadth ? all : Best(all);
        var grown = new Draft[chosen.Length];
        Parallel.For(0, chosen.Length, index => grown[index] = Grown(chosen[index], x));
        return [.. grown];
    }

    List<Growth> Growths(Draft draft, int x, int y)
    {
        var (across, down) = (draft.Across, draft.Down[x]);
        // The outlook of everything but the two runs that this cell continues or ends.
        var elsewhere = draft.Outlook / (across.Promise(columns - x + 1) * down.Promise(rows - y + 1));
        List<Growth> growths = [];
        foreach (var nextDown in down.Next)
            if (across.After(nextDown.Letter) is { } nextAcross
                && elsewhere * nextAcross.Promise(columns - x) * nextDown.Promise(rows - y) is var outlook and > 0)
                growths.Add(new(draft, nextDown.Letter, outlook, null));
        if (draft.CanStop(x) && Stopped(draft, x, y, elsewhere) is { Outlook: > 0 } stopped)
            growths.Add(new(draft, Stop, stopped.Outlook, stopped));
        return growths;
    }

    Growth[] Best(Growth[] all)
    {
        var outlooks = all.Select(growth => growth.Outlook).ToArray();
        Array.Sort(outlooks);
        var floor = outlooks[^breadth];
        var above = all.Count(growth => growth.Outlook > floor);
        return [.. all.Where(growth => growth.Outlook > floor), .. all.Where(growth => growth.Outlook == floor).Take(breadth - above)];
    }

    static Draft Grown(Growth growth, int x) => growth.Stopped ?? growth.From.With(
        x, growth.Letter, growth.From.Across.After(growth.Letter)!, growth.From.Down[x].After(growth.Letter)!, growth.Outlook);

    /// <summary>A letter or a stop in the next cell of a draft, and the outlook of the draft it makes.</summary>
    /// <param name="Stopped">For a stop, the draft already made to weigh it.</param>
    readonly record struct Growth(Draft From, char Letter, double Outlook, Draft? Stopped);

    Draft Stopped(Draft draft, int x, int y, double elsewhere)
    {
        var (across, down) = (draft.Across, draft.Down[x]);
        var outlook = elsewhere * across.Worth * midRow.Promise(columns - x) * down.Worth * anyWord.Promise(rows - y);
        var stopped = draft.With(x, Stop, x == columns ? rowStart : midRow, anyWord, outlook);
        if (down.Word is not null)
            stopped = stopped with { Words = stopped.Words.Push(down.Word) };
        if (across.Length == 1)
            return stopped with { LoneAcross = stopped.LoneAcross | 1 << x - 1 };
        if (across.Word is null)
            return stopped;

        // The word's clue takes up a cell, and a word down from the same cell is possible only if both clues can be short.
        var clueColumn = x - across.Length - 1;
        if (clueColumn > 0)
        {
            stopped.Down[clueColumn] = across.Word.CanShareCell(sharedRoom) ? brieflyClued : noWord;
            outlook *= stopped.Down[clueColumn].Promise(rows - y) / anyWord.Promise(rows - y);
        }
        return stopped with { Words = stopped.Words.Push(across.Word), Outlook = outlook };
    }

    // A letter's frequency, scaled so that the odds of two crossing runs multiply to the chance that they agree.
    static Dictionary<char, double> LetterOdds(Language language, IReadOnlyList<Run> words)
    {
        var counts = words.SelectMany(run => run.Letters).Concat(language.Alphabet).CountBy(letter => letter).ToList();
        var scale = Math.Sqrt(counts.Sum(count => (double)count.Value * count.Value));
        return counts.ToDictionary(count => count.Key, count => count.Value / scale);
    }

    /// <summary>A grid filled up to some cell, with the runs that are still open in its row and in each column.</summary>
    /// <param name="LoneAcross">A bit for each column whose latest letter is in no across word.</param>
    /// <param name="Outlook">The worth of the finished runs times the promise of the open ones.</param>
    sealed record Draft(
        ImmutableStack<char> Cells, Prefix Across, Prefix[] Down, int LoneAcross, ImmutableStack<Word> Words, double Outlook)
    {
        public bool JoinsRowAbove => Down.Any(run => run.Length > 1);

        public bool CanStop(int x) =>
            Across.Worth > 0 && Down[x].Worth > 0 && !WouldStrand(x) && IsNew(Across.Word) && IsNew(Down[x].Word)
            && (Across.Word is null || Across.Word != Down[x].Word);

        public Draft With(int x, char cell, Prefix across, Prefix down, double outlook)
        {
            Prefix[] runs = [.. Down];
            runs[x] = down;
            return new(Cells.Push(cell), across, runs, LoneAcross & ~(1 << x), Words, outlook);
        }

        bool WouldStrand(int x) => Down[x].Length == 1 && (LoneAcross & 1 << x) != 0;

        bool IsNew(Word? word) => word is null || !Words.Contains(word, ReferenceEqualityComparer.Instance);
    }
}
