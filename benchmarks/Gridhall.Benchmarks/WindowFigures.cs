using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gridhall.Benchmarks;

/// <summary>
/// Starts a windowed program on the X display and reads off what a player would feel: how long until the screen first shows
/// its drawing, and until it shows what it settles on; its resident memory at rest; and the share of one core it takes
/// while nothing happens. The screen is read straight from the display server, every few milliseconds.
/// </summary>
static unsafe partial class WindowFigures
{
    const int Step = 4;
    const double SettleSeconds = 6;
    const double IdleSeconds = 30;

    // Below this share of changed pixels, a screen counts as the settled one: a ticking clock changes less.
    const double Alike = 0.01;

    /// <summary>The game's screens beyond its menu, each reached from the one before by a tap or a key.</summary>
    static readonly (string Screen, string Way)[] Screens = [("level book", "tap 270 780"), ("board", "back; tap 270 604")];

    public static void Run(string program, string[] arguments, bool screens = false)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            throw new InvalidOperationException("There is no X display to watch.");
        var root = XDefaultRootWindow(display);
        var blank = Grab(display, root);

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var shots = new List<(double Seconds, byte[] Pixels)>();
        while (clock.Elapsed.TotalSeconds < SettleSeconds + (shots.Count == 0 ? 30 : shots[0].Seconds))
        {
            var pixels = Grab(display, root);
            if (!pixels.AsSpan().SequenceEqual(shots.Count > 0 ? shots[^1].Pixels : blank))
                shots.Add((clock.Elapsed.TotalSeconds, pixels));
            if (process.HasExited)
                throw new InvalidOperationException($"{program} ended with {process.ExitCode}: {process.StandardError.ReadToEnd()}");
        }

        if (shots.Count == 0)
            throw new InvalidOperationException($"{program} drew nothing.");
        var settled = shots[^1].Pixels;
        var rest = shots.First(shot => Difference(shot.Pixels, settled) < Alike);
        Console.WriteLine($"first drawing on the screen after {shots[0].Seconds * 1000:0} ms");
        Console.WriteLine($"the settled screen after {rest.Seconds * 1000:0} ms ({shots.Count} different screens on the way)");

        Console.WriteLine($"resident memory at rest: {ResidentMegabytes(process.Id):0} MB");
        Console.WriteLine($"processor while idle: {IdleShare(process, clock):0.000}% of one core over {IdleSeconds} s");
        Console.WriteLine($"resident memory after that: {ResidentMegabytes(process.Id):0} MB");
        foreach (var (screen, way) in screens ? Screens : [])
        {
            Act(way);
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            Console.WriteLine($"processor while idle on the {screen}: {IdleShare(process, clock):0.000}% of one core over {IdleSeconds} s");
        }

