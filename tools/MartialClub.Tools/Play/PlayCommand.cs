/*
 * Defines the "play" command and carries out one run, turning its outcome into exit code 0 or 1.
 * Create checks the goal while the arguments are parsed; Run then starts a headless game, builds a
 * PlayRun on it, enters the club or signs up, and plays until the goal. A PlayException ends the
 * run with a report and false, while other exceptions pass through to the caller.
 */
using System.CommandLine;

namespace MartialClub.Tools;

public static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var until = new Option<string>("--until")
        {
            Description = "step:S (a tutorial step), club:C (a club reached) or end.",
            Required = true,
        };
        // Parsing here only to catch the exception turns a bad goal into an ordinary argument
        // error before a game starts; the action parses the text again for its value. A missing
        // value becomes an empty text, which Parse refuses.
        until.Validators.Add(result =>
        {
            try
            {
                Goal.Parse(result.GetValueOrDefault<string>() ?? "");
            }
            catch (ArgumentException fault)
            {
                result.AddError(fault.Message);
            }
        });
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Keep the saves here, not in a temporary folder.",
        };
        // For working on the play after the tutorial while a save is at hand that has it behind it.
        var passedTutorial = new Option<bool>("--passed-tutorial") { Hidden = true };
        var trace = new Option<bool>("--trace") { Description = "Print every act." };
        var command = new Command("play", "A greedy player that only points and clicks, from a new account on.")
        {
            seed,
            until,
            dataDir,
            passedTutorial,
            trace,
        };
        command.SetAction(given =>
            Run(
                given.GetValue(seed),
                Goal.Parse(given.GetValue(until)!),
                given.GetValue(dataDir),
                given.GetValue(passedTutorial),
                Console.Out,
                given.GetValue(trace)
            )
                ? 0
                : 1
        );
        return command;
    }

    /// <returns>Whether the goal was reached without a stall or a fault.</returns>
    public static bool Run(
        int seed,
        Goal goal,
        string? dataFolder,
        bool passedTutorial,
        TextWriter report,
        bool trace = false
    )
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed, DataFolder = dataFolder });
        var run = new PlayRun(game, goal, report);
        run.Player.Trace = trace ? report : null;
        // Attached before the account is entered, so that the ledger also hears jade payments made
        // ahead of the first turn.
        GameEntry.MobileSDK.HostPlayer = run.Jade;
        report.WriteLine($"Seed {seed}, until {goal}");
        try
        {
            if (passedTutorial)
                game.EnterClub();
            else
                game.SignUp();
            run.Play();
            report.WriteLine(
                $"Reached {goal} in {Milestones.Clock(run.Player.Played)} of game time, {run.Milestones.RealSeconds:0.0} s real, {run.Speed:0} x real time, {run.Player.ActCount} acts"
            );
            return true;
        }
        catch (PlayException fault)
        {
            // The game is disposed only when Run returns, so the screen and the open forms can
            // still be read here. The name depends on the seed alone, so runs with the same seed
            // share one picture path.
            string picture = Path.Combine(Path.GetTempPath(), $"play-{seed}.png");
            Pictures.SaveScreen(picture);
            report.WriteLine(
                $"Stopped at {Milestones.Clock(run.Player.Played)} ({run.Speed:0} x real time): {fault.Message}\nLast acts:\n{string.Join('\n', run.Player.LastActs)}\nOpen: {string.Join(", ", GameEntry.UI.OpenForms)}\nPicture: {picture}"
            );
            return false;
        }
    }
}
