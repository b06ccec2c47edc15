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

    public static IEnumerable<string> Faults(ContentFolder content) =>
        Enum.GetValues<Difficulty>().SelectMany(set => SetFaults(content, set))
            .Concat(BoardPlan.All.GroupBy(plan => plan.Language).SelectMany(plans => LanguageFaults(content, plans)));

    static IEnumerable<string> SetFaults(ContentFolder content, Difficulty set)
    {
        var planned = BoardPlan.All.Where(plan => plan.Set == set).Select(plan => plan.Number).ToList();
        if (!content.Numbers(set).SequenceEqual(planned))
            yield return $"{set}: the boards are not numbered 0 to {planned[^1]}";
        if (!content.ReadList(set).CrossWordData.SequenceEqual(content.ListOfBoards(set).CrossWordData))
            yield return $"{set}: the level list does not match the boards";
    }

    static IEnumerable<string> LanguageFaults(ContentFolder content, IGrouping<Language, BoardPlan> plans)
    {
        var bank = content.ReadBank(plans.Key);
        Dictionary<string, HashSet<string>> wordsOnBoard = [];
        foreach (var plan in plans)
        {
            var board = content.ReadBoard(plan.Path);
            foreach (var fault in BoardCheck.Faults(board, plan, bank))
                yield return $"{plan.Path}: {fault}";

            var words = board.Words;
            foreach (var alike in wordsOnBoard.Where(other => Resembles(words, other.Value)))
                yield return $"{plan.Path}: it is too like {alike.Key}";
            wordsOnBoard[plan.Path] = words;
        }

        foreach (var (word, count) in wordsOnBoard.Values.SelectMany(words => words).CountBy(word => word))
            if (count > MostUses(plans.Key))
                yield return $"\"{word}\" is on {count} boards";
    }
}
