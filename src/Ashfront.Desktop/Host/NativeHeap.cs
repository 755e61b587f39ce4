using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>The C library's heap, where a software renderer keeps its meshes and textures. Left alone on Linux, it never shrinks.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>Blocks of a megabyte go back to the system when freed. Those that come and go each frame are smaller.</summary>
    public static void Tune()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null) return;
        set(MapThreshold, 1 << 20);
        set(TrimThreshold, 32 << 20);
    }

    /// <summary>Gives back the gaps between blocks. It can take as long as a frame.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    private static nint Find(string call) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), call, out var address) ? address : 0;
}
