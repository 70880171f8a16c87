/*
 * Kills a child process while it is saving and checks that the store it leaves holds the values of
 * one single frame. Between the stop and the start of the rig, RunAndKill starts this test
 * assembly as a program on the rig's folder, counts its output lines and kills it. SaveForever is
 * the endless loop for such a child: it raises three coin counts together in each frame and prints
 * one line per frame, which is what the parent counts.
 */
using System.Diagnostics;

namespace MartialClub.Tests;

public sealed class KilledProcessTests
{
    [Fact]
    public void AKilledGameRestartsWithTheRecordsOfOneFrame()
    {
        using var rig = new SaveRig();
        double reached = 0;
        foreach (int frames in (int[])[40, 137, 400, 901, 2003])
        {
            // Each run goes on from the count the last one saved, so the count must grow from
            // round to round.
            rig.Restart(meanwhile: () => RunAndKill(rig.FolderOf("home"), frames));

            double jade = SettingExtension.GetJadeCoin();
            Assert.True(jade > reached, "The run saved nothing.");
            Assert.Equal(jade, SettingExtension.GetCoinCount(1));
            Assert.Equal(jade, SettingExtension.GetCoinCount(2));
            Assert.Empty(rig.Complaints);
            reached = jade;
        }
    }

    /// <summary>Runs in the child: frames as fast as they go, so that the kill is likely to meet a write.</summary>
    internal static void SaveForever(string folder)
    {
        var store = PreferenceStore.Open(folder);
        GameEntry.StartState(store);
        for (int frame = 0; ; frame++)
        {
            Time.BeginFrame(Time.MaxDelta);
            double next = SettingExtension.GetJadeCoin() + 1;
            SettingExtension.SetCoinCount(1, next);
            SettingExtension.SetJadeCoin(next);
            SettingExtension.SetCoinCount(2, next);
            store.Update();
            // Puts the first frame on disk before its line is printed, so even the shortest run
            // has saved something.
            if (frame == 0)
                store.Flush();
            Console.WriteLine();
        }
    }

    private static void RunAndKill(string folder, int frames)
    {
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(Program).Assembly.Location, folder]
        )
        {
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        try
        {
            for (int frame = 0; frame < frames; frame++)
                Assert.NotNull(game.StandardOutput.ReadLine());
            // The running child holds the folder, so a second store on it must be refused.
            Assert.Contains(
                "another window",
                Assert.Throws<PreferenceStoreException>(() => PreferenceStore.Open(folder)).Message
            );
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
