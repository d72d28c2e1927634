using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The software renderer takes fresh memory for what every draw makes of its vertices. The C allocator would give such
/// large blocks back to the system as soon as they are freed, and every frame would fault the same pages in again, so
/// blocks of up to a few megabytes come from its heap, and freed memory is kept up to a bound.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MapThreshold, 4 << 20);
            _ = mallopt(TrimThreshold, 16 << 20);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
