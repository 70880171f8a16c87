using System.CommandLine;

var root = new RootCommand("Developer tools for Martial Club.");
return root.Parse(args).Invoke();
