/*
 * Runs playtest scripts against the player. Run takes the lines in order and hands the words of
 * each to Do, which matches them to an action by exact word and count, then calls it. The first
 * line that fails ends the script. The running game, the clock and the gold mark carry over from
 * line to line, so the order of lines matters.
 */
using System.Globalization;
using Gridhall.Engine.Input;

namespace Gridhall.Playtest;

// The script language: one command a line.
sealed partial class Player
{
    /// <exception cref="PlaytestException">A line failed; the message has the line, the visible pages and the reason.</exception>
    public void Run(string script)
    {
        // Blank and comment lines are counted as well, so the number in a message is the line's
        // place in the whole script. Trimming also takes off a carriage return.
        foreach (var (index, line) in script.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // Only a # at the start makes a comment; later in a line it belongs to the command.
            if (line is "" or ['#', ..])
                continue;

            try
            {
                Do(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception error)
            {
                var reason = error is PlaytestException ? error.Message : error.ToString();
                throw new PlaytestException($"Line {index + 1}: {line}\nVisible: {string.Join(", ", VisiblePages)}\n{reason}");
            }
        }
    }

    void Do(string[] words)
    {
        // A wrong count or an unlisted word, as in "start de", falls through to the last arm.
        // Commands that end in a list take any number of further words, even none.
        Action command = words switch
        {
            ["pref", var key, .. var text] => () => Store(key, Joined(text)),
            ["pref-int", var key, var value] => () => Store(key, Whole(value)),
            ["start"] => () => Start(),
            ["start", var locale and ("fa" or "en")] => () => Start(locale),
            ["quit"] => Quit,
            ["kill"] => Kill,
            ["minimise"] => Stage.Pause,
            ["restore"] => Stage.Resume,
            ["net", var state and ("on" or "off")] => () => IsOnline = state == "on",
            ["ads", var state and ("on" or "off")] => () => HasAds = state == "on",
            ["wait", var seconds] => () => Wait(Number(seconds)),
            ["skip", var seconds] => () => Clock.Advance(Number(seconds)),

            ["tap", var control] => () => Tap(control),
            ["tap", var control, var times] => () => Tap(control, Whole(times)),
            ["click", "cell", var i, var j] => () => Click(Cell(Whole(i), Whole(j))),
            ["click", "clue", var i, var j, var way and ("left" or "down")] =>
                () => Click(Clue(Whole(i), Whole(j), way == "down")),
            ["click", "key", var letter] => () => Click(KeyOf(letter)),
            ["swap", var right and ("0" or "1" or "2")] => () => Swap(Whole(right)),
            ["solve"] => Solve,
            ["type", .. var text] => () => Type(Joined(text)),
            ["back"] => () => Press(Key.Escape),

            ["expect", var page] => () => Expect(page),
            ["expect", var page, var seconds] => () => Expect(page, Number(seconds)),
            ["expect-no", var page] => () => Require(!Sees(page), $"{page} is visible."),
            ["expect-pref", var key, .. var value] => () => ExpectStored(key, Joined(value)),
            ["expect-no-pref", var key] => () => ExpectStored(key, null),
            ["mark"] => Mark,
            ["expect-gold", var change] => () => ExpectGold(Whole(change)),
            ["shot", .. var file] => () => Stage.SaveScreenshot(Joined(file)),
            ["soak", var boards, var matches] => () => PrintSoak(Whole(boards), Whole(matches)),
            ["monkey", var acts] => () => Output.WriteLine($"Reached: {string.Join(' ', PlayAtRandom(Whole(acts)))}"),
            _ => throw new PlaytestException("There is no such command."),
        };
        command();
    }

    void PrintSoak(int boardChanges, int matches)
    {
        var (before, after) = Soak(boardChanges, matches);
        // Printed before the check, so the figures are there when it fails too.
        Output.WriteLine($"Before: {before}\nAfter:  {after}");
        Require(after.Holds(before, SoakMemoryMargin), "The game holds more than it did.");
    }

    /// <summary>
    /// Do has split on spaces and dropped the empty pieces, so a run of spaces in a value comes
    /// back as one.
    /// </summary>
    static string Joined(string[] words) => string.Join(' ', words);

    /// <summary>
    /// A leading sign is allowed, as "expect-gold -50" needs; 1.5 is refused.
    /// </summary>
    static int Whole(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new PlaytestException($"{word} is not a whole number.");

    /// <summary>
    /// The decimal mark is a point whatever the machine's culture, so 0.5 is a half everywhere.
    /// </summary>
    static double Number(string word) => double.TryParse(word, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new PlaytestException($"{word} is not a number.");
}
