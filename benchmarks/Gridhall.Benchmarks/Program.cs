using System.Reflection;
using BenchmarkDotNet.Running;
using Gridhall.Benchmarks;

switch (args)
{
    case ["frames"]:
        FrameCounts.Run();
        break;
    case ["idle"]:
        IdleFrames.Run([IdleFrames.Lead.None, IdleFrames.Lead.Wait, IdleFrames.Lead.Evict]);
        break;
    case ["idle", .. var leads]:
        IdleFrames.Run(leads.Select(lead => Enum.Parse<IdleFrames.Lead>(lead, ignoreCase: true)).ToList());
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
    var groups = new List<string[]> { Array.Empty<string>() };
    foreach (var word in words)
    {
        if (word == "--")
            groups.Add([]);
        else
            groups[^1] = [.. groups[^1], word];
    }

    return groups.Where(group => group.Length > 0).ToList();
}
