/*
 * Builds the command that lets the monkey loose on several saves in turn and reports how it fared.
 * The action turns the options into a list of starts, splits the game time evenly among them and
 * plays each in a headless game of its own. A fault ends just its own run, so the remaining starts
 * are still played. Time and visits are summed over all runs, and the exit code tells whether any
 * of them failed.
 */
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
        var from = new Option<string[]>("--from")
        {
            Description =
                "A data folder that play --data-dir left, to start from instead; may be given more than once.",
            AllowMultipleArgumentsPerToken = true,
        };
        // Refused folders become parse errors, so the action does not run and no save is played.
        from.Validators.Add(result =>
        {
            foreach (string folder in result.GetValueOrDefault<string[]>() ?? [])
            {
                if (SaveCopy.Refusal(folder) is { } refusal)
                    result.AddError(refusal);
            }
        });
        var command = new Command(
            "monkey",
            "Plays at random from a new, an early, a middle and a late save, or from the saves given."
        )
        {
            seed,
            minutes,
            from,
        };
        command.SetAction(given =>
        {
            // Given saves replace the made-up ones entirely. The trailing separator is trimmed
            // because the file name of "runs/a/" would otherwise be empty; trimmed, it is "a".
            string[] saves = given.GetValue(from) ?? [];
            Start[] starts =
                saves.Length > 0
                    ?
                    [
                        .. saves.Select(save => new Start(
                            Path.GetFileName(Path.TrimEndingDirectorySeparator(save)),
                            Save: save
                        )),
                    ]
                    :
                    [
                        new Start("New"),
                        .. new[] { SaveStage.Early, SaveStage.Middle, SaveStage.Late }.Select(Start.Of),
                    ];
            var watch = Stopwatch.StartNew();
            double played = 0;
            var visits = new Visits();
            // The count does the playing: its predicate runs one start to the end and returns true
            // on a fault, so the sum is the number of faults.
            int faults = starts.Count(start =>
            {
                bool passed = Run(
                    start,
                    given.GetValue(seed),
                    given.GetValue(minutes) * 60 / starts.Length,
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
            // Only faults make the exit code 1; warnings are printed but do not count.
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Where a run begins: a new account, one of the made-up saves, or a copy of a save that play left.</summary>
    public sealed record Start(string Name, SaveStage? Stage = null, string? Save = null)
    {
        public static Start Of(SaveStage stage) => new(stage.ToString(), Stage: stage);
    }

    /// <param name="played">The seconds of game time played, up to a fault.</param>
    /// <param name="visits">Gathers where the monkey got to.</param>
    /// <returns>Whether all went well.</returns>
    public static bool Run(
        Start start,
        int seed,
        double seconds,
        TextWriter report,
        out double played,
        Visits? visits = null
    )
    {
        // Declared before the game so that it is disposed after it, as the game uses the copy's
        // folder. It stays null when no save was given.
        using var copy = start.Save == null ? null : new SaveCopy(start.Save);
        var options =
            copy == null
                ? new HeadlessOptions { Seed = seed }
                : new HeadlessOptions
                {
                    Seed = seed,
                    DataFolder = copy.Folder,
                    Start = copy.LastSeen,
                };
        using var game = new HeadlessGame(options);
        // The stage is added so that stages under one seed play differently. A start without a
        // stage adds 0: seed 1 gives 10.
        var monkey = new Monkey(game, seed * 10 + ((int?)start.Stage ?? 0));
        // Entering the club is inside the try too, so a failed login is reported as a fault of
        // this run.
        try
        {
            if (copy != null)
            {
                game.LogIn();
                game.RunToClub();
            }
            else if (start.Stage is { } stage)
                game.EnterClub(stage, () => GiveTurn(stage, seed));
            else
                game.SignUp();
            monkey.Play(seconds);
            report.WriteLine($"{start.Name}: {monkey.ActCount} acts, {monkey.FormsSeen.Count} kinds of form seen");
            foreach (string warning in game.Warnings)
                report.WriteLine($"  warned: {warning}");
            return true;
        }
        catch (Exception fault)
        {
            // The name is fixed by seed and start, so a repeated run overwrites its earlier
            // picture. It must be taken here, while the game is still alive.
            string picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}-{start.Name}.png");
            Pictures.SaveScreen(picture);
            report.WriteLine(
                $"{start.Name}, seed {seed}: {(fault is PlayException ? fault.Message : fault)}\n{string.Join('\n', monkey.LastActs)}\nPicture: {picture}"
            );
            return false;
        }
        finally
        {
            // Runs after a fault as well, so that a broken run still adds its time and visits to
            // the totals.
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
        // Runs while the club is entered. An even sum of seed and stage picks the kick: a sum of 4
        // does, a sum of 5 leaves the save's small game as it is. Raising the seed by one swaps
        // the turn for each stage.
        if ((seed + (int)stage) % 2 == 0)
            SettingExtension.SetCurrentSmallGame(SettingExtension.GetCurrentClubId(), Constant.Configs.SmallGameKick);
    }
}
