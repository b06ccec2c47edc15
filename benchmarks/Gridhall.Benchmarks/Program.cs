using System.Reflection;
using BenchmarkDotNet.Running;
using Gridhall.Benchmarks;

switch (args)
{
    case ["frames"]:
        FrameCounts.Run();
        break;
    case ["idle"]:
        IdleFrames.Run();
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
