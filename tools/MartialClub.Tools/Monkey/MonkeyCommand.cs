using System.CommandLine;
using System.Diagnostics;

namespace MartialClub.Tools;

public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Of game time, shared among the saves.",
            DefaultValueFactory = _ => 60,
        };
        var command = new Command("monkey", "Plays at random from a new, an early, a middle and a late save.")
        {
            seed,
            minutes,
        };
        command.SetAction(given =>
        {
            SaveStage?[] stages = [null, SaveStage.Early, SaveStage.Middle, SaveStage.Late];
            var watch = Stopwatch.StartNew();
            double played = 0;
            var visits = new Visits();
            int faults = stages.Count(stage =>
            {
                bool passed = Run(
                    stage,
                    given.GetValue(seed),
                    given.GetValue(minutes) * 60 / stages.Length,
                    Console.Out,
                    out double seconds,
                    visits
                );
                played += seconds;
                return !passed;
            });
            Console.WriteLine(string.Join('\n', visits.Counts.Select(visit => $"{visit.Value, 7}  {visit.Key}")));
            Console.WriteLine(
                $"{played / 60:0.0} minutes played, {faults} faults, "
                    + $"{played / watch.Elapsed.TotalSeconds:0} times as fast as real time"
            );
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <param name="stage">Null for a new account, with the tutorial ahead of it.</param>
    /// <param name="played">The seconds of game time played, up to a fault.</param>
    /// <param name="visits">Gathers where the monkey got to.</param>
    /// <returns>Whether all went well.</returns>
    public static bool Run(
        SaveStage? stage,
        int seed,
        double seconds,
        TextWriter report,
        out double played,
        Visits? visits = null
    )
    {
        string name = stage?.ToString() ?? "New";
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
        var monkey = new Monkey(game, seed * 10 + ((int?)stage ?? 0));
        try
        {
            if (stage == null)
                game.SignUp();
            else
                game.EnterClub(stage.Value, () => GiveTurn(stage.Value, seed));
            monkey.Play(seconds);
            report.WriteLine($"{name}: {monkey.ActCount} acts, {monkey.FormsSeen.Count} kinds of form seen");
            return true;
        }
        catch (Exception fault)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}-{name}.png");
            Pictures.SaveScreen(picture);
            report.WriteLine(
                $"{name}, seed {seed}: {(fault is PlayException ? fault.Message : fault)}\n{string.Join('\n', monkey.LastActs)}\nPicture: {picture}"
            );
            return false;
        }
        finally
        {
            played = monkey.Played;
            visits?.AddAll(monkey.Visits);
        }
    }

    /// <summary>
    /// Every other save has the challenger come next rather than the robbers: a raid that the monkey does not drive
    /// off would keep him away for good.
    /// </summary>
    private static void GiveTurn(SaveStage stage, int seed)
    {
        if ((seed + (int)stage) % 2 == 0)
            SettingExtension.SetCurrentSmallGame(SettingExtension.GetCurrentClubId(), Constant.Configs.SmallGameKick);
    }
}
