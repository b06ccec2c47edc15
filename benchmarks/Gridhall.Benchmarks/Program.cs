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
