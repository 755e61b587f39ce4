namespace Ashfront.Desktop;

/// <summary>The threads on which a software renderer fills pixels.</summary>
internal static unsafe class Rasteriser
{
    private const uint CommandsComplete = 0x9117;

    /// <summary>
    /// Batches handed over and not yet filled. More would keep those threads no busier, and the driver holds each batch's
    /// triangles, and the memory for them, until it has been filled and its place is needed again.
    /// </summary>
    private const int InFlight = 3;

    /// <summary>A batch that takes longer than this is no longer waited for.</summary>
    private const ulong LongestWait = 100_000_000;

    private static readonly nint[] Fences = new nint[64];
    private static int _next;

    /// <summary>
    /// Starts them on what has been drawn so far. The batch's fence is held until long after: left to itself, the driver can free
    /// it while one of those threads is still unlocking it, which corrupts the heap on a busy machine.
    /// </summary>
    public static void HandOver()
    {
        if (!Gl.IsSoftware) return;
        var earlier = Fences[(_next + Fences.Length + 1 - InFlight) % Fences.Length];
        if (earlier != 0) Gl.ClientWaitSync(earlier, 0, LongestWait);
        ref var fence = ref Fences[_next = (_next + 1) % Fences.Length];
        Gl.DeleteSync(fence);
        fence = Gl.FenceSync(CommandsComplete, 0);
        Gl.Flush();
    }
}
