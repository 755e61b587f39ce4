namespace Ashfront.Desktop;

/// <summary>The threads on which a software renderer fills pixels.</summary>
internal static unsafe class Rasteriser
{
    private const uint CommandsComplete = 0x9117;

    private static readonly nint[] Fences = new nint[64];
    private static int _next;

    /// <summary>
    /// Starts them on what has been drawn so far. The batch's fence is held until long after: left to itself, the driver can free
    /// it while one of those threads is still unlocking it, which corrupts the heap on a busy machine.
    /// </summary>
    public static void HandOver()
    {
        if (!Gl.IsSoftware) return;
        ref var fence = ref Fences[_next = (_next + 1) % Fences.Length];
        Gl.DeleteSync(fence);
        fence = Gl.FenceSync(CommandsComplete, 0);
        Gl.Flush();
    }
}
