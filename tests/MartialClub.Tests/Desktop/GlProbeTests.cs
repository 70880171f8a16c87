/*
 * Gives GlProbe.Ask shell scripts in place of a probe, to check that it returns one cleaned line
 * or null, and does so in bounded time.
 */
using System.Diagnostics;
using MartialClub.Desktop;

namespace MartialClub.Tests;

public class GlProbeTests
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(5);

    [Fact]
    public async Task AProbeThatLeavesItsOutputHeldIsNotWaitedFor()
    {
        // The probe ends at once, but what it started holds the output it inherited for five minutes.
        var answer = Task.Run(() => GlProbe.Ask("/bin/sh", ["-c", "sleep 300 & echo $!"], s_Patience));

        // One minute lies well between the patience of 5 seconds and the 300 that the output stays
        // held.
        Assert.Same(answer, await Task.WhenAny(answer, Task.Delay(TimeSpan.FromMinutes(1))));
        // The answer is the sleeper's process id, printed by $!.
        using var holder = Process.GetProcessById(int.Parse((await answer)!));
        holder.Kill();
    }

    [Fact]
    public void OfAProbeThatPrintsGarbageOneShortLineIsTaken()
    {
        string? answer = GlProbe.Ask(
            "/bin/sh",
            ["-c", "yes \"$(printf '\\033[31mllvmpipe garbage\\t')\" | head -n 20000"],
            s_Patience
        );

        // The escape and tab characters are dropped; the printable rest stays.
        Assert.Equal("[31mllvmpipe garbage", answer);
    }

    [Fact]
    public void AProbeThatDoesNotEndIsGivenUp()
    {
        // The line already printed does not count.
        Assert.Null(GlProbe.Ask("/bin/sh", ["-c", "echo llvmpipe; exec sleep 300"], TimeSpan.FromSeconds(1)));
    }
}
