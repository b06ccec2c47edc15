/*
 * Turns the whole collection into lines of text: one for each set, one for the later Easy boards,
 * and one for each language. Lines loads all boards and banks up front, then averages the measures
 * that BoardFigures defines for single boards. MetBefore replays the sets in playing order to find
 * repeated words, and Spread formats a share over several boards. Nothing is judged here;
 * CollectionCheck holds the limits.
 */
using Gridhall.Authoring.Filling;

namespace Gridhall.Authoring.Checking;

/// <summary>The figures that say how fresh, varied and hard the boards are, as the check prints them.</summary>
static class CollectionFigures
{
    /// <summary>The sets a player goes through one after the other; the others are played alone.</summary>
    static readonly Difficulty[] Road = [Difficulty.Easy, Difficulty.Medium];

    /// <summary>
    /// As an iterator it reads no file until the first line is requested.
    /// </summary>
    public static IEnumerable<string> Lines(ContentFolder content)
    {
        var boards = BoardPlan.All.ToDictionary(plan => plan, plan => content.ReadBoard(plan.Path));
        var banks = BoardPlan.All.Select(plan => plan.Language).Distinct().ToDictionary(language => language, content.ReadBank);

        foreach (var set in BoardPlan.All.GroupBy(plan => plan.Set))
        {
            // The first plan's bank serves the whole set, so a set must keep to one language.
            var (bank, sets) = (banks[set.First().Language], set.Select(plan => boards[plan]).ToList());
            // Words is a set for each board, so a word counts once per board, and the total
            // exceeds the distinct count only by repeats across boards.
            var words = sets.SelectMany(board => board.Words).ToList();
            yield return
                $"{set.Key}: {sets.Count} boards, {words.Count} words ({words.Distinct().Count()} different, " +
                $"{MetBefore(set.Key, boards):0%} met before), mean level {sets.Average(board => board.Level(bank)):0.00}; " +
                $"crossed {Spread(sets, board => board.CrossedShare)}, black {Spread(sets, board => board.BlackShare)}, " +
                $"two-letter words {Spread(sets, board => board.TwoLetterShare)}";
        }
        var easy = CollectionCheck.SecondHalfOfEasy.Average(plan => boards[plan].Level(banks[plan.Language]));
        yield return $"The second half of Easy: mean level {easy:0.00}";

        foreach (var (language, bank) in banks)
        {
            var plans = BoardPlan.All.Where(plan => plan.Language == language).ToList();
            // BankClues leaves out clues the bank does not recognise, so every key here can be
            // found in the bank again below.
            var clues = plans.SelectMany(plan => boards[plan].BankClues(bank)).GroupBy(use => use.Word, use => use.Clue).ToList();
            var repeated = clues.Where(word => word.Count() >= 3).ToList();
            var answers = clues.Select(word => bank.Find(word.Key)!.Spelling).ToList();
            // DefaultIfEmpty makes the average 0 when no word is on 3 boards, where Average alone
            // would throw.
            yield return
                $"{language.Code}: {bank.Words.Count} words in the bank, {answers.Count} different answers on the boards; " +
                $"{repeated.Count} are on 3 boards or more, with {repeated.Select(word => (double)word.Distinct().Count()).DefaultIfEmpty().Average():0.00} clues each; " +
                (CollectionCheck.Known(language, answers) is { } known ? $"{known:0.0%} in the dictionary" : Dictionaries.Missing);
        }
    }

    /// <summary>The share of a set's words that a player who plays the boards in order has met on an earlier board.</summary>
    static double MetBefore(Difficulty set, Dictionary<BoardPlan, SerializeCrossWordAsset> boards)
    {
        // Medium gives Easy then Medium, Easy gives itself, and a set outside Road stands alone.
        var road = Road.Contains(set) ? Road[..(Array.IndexOf(Road, set) + 1)] : [set];
        HashSet<string> met = [];
        var (total, seen) = (0, 0);
        // OrderBy is stable, so boards within a set keep their order in BoardPlan.All.
        foreach (var plan in BoardPlan.All.Where(plan => road.Contains(plan.Set)).OrderBy(plan => Array.IndexOf(road, plan.Set)))
            foreach (var word in boards[plan].Words)
            {
                // Earlier sets only fill met. If Easy has A and B, and Medium's boards have A, C
                // and then C, D, Medium scores 2 of 4, or 50%.
                if (plan.Set == set)
                    (total, seen) = (total + 1, seen + (met.Contains(word) ? 1 : 0));
                met.Add(word);
            }
        return (double)seen / total;
    }

    /// <summary>
    /// Shares of 0.2, 0.3 and 0.4 print as "30% (20% to 40%)".
    /// </summary>
    static string Spread(IEnumerable<SerializeCrossWordAsset> boards, Func<SerializeCrossWordAsset, double> share) =>
        $"{boards.Average(share):0%} ({boards.Min(share):0%} to {boards.Max(share):0%})";
}
