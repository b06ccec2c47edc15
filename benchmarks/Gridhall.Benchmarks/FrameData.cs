using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Gridhall.Benchmarks;

/// <summary>
/// Tells where the data that idle frames touched lies, from the data lines that <see cref="FrameTouches"/> wrote and the
/// traced program's memory, read while it is stopped: which mapping each line is in (the collected heap, the collector's
/// tables, the program's own data and which of its symbols, a library's, the stacks and other anonymous memory), and for
/// the collected heap, which object, by the type that heads it.
/// </summary>
/// <remarks>
/// The program must not have collected since the frames were counted, or its objects have moved; the share of heap
/// lines whose object is found tells whether it did. Prints, for each place and for the objects' types, the median lines
/// and pages a frame, with the lines stored to, and writes the last counted frame's heap lines with their objects to a
/// file beside, in the order of their addresses, so that how the objects lie can be read.
/// </remarks>
static class FrameData
{
    // Where valgrind loads a position-independent program.
    const ulong Base = 0x108000;
    const int LineBits = 6;
    const int PageBits = 12;

    public static void Run(int pid, string symbolsListing, string dataFile, int from, int to, string linesFile)
    {
        var maps = File.ReadLines($"/proc/{pid}/maps").Select(Mapping.Parse).ToArray();
        var symbols = File.ReadLines(symbolsListing)
            .Select(line => line.Split(' '))
            .Where(parts => parts is [_, "b" or "B" or "d" or "D" or "r" or "R", _])
            .Select(parts => (Start: Base + ulong.Parse(parts[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture), Name: parts[2]))
            .OrderBy(symbol => symbol.Start)
            .ToArray();
        var starts = symbols.Select(symbol => symbol.Start).ToArray();
        var types = symbols.Where(symbol => symbol.Name.StartsWith("_ZTV", StringComparison.Ordinal))
            .GroupBy(symbol => symbol.Start)
            .ToDictionary(group => group.Key, group => TypeName(group.First().Name));
        ulong Global(string name) => symbols.First(symbol => symbol.Name == name).Start;

        using var memory = File.OpenHandle($"/proc/{pid}/mem");
        var layout = new Layout(memory, Global);
        var lines = new Dictionary<int, List<(ulong Line, ulong First, bool Stored)>>();
        foreach (var record in File.ReadLines(dataFile))
        {
            var parts = record.Split(' ');
            var cycle = int.Parse(parts[0], CultureInfo.InvariantCulture);
            if (cycle < from || cycle >= to)
                continue;
            var line = ulong.Parse(parts[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var first = ulong.Parse(parts[2], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            (lines.TryGetValue(cycle, out var known) ? known : lines[cycle] = []).Add((line, first, parts.Length > 3));
        }

        // Each line of a frame once, at the first byte touched in it, and stored to if any of its records says so.
        var frames = lines.Values.Select(records => records.GroupBy(record => record.Line)
                .Select(group => (Line: group.Key, group.First().First, Stored: group.Any(record => record.Stored)))
                .ToArray())
            .ToArray();
        var places = new Dictionary<ulong, string>();
        var objects = new Dictionary<ulong, (ulong Start, string Type)?>();
        string Place(ulong line)
        {
            if (places.TryGetValue(line, out var known))
                return known;
            return places[line] = layout.Place(line << LineBits, maps, name => Symbol(symbols, starts, name));
        }

        (ulong Start, string Type)? Object(ulong address)
        {
            if (!objects.TryGetValue(address, out var found))
                objects[address] = found = FindObject(memory, types, address);
            return found;
        }

        Console.WriteLine($"{frames.Length} frames, {(double)frames.Sum(frame => frame.Length) / Math.Max(frames.Length, 1):F0} lines of data a frame on average");
        Console.WriteLine("place: median lines a frame, of them stored to; median pages a frame");
        Report(frames, entry => Place(entry.Line));

        // The heap's and the program's data lines by the type of the object the line's first touched byte is in.
        string Kind(ulong line, ulong first)
        {
            if (Place(line) != Layout.Heap)
                return "";
            return Object(first) is { } found ? found.Type : "(no object found)";
        }

        Console.WriteLine();
        Console.WriteLine("the collected heap's lines by the type of their object:");
        Report(frames, entry => Kind(entry.Line, entry.First));

        var last = frames[^1].OrderBy(entry => entry.Line).ToArray();
        using var writer = new StreamWriter(linesFile);
        foreach (var (line, first, stored) in last)
        {
            var found = Place(line) == Layout.Heap ? Object(first) : null;
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{line << LineBits:x} {(stored ? 'S' : 'L')} {Place(line)} {(found is { } known ? $"{known.Start:x} {known.Type}" : "")}"));
        }
    }

    static void Report((ulong Line, ulong First, bool Stored)[][] frames, Func<(ulong Line, ulong First, bool Stored), string> key)
    {
        var rows = frames.SelectMany(frame => frame.Select(key).Distinct()).Distinct().Where(name => name != "").ToArray();
        var figures = rows.Select(row =>
            {
                var perFrame = frames.Select(frame => frame.Where(entry => key(entry) == row).ToArray()).ToArray();
                return (Row: row,
                    Lines: Median(perFrame.Select(entries => entries.Length)),
                    Stored: Median(perFrame.Select(entries => entries.Count(entry => entry.Stored))),
                    Pages: Median(perFrame.Select(entries => entries.Select(entry => entry.Line >> (PageBits - LineBits)).Distinct().Count())));
            })
            .Where(figure => figure.Lines > 0)
            .OrderByDescending(figure => figure.Lines)
            .ThenBy(figure => figure.Row, StringComparer.Ordinal);
        foreach (var figure in figures.Take(80))
            Console.WriteLine($"  {figure.Row}: {figure.Lines}, {figure.Stored}; {figure.Pages}");
    }

    static int Median(IEnumerable<int> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[(sorted.Length - 1) / 2];
    }

    static string Symbol((ulong Start, string Name)[] symbols, ulong[] starts, ulong address)
    {
        var place = Array.BinarySearch(starts, address);
        place = place >= 0 ? place : ~place - 1;
        return place < 0 ? "?" : symbols[place].Name;
    }

    static string TypeName(string symbol)
    {
        var name = symbol.AsSpan(4).TrimStart("0123456789");
        return name.ToString();
    }

    // An object starts with its type's address, and its type says how large it is: walk back from the address to the
    // nearest such word whose object reaches over it. A word that only looks like a type's (a type handle in a field) is
    // passed over, as its object would not reach the address.
    static (ulong Start, string Type)? FindObject(SafeFileHandle memory, Dictionary<ulong, string> types, ulong address)
    {
        const int Reach = 1 << 16;
        var buffer = new byte[Reach];
        var from = (address & ~7UL) - Reach + 8;
        if (RandomAccess.Read(memory, buffer, (long)from) < Reach)
            return null;
        Span<byte> header = stackalloc byte[8];
        Span<byte> length = stackalloc byte[4];
        for (var at = Reach - 8; at >= 0; at -= 8)
        {
            var word = BitConverter.ToUInt64(buffer, at);
            if (!types.TryGetValue(word, out var type))
                continue;
            var start = from + (ulong)at;
            if (RandomAccess.Read(memory, header, (long)word) < 8 || RandomAccess.Read(memory, length, (long)start + 8) < 4)
                continue;
            var flags = BitConverter.ToUInt32(header);
            var size = (ulong)BitConverter.ToUInt32(header[4..]);
            // A type with a component size (an array or a string) keeps it in the low half of its flags.
            if ((flags & 0x80000000) != 0)
                size += (flags & 0xFFFF) * (ulong)BitConverter.ToUInt32(length);
            if (address < start + size)
                return (start, type);
        }

        return null;
    }

    sealed record Mapping(ulong Start, ulong End, string Rights, string Path)
    {
        public static Mapping Parse(string line)
        {
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var range = parts[0].Split('-');
            return new(ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture), parts[1],
                parts.Length > 5 ? parts[5].Trim() : "");
        }
    }

    // The collector's ranges, read from the runtime's globals: the heap's, and the tables that the write barrier reaches.
    sealed class Layout
    {
        public const string Heap = "the collected heap";
        public const string Image = "the program's data";
        readonly SafeFileHandle memory;
        readonly ulong low, high, cards, bundles, watch, regions;

        public Layout(SafeFileHandle memory, Func<string, ulong> global)
        {
            this.memory = memory;
            ulong Read(string name)
            {
                Span<byte> word = stackalloc byte[8];
                RandomAccess.Read(memory, word, (long)global(name));
                return BitConverter.ToUInt64(word);
            }

            (low, high) = (Read("g_lowest_address"), Read("g_highest_address"));
            (cards, bundles, watch) = (Read("g_card_table"), Read("g_card_bundle_table"), Read("g_write_watch_table"));
            regions = Read("_ZN3WKS7gc_heap24map_region_to_generationE");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"heap {low:x}-{high:x}, cards {cards:x}, bundles {bundles:x}, write watch {watch:x}, regions {regions:x}"));
        }

        bool Covers(ulong table, int shift, ulong address) =>
            table != 0 && address >= table + (low >> shift) && address < table + (high >> shift) + 1;

        public string Place(ulong address, Mapping[] maps, Func<ulong, string> symbol)
        {
            if (address >= low && address < high)
                return Heap;
            // A card byte for each 2 KB of the heap, a bundle byte for each 2 MB, a watch byte for each page, and a
            // generation byte for each region of 4 MB.
            if (Covers(cards, 11, address))
                return "the collector's card table";
            if (Covers(bundles, 21, address))
                return "the collector's card bundles";
            if (Covers(watch, 12, address))
                return "the collector's write watch";
            if (regions != 0 && address >= regions && address < regions + ((high - low) >> 22) + 1)
                return "the collector's region map";
            var at = Array.FindIndex(maps, map => address >= map.Start && address < map.End);
            if (at < 0)
                return "(unmapped)";
            var mapping = maps[at];
            if (mapping.Path == "[heap]" || StartsCHeap(mapping.Start))
                return "the C heap";
            // A file's zeroed data follows its mapping, in anonymous memory of its own.
            var file = mapping.Path == "" && at > 0 && maps[at - 1].End == mapping.Start ? maps[at - 1].Path : mapping.Path;
            if (file.EndsWith("/Gridhall.Desktop", StringComparison.Ordinal))
                return $"{Image}: {Group(symbol(address))}";
            if (file.StartsWith('/'))
                return Path.GetFileName(file) + (mapping.Path == "" ? "'s zeroed data" : "");
            if (mapping.Path != "")
                return mapping.Path;
            // Anonymous memory that holds the collector's tables is its other bookkeeping.
            if (new[] { cards + (low >> 11), bundles + (low >> 21), regions }.Any(table => table >= mapping.Start && table < mapping.End))
                return "the collector's other tables";
            // A thread's stack lies above a page that may not be touched.
            if (at > 0 && maps[at - 1].End == mapping.Start && maps[at - 1].Rights.StartsWith("---", StringComparison.Ordinal)
                && mapping.End - mapping.Start >= 1 << 20)
                return "a thread's stack";
            return string.Create(CultureInfo.InvariantCulture, $"anonymous {mapping.Start:x}-{mapping.End:x} {mapping.Rights}");
        }

        // The C library's heap, where the process's own break is not where the mappings say (as under valgrind), is told by
        // its first chunk: the per-thread cache's, 0x290 bytes with its in-use bit.
        bool StartsCHeap(ulong start)
        {
            Span<byte> words = stackalloc byte[16];
            return RandomAccess.Read(memory, words, (long)start) == 16 && BitConverter.ToUInt64(words[8..]) == 0x291;
        }

        // The program's data by the kind of symbol it is, and by name for the runtime's own.
        static string Group(string name)
        {
            foreach (var kind in (string[])["_ZTV", "__GCSTATICS", "__NONGCSTATICS", "__FrozenObj", "__Str", "__GenericDict",
                         "__InterfaceDispatchCell", "__writableData", "__readonlydata", "__RuntimeType", "__SealedVTable"])
            {
                if (name.StartsWith(kind, StringComparison.Ordinal))
                    return kind;
            }

            return name;
        }
    }
}
