using System.Runtime.InteropServices;

namespace MartialClub.Desktop;

/// <summary>How the C library lends memory to Skia, whose pictures are most of the game's memory.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>The C library's own starting value.</summary>
    private const int OwnMapping = 128 << 10;

    private static readonly TimeSpan s_TrimEvery = TimeSpan.FromMinutes(1);
    private static Timer? s_Trimming;

    /// <summary>
    /// By itself the C library raises the size from which a block gets pages of its own to that of the largest block
    /// given back, up to 32 MB, after which the pictures that sprites let go stay in its heap, between those still
    /// held. Kept where it starts, a picture of that size or more goes back to the system when it is let go. What the
    /// heaps of the other threads hold free, between blocks still in use, goes back once a minute.
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            if (SetOption(MmapThreshold, OwnMapping) == 0)
                Log.Warning("The C library kept its own rule for the size of a block with pages of its own.");
            Trim(0);
            s_Trimming ??= new Timer(static _ => Trim(0), null, s_TrimEvery, s_TrimEvery);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"The C library's heap is left as it is: {fault.Message}");
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    /// <summary>Gives the system the free pages of every heap, keeping <paramref name="pad"/> bytes at the top.</summary>
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
