using System.Globalization;

namespace Gridhall.Engine.Audio;

/// <summary>Reads notes such as "D4 Ep4:2 | F4+A4 -:3 G4~:4".</summary>
/// <remarks>
/// A pitch is a letter, an accidental and an octave. Beside # and b there is p, the koron of Persian music, which lowers by
/// a little over a quarter tone. "+" makes a chord, "-" is a rest, "~" a tremolo, ":2" lasts two steps, and "|" is for the eye.
/// </remarks>
static class Notation
{
    const double TremoloSeconds = 0.09;

    /// <summary>The strokes of a part and how long it lasts, both in seconds.</summary>
    public static (List<Stroke> Strokes, double Seconds) Read(IEnumerable<string> lines, double step)
    {
        var strokes = new List<Stroke>();
        var time = 0.0;
        foreach (var note in string.Join(' ', lines).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = note.Split(':');
            var seconds = step * (fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1);
            if (seconds is not (> 0 and < 60))
                throw new FormatException($"\"{note}\" has no sensible length.");

            var count = fields[0].EndsWith('~') ? Math.Max(1, (int)(seconds * 0.7 / TremoloSeconds)) : 1;
            if (fields[0] != "-")
                strokes.AddRange(
                    from pitch in fields[0].TrimEnd('~').Split('+')
                    from i in Enumerable.Range(0, count)
                    select new Stroke(time + i * TremoloSeconds, Frequency(pitch), i == 0 ? 1 : 0.4f - 0.25f * i / count));
            time += seconds;
        }

        return (strokes, time);
    }

    static double Frequency(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '0' and <= '8' and var octave])
            throw new FormatException($"\"{pitch}\" is not a note.");
        var semitones = "C D EF G A B".IndexOf(letter) + 12 * (octave - '4') - 9 + accidental switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            "p" => -0.6,
            _ => throw new FormatException($"\"{pitch}\" is not a note."),
        };
        return 440 * Math.Pow(2, semitones / 12);
    }
}

/// <summary>One pluck of a string or tap on a drum.</summary>
readonly record struct Stroke(double Time, double Frequency, float Strength);
