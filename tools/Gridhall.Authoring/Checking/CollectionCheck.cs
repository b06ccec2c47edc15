using Gridhall.Authoring.Filling;
using Gridhall.Authoring.Words;

namespace Gridhall.Authoring.Checking;

/// <summary>Checks every board and level list of a content folder, and the boards against each other.</summary>
static class CollectionCheck
{
    /// <summary>A word may stand on a fifth of its language's boards.</summary>
    public static int MostUses(Language language) => BoardPlan.All.Count(plan => plan.Language == language) / 5;

    /// <summary>A board is too like another when more than a third of its words are also there.</summary>
    public static bool Resembles(HashSet<string> words, HashSet<string> others) => 3 * words.Count(others.Contains) > words.Count;

    /// <summary>A word that stands on three boards or more must not carry the same clue on all of them.</summary>
    public static bool IsStale(IReadOnlyCollection<int> cluesUsed) => cluesUsed.Count >= 3 && cluesUsed.Distinct().Count() < 2;

    /// <summary>Of each language's answers, the share that must be in its dictionary, where that is installed.</summary>
    public const double LeastKnown = 0.95;

    /// <summary>The boards that a player who plays the set meets first: the daily board is no easier than these.</summary>
    public static IEnumerable<BoardPlan> SecondHalfOfEasy =>
        BoardPlan.All.Where(plan => plan.Set == Difficulty.Easy).Reverse().Take(BoardPlan.Count(Difficulty.Easy) / 2);

    public static IEnumerable<string> Faults(ContentFolder content) =>
        Enum.GetValues<Difficulty>().SelectMany(set => SetFaults(content, set))
            .Concat(BoardPlan.All.GroupBy(plan => plan.Language).SelectMany(plans => LanguageFaults(content, plans)))
            .Concat(LayoutFaults(content))
            .Concat(HardnessFaults(content));

    static IEnumerable<string> SetFaults(ContentFolder content, Difficulty set)
    {
        var planned = BoardPlan.All.Where(plan => plan.Set == set).Select(plan => plan.Number).ToList();
        if (!content.Numbers(set).SequenceEqual(planned))
        {
            yield return $"{set}: the boards are not numbered 0 to {planned[^1]}";
            yield break;
        }
        if (!content.ReadList(set).CrossWordData.SequenceEqual(content.ListOfBoards(set).CrossWordData))
            yield return $"{set}: the level list does not match the boards";
    }

    // A player of every set would meet the same grid twice, so no two boards share a layout, whatever their sets.
    static IEnumerable<string> LayoutFaults(ContentFolder content)
    {
        Dictionary<string, string> layouts = [];
        foreach (var plan in BoardPlan.All.Where(plan => content.Numbers(plan.Set).Contains(plan.Number)))
            if (content.ReadBoard(plan.Path).Layout is var layout && !layouts.TryAdd(layout, plan.Path))
                yield return $"{plan.Path}: it has the layout of {layouts[layout]}";
    }

    static IEnumerable<string> LanguageFaults(ContentFolder content, IGrouping<Language, BoardPlan> plans)
    {
        var bank = content.ReadBank(plans.Key);
        Dictionary<string, HashSet<string>> wordsOnBoard = [];
        Dictionary<string, List<int>> cluesUsed = [];
        foreach (var plan in plans)
        {
            var board = content.ReadBoard(plan.Path);
            foreach (var fault in BoardCheck.Faults(board, plan, bank))
                yield return $"{plan.Path}: {fault}";

            var words = board.Words;
            foreach (var alike in wordsOnBoard.Where(other => Resembles(words, other.Value)))
                yield return $"{plan.Path}: it is too like {alike.Key}";
            wordsOnBoard[plan.Path] = words;
            foreach (var (word, clue) in board.BankClues(bank))
                (cluesUsed.TryGetValue(word, out var used) ? used : cluesUsed[word] = []).Add(clue);
        }

        foreach (var (word, count) in wordsOnBoard.Values.SelectMany(words => words).CountBy(word => word))
            if (count > MostUses(plans.Key))
                yield return $"\"{word}\" is on {count} boards";
        foreach (var (word, clues) in cluesUsed.Where(used => IsStale(used.Value)))
            yield return $"\"{word}\" carries one clue on all its {clues.Count} boards";

        var answers = cluesUsed.Keys.Select(word => bank.Find(word)!.Spelling).ToList();
        if (Known(plans.Key, answers) is < LeastKnown and var known)
            yield return $"{plans.Key.Code}: only {known:0.0%} of the answers are in the dictionary";
    }

    /// <summary>The share of the answers that the language's dictionary knows; none if it is not installed.</summary>
    public static double? Known(Language language, IReadOnlyCollection<string> answers) =>
        Dictionaries.Unknown(language, answers) is { } unknown ? 1 - (double)unknown.Count / answers.Count : null;

    static IEnumerable<string> HardnessFaults(ContentFolder content)
    {
        var bank = content.ReadBank(Language.Persian);
        var (daily, easy) = (Level(BoardPlan.All.Where(plan => plan.Set == Difficulty.Daily)), Level(SecondHalfOfEasy));
        if (daily < easy)
            yield return $"Daily: its mean level, {daily:0.00}, is below that of the second half of Easy, {easy:0.00}";

        double Level(IEnumerable<BoardPlan> plans) => plans.Average(plan => content.ReadBoard(plan.Path).Level(bank));
    }
}
