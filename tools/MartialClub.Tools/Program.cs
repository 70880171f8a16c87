/*
 * Gathers the subcommands under one root, and returns the invoked command's result as the
 * process's exit code.
 */
using System.CommandLine;
using MartialClub.Tools;

var root = new RootCommand("Developer tools for Martial Club.");
root.Add(BenchCommand.Create());
root.Add(CheckCommand.Create());
root.Add(GalleryCommand.Create());
root.Add(MonkeyCommand.Create());
root.Add(PlayCommand.Create());
root.Add(PointsCommand.Create());
root.Add(SaveCommand.Create());
return root.Parse(args).Invoke();
