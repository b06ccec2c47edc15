/*
 * Picks one measurement by the shape of the command line and runs it; words that fit no pattern go
 * unchanged to BenchmarkDotNet's switcher.
 */
using System.Reflection;
using BenchmarkDotNet.Running;
using Gridhall.Benchmarks;

switch (args)
{
    case ["frames"]:
        FrameCounts.Run();
        break;
    // Has to stand before the plain idle case, which matches these words too.
    case ["idle", .. var leads, "--screen", var screen]:
        IdleFrames.Run(IdleFrames.Leads(leads), screen);
        break;
    case ["idle", .. var leads]:
        IdleFrames.Run(IdleFrames.Leads(leads));
        break;
    case ["touches", var marker, .. var files]:
        FrameTouches.Run(marker, files.FirstOrDefault(), files.Skip(1).FirstOrDefault());
        break;
    case ["data", var pid, var symbols, var dataFile, var from, var to, var linesFile]:
        FrameData.Run(int.Parse(pid), symbols, dataFile, int.Parse(from), int.Parse(to), linesFile);
        break;
    case ["starts", var rounds, .. var programs]:
        WindowFigures.Starts(int.Parse(rounds), Split(programs));
        break;
    case ["window", "--screens", var program, .. var arguments]:
        WindowFigures.Run(program, arguments, screens: true);
        break;
    case ["window", var program, .. var arguments]:
        WindowFigures.Run(program, arguments);
        break;
    default:
        BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly()).Run(args);
        break;
}

// Programs with their arguments, one after another, each group ended by "--".
static List<string[]> Split(string[] words)
{
    // Starts with an empty group so that groups[^1] exists for the first word: "a x -- b" gives
    // [a, x] and [b].
    var groups = new List<string[]> { Array.Empty<string>() };
    foreach (var word in words)
    {
        if (word == "--")
            groups.Add([]);
        else
            groups[^1] = [.. groups[^1], word];
    }

    // A leading, trailing or doubled "--" leaves an empty group, dropped here because Starts takes
    // each group's first word as the program.
    return groups.Where(group => group.Length > 0).ToList();
}
