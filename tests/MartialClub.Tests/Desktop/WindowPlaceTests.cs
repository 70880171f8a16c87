using MartialClub.Desktop;

namespace MartialClub.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    private static readonly WindowPlace.Frame s_Frame = new(Top: 20, Left: 1, Bottom: 5, Right: 1);

    private readonly string m_Folder = Directory.CreateTempSubdirectory("martial-club-").FullName;

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    // A screen of 1440 x 2560 whose usable area begins below a panel of 40.
    [Theory]
    [InlineData(200, 170, 700, 1200, 200, 170, 700, 1200)] // left within the screen: kept as it is
    [InlineData(59, 60, 1323, 2352, 59, 60, 1323, 2352)]
    [InlineData(0, 0, 1440, 2560, 1, 60, 1438, 2495)] // larger than the screen: shrunk to it, frame and all
    [InlineData(1000, 2000, 700, 1200, 739, 1355, 700, 1200)] // off the right and the bottom: moved in
    [InlineData(-300, -50, 700, 1200, 1, 60, 700, 1200)] // off the left and the top, where the title bar would hide
    [InlineData(100, 100, 100, 200, 100, 100, 270, 480)] // never smaller than the window may be
    public void ThePlaceLeftIsKeptWithinTheScreen(int x, int y, int w, int h, int toX, int toY, int toW, int toH)
    {
        var usable = new WindowPlace(0, 40, 1440, 2520);

        var place = new WindowPlace(x, y, w, h).Within(usable, s_Frame, 270, 480);

        Assert.Equal(new WindowPlace(toX, toY, toW, toH), place);
    }

    [Fact]
    public void ASmallerScreenShrinksTheWindowToIt()
    {
        var place = new WindowPlace(200, 170, 700, 1200).Within(new WindowPlace(0, 0, 800, 1000), s_Frame, 270, 480);

        Assert.Equal(new WindowPlace(99, 20, 700, 975), place);
    }

    [Fact]
    public void ThePlaceIsReadBackFromThePreferencesOfTheNextStart()
    {
        using (var store = PreferenceStore.Open(m_Folder))
        {
            Assert.Null(WindowPlace.Read(store));
            new WindowPlace(-20, 170, 700, 1200).Write(store);
        }

        using var next = PreferenceStore.Open(m_Folder);
        Assert.Equal(new WindowPlace(-20, 170, 700, 1200), WindowPlace.Read(next));
    }
}
