namespace MartialClub.Tests;

public sealed class CodeWarmerTests
{
    /// <summary>The window compiles the game's code ahead on every start: no method of it may make that fail.</summary>
    [Fact]
    public void EveryMethodOfTheGameIsCompiledAheadWithoutAnError() =>
        Assert.True(CodeWarmer.Warm(CodeWarmer.Game) > 10_000);
}
