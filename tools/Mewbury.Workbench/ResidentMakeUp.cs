using System.Runtime.InteropServices;
using Mewbury.Desktop;

namespace Mewbury.Workbench;

/// <summary>
/// What the resident set is made of, read from the system's map of the process where it has one: the managed heap, the
/// native allocations, the compiled code, and the files mapped in, the graphics driver's apart.
/// </summary>
static class ResidentMakeUp
{
    const string Maps = "/proc/self/smaps";
    const double Kilobyte = 1024;
    const double Megabyte = 1 << 20;
    const int LargestFiles = 6;
    const int LargeObjectHeap = 3;
    const int PinnedObjectHeap = 4;

    /// <summary>The runtime's compiled code and stubs lie in memory that it maps twice, once to write and once to run.</summary>
    const string CompiledCode = "doublemapper";

    /// <summary>A software card's libraries: the compiler of its shaders above all.</summary>
    static readonly string[] GraphicsDriver = ["libLLVM", "_dri.so", "libGL", "libgallium", "libglapi"];

    public static void Print(Renderer renderer)
    {
        PrintCard(renderer.Holdings);
        PrintMaps();
    }

    public static void PrintMaps()
    {
        if (!File.Exists(Maps))
            return;
        var parts = Read();
        var gc = GC.GetGCMemoryInfo();
        var files = parts.Where(part => part.Key.StartsWith('/')).ToList();
        var driver = files.Where(part => GraphicsDriver.Any(part.Key.Contains)).Sum(part => part.Value);
        var anonymous = parts
            .Where(part => !part.Key.StartsWith('/') && part.Key != CompiledCode)
            .Sum(part => part.Value);
        Console.WriteLine(
            $"  made of: {parts.Values.Sum() / Megabyte:0} MB: managed heap {gc.HeapSizeBytes / Megabyte:0} MB of {gc.TotalCommittedBytes / Megabyte:0} MB committed{LargeObjects(gc)}, "
                + $"other anonymous {(anonymous - gc.TotalCommittedBytes) / Megabyte:0} MB{NativeHeap()}, "
                + $"compiled code {parts.GetValueOrDefault(CompiledCode) / Megabyte:0} MB, "
                + $"graphics driver's files {driver / Megabyte:0} MB, other files {(files.Sum(part => part.Value) - driver) / Megabyte:0} MB"
        );
        var largest = files.OrderByDescending(part => part.Value).Take(LargestFiles);
        Console.WriteLine(
            $"  largest files: {string.Join(", ", largest.Select(part => $"{Path.GetFileName(part.Key)} {part.Value / Megabyte:0.0}"))} MB"
        );
    }

    /// <summary>
    /// What the card holds for the game, which a software card holds in the process, and the copies that the game keeps.
    /// </summary>
    static void PrintCard(CardHoldings card) =>
        Console.WriteLine(
            $"  on the card: {card.Textures} textures {card.TextureBytes / Megabyte:0} MB ({card.KeptPixelBytes / Megabyte:0} MB of pixels kept beside them), "
                + $"{card.Meshes} meshes {card.MeshBytes / Megabyte:0} MB ({card.KeptMeshBytes / Megabyte:0} MB of corners kept beside them), "
                + $"the renderer's own pictures {card.TargetBytes / Megabyte:0} MB"
        );

    /// <summary>Resident bytes by what is mapped: a file's path, the compiled code, or the kind of anonymous memory.</summary>
    static Dictionary<string, long> Read()
    {
        var parts = new Dictionary<string, long>();
        var name = "";
        foreach (var line in File.ReadLines(Maps))
        {
            var words = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length >= 5 && words[0].Contains('-') && !words[0].EndsWith(':'))
                name =
                    words.Length < 6 ? "[anonymous]"
                    : words[5].Contains(CompiledCode) ? CompiledCode
                    : words[5];
            else if (words is ["Rss:", var kilobytes, ..])
                parts[name] = parts.GetValueOrDefault(name) + (long)(long.Parse(kilobytes) * Kilobyte);
        }
        return parts;
    }

    /// <summary>
    /// The collector's heaps for large objects and for pinned ones, where pictures' pixels and large arrays lie, and the
    /// room left free between objects, which the heap's size counts.
    /// </summary>
    static string LargeObjects(GCMemoryInfo gc) =>
        $" (large objects {gc.GenerationInfo[LargeObjectHeap].SizeAfterBytes / Megabyte:0} MB, pinned {gc.GenerationInfo[PinnedObjectHeap].SizeAfterBytes / Megabyte:0} MB, free between objects {gc.FragmentedBytes / Megabyte:0} MB)";

    /// <summary>What the C library's allocator holds, where that is the GNU one, or nothing.</summary>
    static string NativeHeap()
    {
        try
        {
            var info = mallinfo2();
            return $" (the allocator's {(info.InUse + info.Mapped) / Megabyte:0} MB in use, {info.Free / Megabyte:0} MB free)";
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct AllocatorInfo
    {
        public nuint Arena;
        public nuint FreeChunks;
        public nuint FastChunks;
        public nuint MappedChunks;
        public nuint Mapped;
        public nuint Unused;
        public nuint FastFree;
        public nuint InUse;
        public nuint Free;
        public nuint Releasable;
    }

    [DllImport("libc")]
    static extern AllocatorInfo mallinfo2();
}
