using System.Globalization;

namespace Gridhall.Benchmarks;

/// <summary>
/// Counts what each frame of a program touches, from valgrind's lackey trace of every memory access: the distinct 64-byte
/// lines and 4 KB pages of code and of data. A frame after a wait finds its caches cold, so these are what it must fetch.
/// </summary>
/// <remarks>
/// The trace is split at each fetch of one instruction, the first of the frame loop's frame, so that a cycle is a wait and
/// the frame after it. Prints a line for each cycle: its number, instructions, code lines, data lines, code pages and data
/// pages. The trace holds every thread's accesses, so a cycle also counts what other threads did meanwhile. Given a file,
/// it also writes there each cycle's code lines, as "cycle address", in the order in which they were first fetched; given a
/// second, each cycle's data lines there, as "cycle line address" with the first address touched in the line, and again
/// with an "S" after it where the line is first stored to, for <see cref="FrameData"/> to place.
/// </remarks>
static class FrameTouches
{
    const int LineBits = 6;
    const int PageBits = 12;

    public static void Run(string marker, string? codeFile = null, string? dataFile = null)
    {
        using var code = codeFile is null ? null : new StreamWriter(codeFile);
        using var data = dataFile is null ? null : new StreamWriter(dataFile);
        HashSet<ulong> storedLines = [];
        var start = ulong.Parse(marker, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        HashSet<ulong> codeLines = [], dataLines = [], codePages = [], dataPages = [];
        var (cycle, instructions) = (0, 0L);
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        using var input = new StreamReader(Console.OpenStandardInput(), bufferSize: 1 << 20);
        while (input.ReadLine() is { } line)
        {
            // "I  04012345,3" for a fetch, " L 1ffefff8,8" (or S, or M for both) for data.
            if (line.Length < 4 || line[2] != ' ')
                continue;
            var fetch = line[0] == 'I';
            if (!fetch && !(line[0] == ' ' && line[1] is 'L' or 'S' or 'M'))
                continue;
            var text = line.AsSpan(3).TrimStart(' ');
            var comma = text.IndexOf(',');
            if (comma < 0 || !ulong.TryParse(text[..comma], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var address)
                || !int.TryParse(text[(comma + 1)..], CultureInfo.InvariantCulture, out var size))
                continue;

            if (fetch)
                instructions++;
            if (fetch && address == start)
            {
                data?.Flush();
                output.WriteLine($"{cycle} {instructions} {codeLines.Count} {dataLines.Count} {codePages.Count} {dataPages.Count}");
                (cycle, instructions) = (cycle + 1, 0);
                codeLines.Clear();
                dataLines.Clear();
                codePages.Clear();
                dataPages.Clear();
                storedLines.Clear();
            }

            var last = address + (ulong)Math.Max(size, 1) - 1;
            for (var unit = address >> LineBits; unit <= last >> LineBits; unit++)
            {
                if ((fetch ? codeLines : dataLines).Add(unit))
                {
                    if (fetch)
                        code?.WriteLine($"{cycle} {unit << LineBits:x}");
                    else
                        data?.WriteLine($"{cycle} {unit:x} {Math.Max(address, unit << LineBits):x}");
                }

                if (!fetch && line[1] != 'L' && data is not null && storedLines.Add(unit))
                    data.WriteLine($"{cycle} {unit:x} {Math.Max(address, unit << LineBits):x} S");
            }

            for (var unit = address >> PageBits; unit <= last >> PageBits; unit++)
                (fetch ? codePages : dataPages).Add(unit);
        }
    }
}
