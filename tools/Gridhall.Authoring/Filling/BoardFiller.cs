using Gridhall.Authoring.Checking;
using Gridhall.Authoring.Words;

namespace Gridhall.Authoring.Filling;

/// <summary>
/// Makes one language's boards in turn, favouring long words of the right level that it has not used lately. A word that
/// comes back takes the clue it has carried least, and a word of one clue comes back only once.
/// </summary>
/// <param name="mostUses">On how many boards one word may stand.</param>
/// <param name="breadth">How widely to search: more is slower and gives tighter grids.</param>
sealed class BoardFiller(WordBank bank, int seed, int mostUses, int breadth)
{
    const int Searches = 40;
    const int GridsPerSearch = 50;

    readonly Random random = new(seed);
    readonly Dictionary<string, (List<int> Clues, int LastBoard)> uses = [];
    readonly List<HashSet<string>> made = [];
    readonly HashSet<string> layouts = [];

    public SerializeCrossWordAsset Fill(BoardPlan plan)
    {
        var candidates =
            from search in Enumerable.Range(0, Searches)
            from solved in new GridSearch(plan, Runs(plan), breadth).Grids().Select(grid => Clued(grid, plan))
                .Where(solved => !layouts.Contains(solved.Layout)).Take(GridsPerSearch)
            select Scrambled(solved);
        var board = candidates.FirstOrDefault(board => !BoardCheck.Faults(board, plan, bank).Any() && IsNovel(board))
            ?? throw new InvalidDataException($"{plan.Path}: the word bank is too small to fill this board");

        foreach (var (word, clue) in board.BankClues(bank))
            uses[word] = ([.. CluesUsed(word), clue], made.Count);
        made.Add(board.Words);
        layouts.Add(board.Layout);
        return board;
    }

    bool IsNovel(SerializeCrossWordAsset board) =>
        !made.Any(earlier => CollectionCheck.Resembles(board.Words, earlier))
        && !board.BankClues(bank).Any(use => CollectionCheck.IsStale([.. CluesUsed(use.Word), use.Clue]));

    List<int> CluesUsed(string word) => uses.TryGetValue(word, out var use) ? use.Clues : [];

    List<Run> Runs(BoardPlan plan) =>
    [
        .. from word in bank.Words
           let worth = LengthWorth(word) * plan.Suits(word.Level) * Freshness(word) * (0.5 + random.NextDouble())
           where worth > 0 && word.CluesFor(sharedCell: false, plan.Room(sharedCell: false)).Any()
           select new Run(word.Letters, worth, word),
    ];

    static double LengthWorth(Word word) => word.Letters.Length switch
    {
        2 => 0.03,
        3 => 0.4,
        4 => 1.5,
        var length => 3 * (length - 4),
    };

    double Freshness(Word word)
    {
        if (!uses.TryGetValue(word.Letters, out var use))
            return 1;
        var (count, age) = (use.Clues.Count, made.Count - use.LastBoard);
        return age <= 3 || count >= (word.Clues.Count > 1 ? mostUses : 2) ? 0 : Math.Min(1, age / 20.0) / (1 + 2 * count);
    }

    /// <summary>The solved board: each stop that a word starts from gets its clue, and the other stops are black.</summary>
    SerializeCrossWordAsset Clued(string[] grid, BoardPlan plan)
    {
        var answers = Stops(grid).SelectMany(stop => new[] { stop.Across, stop.Down }).OfType<Word>().Select(word => word.Letters).ToHashSet();
        var board = new SerializeCrossWordAsset(new SerializeTile[grid[0].Length, grid.Length]);
        for (var x = 0; x < board.Columns; x++)
            for (var y = 0; y < board.Rows; y++)
            {
                var i = bank.Language.IsLeftToRight ? x : board.Columns - 1 - x;
                board.tile[i, y] = grid[y][x] == GridSearch.Stop
                    ? StopBefore(WordsAfter(grid, x, y), answers, plan)
                    : new SerializeAnswer { correctAnswer = $"{grid[y][x]}", currentAnswer = $"{grid[y][x]}" };
                board.tile[i, y].pos = new(i, y);
            }
        return board;
    }

    IEnumerable<(Word? Across, Word? Down)> Stops(string[] grid) =>
        from y in Enumerable.Range(0, grid.Length)
        from x in Enumerable.Range(0, grid[y].Length)
        where grid[y][x] == GridSearch.Stop
        select WordsAfter(grid, x, y);

    (Word? Across, Word? Down) WordsAfter(string[] grid, int x, int y) =>
        (WordIn(grid[y].Skip(x + 1)), WordIn(grid.Skip(y + 1).Select(row => row[x])));

    Word? WordIn(IEnumerable<char> cells) => bank.Find(string.Concat(cells.TakeWhile(cell => cell != GridSearch.Stop)));

    SerializeTile StopBefore((Word? Across, Word? Down) words, HashSet<string> answers, BoardPlan plan) => words is (null, null)
        ? new SerializeBlack()
        : new SerializeQuestion
        {
            isToleft = words.Across is not null,
            isToBot = words.Down is not null,
            valueToLeft = ClueFor(words.Across, sharedCell: words.Down is not null, plan, answers),
            valueToBot = ClueFor(words.Down, sharedCell: words.Across is not null, plan, answers),
        };

    // Of the clues that fit the cell, the one it has carried least, so that a word on three boards has shown at least two of
    // its clues; but first one that names none of the board's other answers.
    string ClueFor(Word? word, bool sharedCell, BoardPlan plan, HashSet<string> answers)
    {
        var used = word is null ? [] : CluesUsed(word.Letters);
        return word?.CluesFor(sharedCell, plan.Room(sharedCell))
            .OrderBy(clue => ClueWords.OtherAnswer(bank.Language, word.Clues[clue].For(sharedCell)!, word.Letters, answers) is null ? 0 : 1)
            .ThenBy(clue => used.Count(clue.Equals)).Select(clue => word.Clues[clue].For(sharedCell)).FirstOrDefault() ?? "";
    }

    /// <summary>Shuffles the start letters, then swaps each that is still right so that both cells end up wrong.</summary>
    SerializeCrossWordAsset Scrambled(SerializeCrossWordAsset board)
    {
        var cells = board.Answers.ToArray();
        random.Shuffle(cells);
        foreach (var (cell, source) in cells.Zip(board.Answers))
            cell.currentAnswer = source.correctAnswer;

        foreach (var cell in cells.Where(cell => cell.currentAnswer == cell.correctAnswer))
        {
            var letter = cell.correctAnswer;
            if (cells.FirstOrDefault(other => other.currentAnswer != letter && other.correctAnswer != letter) is { } partner)
                (cell.currentAnswer, partner.currentAnswer) = (partner.currentAnswer, letter);
        }
        return board;
    }
}
