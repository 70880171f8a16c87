using System.Runtime.InteropServices;
using MartialClub.Desktop;

namespace MartialClub.Tests;

public sealed class NativeHeapTests
{
    private const int PictureBytes = 256 << 10;
    private const int WindowPictureBytes = 12 << 20;

    /// <summary>The C library marks a block that has pages of its own in the word before it, beside its size.</summary>
    private const long OwnPages = 2;

    [Fact]
    public void APictureHasPagesOfItsOwnToGiveBackEvenAfterAWindowSizedOneWasLetGo()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Configure();
        // Left to itself, the library would from here on put any block up to this size in its heap.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(WindowPictureBytes));

        nint picture = Marshal.AllocHGlobal(PictureBytes);
        try
        {
            Assert.NotEqual(0, Marshal.ReadInt64(picture, -sizeof(long)) & OwnPages);
        }
        finally
        {
            Marshal.FreeHGlobal(picture);
        }
    }
}
