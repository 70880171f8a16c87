using System.CommandLine;
using MartialClub.Tools;

var root = new RootCommand("Developer tools for Martial Club.");
root.Add(CheckCommand.Create());
return root.Parse(args).Invoke();
