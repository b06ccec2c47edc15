using System.Buffers.Binary;
using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Text;

namespace Gridhall.Desktop;

/// <summary>
/// Has Linux map the process's memory in huge pages where it is already resident, so that a frame after a wait finds its
/// objects and code through a few address translations rather than one for each 4 KB page it touches.
/// </summary>
/// <remarks>
/// Private anonymous memory (the collected heap, the program's type data written out at the start, the C heap): each
/// aligned 2 MB range whose pages are all resident but at most two, since collapsing one copies what is there, and adds at
/// most those two pages to the resident set. The program's own file: each such range that the process has mapped but for
/// at most two pages, and the first range of its code, where the runtime's code and the methods of an idle frame lie,
/// whatever the process has mapped of it; the collapse reads the rest of that range from the file. The file can only be
/// mapped so where the program is linked with its segments aligned to 2 MB, as the Linux build is, and where the kernel
/// collapses a file's pages (Linux 7 on ext4 does; an older kernel or another file system answers with an error).
/// Nothing is marked for huge pages, so the kernel neither fills other ranges on its own nor backs new memory with them.
/// A kernel without the call (before 6.1) answers with an error, and nothing changes; nor does anything where huge pages
/// are turned off.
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
        var program = Encoding.UTF8.GetBytes(Environment.ProcessPath ?? "");
        using var pages = Mapped.Open();
        var codeSeen = false;
        foreach (var range in maps.AsSpan().Split((byte)'\n'))
        {
            if (Parse(maps.AsSpan(range)) is not { } mapping)
                continue;
            var anonymous = mapping.Private && mapping.Writable && !mapping.Executable && mapping.Inode == 0
                && (mapping.Path.Length == 0 || mapping.Heap);
            var own = pages is not null && mapping.Private && !mapping.Writable && mapping.OfFile(program)
                && (mapping.Start - mapping.Offset) % Huge == 0;
            var firstCode = own && mapping.Executable && !codeSeen;
            codeSeen |= own && mapping.Executable;
            for (var chunk = (mapping.Start + Huge - 1) & ~(Huge - 1); chunk + Huge <= mapping.End; chunk += Huge)
            {
                var wanted = anonymous
                    ? mincore(chunk, Huge, resident) == 0 && Missing(resident) <= MostMissing
                    : own && (firstCode || pages!.Missing(chunk) <= MostMissing);
                if (wanted && madvise(chunk, Huge, Collapse) == 0)
                    collapsed++;
                firstCode = false;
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

    // "start-end perms offset device inode [path]".
    static Mapping? Parse(ReadOnlySpan<byte> line)
    {
        Span<Range> fields = stackalloc Range[6];
        var count = 0;
        foreach (var field in line.Split((byte)' '))
        {
            if (count < fields.Length && !line[field].IsEmpty)
                fields[count++] = field;
        }

        if (count < 5 || line[fields[1]].Length != 4)
            return null;
        var bounds = line[fields[0]];
        var dash = bounds.IndexOf((byte)'-');
        var permissions = line[fields[1]];
        return dash > 0 && Utf8Parser.TryParse(bounds[..dash], out ulong start, out _, 'x')
            && Utf8Parser.TryParse(bounds[(dash + 1)..], out ulong end, out _, 'x')
            && Utf8Parser.TryParse(line[fields[2]], out ulong offset, out _, 'x')
            && Utf8Parser.TryParse(line[fields[4]], out ulong inode, out _)
                ? new Mapping((nint)start, (nint)end, (nint)offset, inode, permissions[1] == 'w', permissions[2] == 'x',
                    permissions[3] == 'p', count > 5 ? line[fields[5].Start..].ToArray() : [])
                : null;
    }

    sealed record Mapping(nint Start, nint End, nint Offset, ulong Inode, bool Writable, bool Executable, bool Private, byte[] Path)
    {
        public bool Heap => Path.AsSpan().SequenceEqual("[heap]"u8);

        public bool OfFile(byte[] file) => file.Length > 0 && Path.AsSpan().SequenceEqual(file);
    }

    /// <summary>Which of the process's pages are mapped, from the kernel's table of them: 8 bytes a page, the top bit set where mapped.</summary>
    sealed class Mapped(FileStream table) : IDisposable
    {
        readonly byte[] entries = new byte[Huge / Page * sizeof(ulong)];

        public static Mapped? Open()
        {
            try
            {
                return new Mapped(new FileStream("/proc/self/pagemap", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        public int Missing(nint chunk)
        {
            try
            {
                if (RandomAccess.Read(table.SafeFileHandle, entries, chunk / Page * sizeof(ulong)) != entries.Length)
                    return int.MaxValue;
            }
            catch (IOException)
            {
                return int.MaxValue;
            }

            var missing = 0;
            for (var at = 0; at < entries.Length; at += sizeof(ulong))
                missing += (int)(~BinaryPrimitives.ReadUInt64LittleEndian(entries.AsSpan(at)) >> 63);
            return missing;
        }

        public void Dispose() => table.Dispose();
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int madvise(nint address, nint length, int advice);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int mincore(nint address, nint length, byte[] vector);
}