        process.Kill();
        XCloseDisplay(display);
    }

    /// <summary>
    /// Starts each program in turn, round after round, and reads off only how long each took to its first drawing and its
    /// resident memory a few seconds later: programs measured side by side in the same rounds meet the same load.
    /// </summary>
    public const string NewFolder = "{new}";

    public static void Starts(int rounds, IReadOnlyList<string[]> programs)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            throw new InvalidOperationException("There is no X display to watch.");
        var root = XDefaultRootWindow(display);
        var blank = Grab(display, root);
        var figures = programs.Select(_ => new List<(double Milliseconds, double Megabytes, long Faults, double Code)>()).ToArray();
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < programs.Count; i++)
            {
                // A player's first start, each time: "{new}" stands for a folder of its own.
                var arguments = programs[i][1..].Select(word => word == NewFolder ? Directory.CreateTempSubdirectory().FullName : word);
                var clock = Stopwatch.StartNew();
                using var process = Process.Start(new ProcessStartInfo(programs[i][0], arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                })!;
                while (Grab(display, root).AsSpan().SequenceEqual(blank))
                {
                    if (process.HasExited || clock.Elapsed.TotalSeconds > 30)
                        throw new InvalidOperationException($"{programs[i][0]} drew nothing.");
                }

                var first = clock.Elapsed.TotalMilliseconds;
                var faults = PageFaults(process.Id);
                Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
                figures[i].Add((first, ResidentMegabytes(process.Id), faults, ResidentCodeMegabytes(process.Id, programs[i][0])));
                process.Kill();
                process.WaitForExit();
                Console.WriteLine($"round {round + 1}, {programs[i][0]}: first drawing after {first:0} ms and {faults} page faults, {figures[i][^1].Megabytes:0.0} MB at rest, {figures[i][^1].Code:0.0} MB of it the program's code");
            }
        }

        for (var i = 0; i < programs.Count; i++)
        {
            var times = figures[i].Select(figure => figure.Milliseconds).Order().ToArray();
            var faults = figures[i].Select(figure => figure.Faults).Order().ToArray();
            Console.WriteLine($"{string.Join(' ', programs[i])}: first drawing after {string.Join(", ", figures[i].Select(figure => $"{figure.Milliseconds:0}"))} ms (median {times[times.Length / 2]:0}); at rest {figures[i].Min(figure => figure.Megabytes):0.0} to {figures[i].Max(figure => figure.Megabytes):0.0} MB");
            Console.WriteLine($"  page faults to the first drawing {faults[0]} to {faults[^1]} (median {faults[faults.Length / 2]}); the program's code at rest {figures[i].Min(figure => figure.Code):0.0} to {figures[i].Max(figure => figure.Code):0.0} MB");
            if (i > 0)
                Console.WriteLine($"  run by run against the first: {string.Join(", ", figures[i].Zip(figures[0], (a, b) => $"{a.Milliseconds / b.Milliseconds:0.00}"))} times");
        }

        XCloseDisplay(display);
    }

    static double IdleShare(Process process, Stopwatch clock)
    {
        var before = (Run: RunTimes(process.Id), Time: clock.Elapsed);
        Thread.Sleep(TimeSpan.FromSeconds(IdleSeconds));
        var after = RunTimes(process.Id);
        var elapsed = clock.Elapsed - before.Time;

        // A thread that ended meanwhile takes its count with it, so only those that ran through the whole span are summed.
        var used = after.Where(thread => before.Run.ContainsKey(thread.Key)).Sum(thread => thread.Value - before.Run[thread.Key]);
        return 100 * used / 1e9 / elapsed.TotalSeconds;
    }

    /// <summary>Taps and presses as the window test does, through xdotool: "tap X Y" at a point of the layout, "back".</summary>
    static void Act(string way)
    {
        var script = "source tools/window.sh; find_window; back() { xdotool key --window \"$window\" Escape; sleep 1; }; " + way;
        using var acting = Process.Start("bash", ["-c", script])!;
        acting.WaitForExit();
        if (acting.ExitCode != 0)
            throw new InvalidOperationException($"Could not {way}.");
    }

    static double Difference(byte[] a, byte[] b)
    {
        var differing = 0;
        for (var i = 0; i < a.Length; i += 4)
            differing += a.AsSpan(i, 4).SequenceEqual(b.AsSpan(i, 4)) ? 0 : 1;
        return differing / (a.Length / 4.0);
    }

    static double ResidentMegabytes(int process) =>
        File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? double.Parse(kilobytes) / 1024 : 0;

    // The resident pages of the program file's executable mapping: its code as far as the process has run it, with the
    // neighbouring pages that the kernel maps in with each fault.
    static double ResidentCodeMegabytes(int process, string program)
    {
        var file = Path.GetFullPath(program);
        var kilobytes = 0L;
        var inCode = false;
        foreach (var line in File.ReadLines($"/proc/{process}/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
                inCode = fields.Length >= 6 && fields[1].Contains('x', StringComparison.Ordinal) && fields[^1] == file;
            else if (inCode && fields[0] == "Rss:")
                kilobytes += long.Parse(fields[1]);
        }

        return kilobytes / 1024.0;
    }

    // Minor and major faults, the 10th and 12th fields.
    static long PageFaults(int process)
    {
        var stat = File.ReadAllText($"/proc/{process}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[7]) + long.Parse(fields[9]);
    }

    // Each thread's run time in nanoseconds, as the scheduler counts it: the first field of its schedstat. The user and
    // system times of /proc's stat come in hundredths of a second, over 30 s steps of 0.033 points of one core, as large
    // as what tells two screens apart.
    static Dictionary<string, long> RunTimes(int process)
    {
        var times = new Dictionary<string, long>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{process}/task"))
        {
            try
            {
                times[Path.GetFileName(task)] = long.Parse(File.ReadAllText($"{task}/schedstat").Split(' ')[0]);
            }
            catch (IOException)
            {
                // The thread ended between the listing and the read.
            }
        }

        return times;
    }

    /// <summary>Every fourth pixel of every fourth row of the whole screen.</summary>
    static byte[] Grab(nint display, nint root)
    {
        XWindowAttributes attributes;
        XGetWindowAttributes(display, root, &attributes);
        var image = XGetImage(display, root, 0, 0, (uint)attributes.width, (uint)attributes.height, ulong.MaxValue, ZPixmap);
        var (width, height, stride) = (image->width, image->height, image->bytes_per_line);
        var data = image->data;
        var sampled = new byte[width / Step * (height / Step) * 4];
        var at = 0;
        for (var y = 0; y + Step <= height; y += Step)
        {
            for (var x = 0; x + Step <= width; x += Step, at += 4)
                new ReadOnlySpan<byte>(data + y * stride + x * 4, 4).CopyTo(sampled.AsSpan(at));
        }

        image->destroy_image(image);
        return sampled;
    }

    const int ZPixmap = 2;

    [StructLayout(LayoutKind.Sequential)]
    struct XImage
    {
        public int width, height, xoffset, format;
        public byte* data;
        public int byte_order, bitmap_unit, bitmap_bit_order, bitmap_pad, depth, bytes_per_line, bits_per_pixel;
        public nuint red_mask, green_mask, blue_mask;
        public nint obdata;
        public nint create_image;
        public delegate* unmanaged<XImage*, int> destroy_image;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XWindowAttributes
    {
        public int x, y, width, height;

        // The rest of the structure, which is not read.
        fixed byte rest[128];
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nint window, XWindowAttributes* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);
}
