using System.Buffers.Text;
using System.Runtime.InteropServices;

namespace Gridhall.Desktop;

/// <summary>
/// Has Linux map the process's data in huge pages where it is already resident, so that a frame after a wait finds its
/// objects through a few address translations rather than one for each 4 KB page it touches.
/// </summary>
/// <remarks>
/// Only private anonymous memory (the collected heap, the program's type data written out at the start, the C heap), and
/// only each aligned 2 MB range whose pages are all resident but at most two: collapsing one copies what is there, and adds
/// at most those two pages to the resident set. The ranges are not marked for huge pages, so the kernel neither fills
/// others on its own nor backs new memory with them. A kernel without the call (before 6.1) answers with an error, and
/// nothing changes; nor does anything where huge pages are turned off.
/// </remarks>
static partial class HugePages
{
    /// <summary>How long after the first frame the start's work has settled, and what it left lies where it stays.</summary>
    public static readonly TimeSpan AfterStart = TimeSpan.FromSeconds(5);

    const nint Huge = 2 << 20;
    const nint Page = 4096;
    const int MostMissing = 2;
    const int Collapse = 25;

    /// <summary>Collapses the resident ranges into huge pages, and says how many.</summary>
    public static int CollapseResident()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        byte[] maps;
        try
        {
            // A system whose huge pages were turned off keeps them off.
            if (File.ReadAllText("/sys/kernel/mm/transparent_hugepage/enabled").Contains("[never]", StringComparison.Ordinal))
                return 0;
            maps = File.ReadAllBytes("/proc/self/maps");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }

        // Read as bytes: strings for its some hundred lines would themselves take new memory.
        var collapsed = 0;
        var resident = new byte[Huge / Page];
        foreach (var range in maps.AsSpan().Split((byte)'\n'))
        {
            if (Anonymous(maps.AsSpan(range)) is not { } bounds)
                continue;
            var (start, end) = bounds;
            for (var chunk = (start + Huge - 1) & ~(Huge - 1); chunk + Huge <= end; chunk += Huge)
            {
                if (mincore(chunk, Huge, resident) == 0 && Missing(resident) <= MostMissing && madvise(chunk, Huge, Collapse) == 0)
                    collapsed++;
            }
        }

        return collapsed;
    }

    // The low bit of each page's byte says that it is resident.
    static int Missing(byte[] pages)
    {
        var missing = 0;
        foreach (var page in pages)
            missing += ~page & 1;
        return missing;
    }

    // "start-end rw-p offset device inode [name]": private, writable and not from a file, or the C library's heap.
    static (nint Start, nint End)? Anonymous(ReadOnlySpan<byte> line)
    {
        Span<Range> fields = stackalloc Range[6];
        var count = 0;
        foreach (var field in line.Split((byte)' '))
        {
            if (count < fields.Length && !line[field].IsEmpty)
                fields[count++] = field;
        }

        if (count < 5 || !line[fields[1]].SequenceEqual("rw-p"u8) || !line[fields[4]].SequenceEqual("0"u8)
            || (count > 5 && !line[fields[5]].SequenceEqual("[heap]"u8)))
            return null;
        var bounds = line[fields[0]];
        var dash = bounds.IndexOf((byte)'-');
        return dash > 0 && Utf8Parser.TryParse(bounds[..dash], out ulong start, out _, 'x')
            && Utf8Parser.TryParse(bounds[(dash + 1)..], out ulong end, out _, 'x')
                ? ((nint)start, (nint)end)
                : null;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int madvise(nint address, nint length, int advice);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int mincore(nint address, nint length, byte[] vector);
}
