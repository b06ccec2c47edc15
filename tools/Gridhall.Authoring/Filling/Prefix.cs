using Gridhall.Authoring.Words;

namespace Gridhall.Authoring.Filling;

/// <summary>The letters written so far in a run of answer cells: a node in the tree of everything that run may become.</summary>
sealed class Prefix
{
    readonly double[] promises = [.. Enumerable.Repeat(double.NaN, GridSearch.LongestSide + 1)];
    readonly Prefix afterStop;
    readonly double odds;

    Prefix(int length, char letter, double odds, Prefix? afterStop) =>
        (Length, Letter, this.odds, this.afterStop) = (length, letter, odds, afterStop ?? this);

    public int Length { get; }
    public char Letter { get; }
    public List<Prefix> Next { get; } = [];

    /// <summary>The word these letters spell, if any.</summary>
    public Word? Word { get; private set; }

    /// <summary>How good it is for the run to stop here; 0 if it may not.</summary>
    public double Worth { get; private set; }

    /// <summary>The empty prefix of a tree of runs.</summary>
    /// <param name="odds">How readily a crossing run agrees to each letter.</param>
    /// <param name="afterStop">The tree of the next run in the same line; by default, this one.</param>
    public static Prefix Tree(IEnumerable<Run> runs, IReadOnlyDictionary<char, double> odds, Prefix? afterStop = null)
    {
        var root = new Prefix(0, default, 1, afterStop);
        foreach (var run in runs)
        {
            var end = run.Letters.Aggregate(root, (prefix, letter) => prefix.After(letter) ?? prefix.Grow(letter, odds[letter]));
            (end.Word, end.Worth) = (run.Word, run.Worth);
        }
        return root;
    }

    public Prefix? After(char letter)
    {
        foreach (var next in Next)
            if (next.Letter == letter)
                return next;
        return null;
    }

    /// <summary>
    /// The summed worth of every way to finish the line, each discounted by the odds that the crossing runs agree to it.
    /// The room counts the board's edge as one last cell, in which a run can only stop.
    /// </summary>
    /// <remarks>
    /// Searches read it side by side. A double is written whole, and every thread works out the same figure, so a race only
    /// costs a second reckoning.
    /// </remarks>
    public double Promise(int room)
    {
        var promise = promises[room];
        return double.IsNaN(promise) ? promises[room] = Estimate(room) : promise;
    }

    double Estimate(int room)
    {
        if (room == 0)
            return Length == 0 ? 1 : 0;
        return Worth * afterStop.Promise(room - 1) + Next.Sum(next => next.odds * next.Promise(room - 1));
    }

    Prefix Grow(char letter, double letterOdds)
    {
        Next.Add(new(Length + 1, letter, letterOdds, afterStop));
        return Next[^1];
    }
}

/// <summary>What may lie between two stops in a line (a word, a lone letter or nothing) and how good it is there.</summary>
readonly record struct Run(string Letters, double Worth, Word? Word = null);
