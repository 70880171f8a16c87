/*
 * Starts the backend from the command line. Three options give the address to listen on, the
 * database folder and the settings file, each with a default. The action loads the settings, opens
 * the backend, puts the server over it and waits for a stop, and its result becomes the exit code.
 * The server is disposed before the backend that it serves from.
 */
using System.CommandLine;
using System.Data.Common;
using System.Text.Json;
using MartialClub.Server;
using Microsoft.Extensions.Hosting;

var url = new Option<string>("--url")
{
    Description = "Where to listen. Only this machine reaches the default.",
    DefaultValueFactory = _ => "http://127.0.0.1:5180",
};
// Create makes the base folder when it is missing; without it GetFolderPath would return an empty
// string and the path would be relative to the working directory.
var dataDirectory = new Option<string>("--data-dir")
{
    Description = "The folder of the database.",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.Create
            ),
            "MartialClubServer"
        ),
};
var settings = new Option<string>("--online-settings")
{
    Description = "The JSON file of ids, keys and secrets. The games need the same values.",
    DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "Online.json"),
};

var root = new RootCommand("Serves Martial Club's accounts and saves over HTTP.") { url, dataDirectory, settings };
root.SetAction(
    async (options, stop) =>
    {
        try
        {
            string folder = options.GetRequiredValue(dataDirectory);
            using var backend = new BackendService(
                folder,
                BackendSettings.Load(options.GetRequiredValue(settings)),
                TimeProvider.System
            );
            await using var server = BackendServer.Create(backend, options.GetRequiredValue(url));
            await server.StartAsync(stop);
            Console.WriteLine($"Serving {folder} on {string.Join(", ", server.Urls)}. Ctrl+C stops.");
            await server.WaitForShutdownAsync(stop);
            return 0;
        }
        catch (Exception exception)
            when (exception
                    is IOException
                        or UnauthorizedAccessException
                        or JsonException
                        or DbException
                        or FormatException
                        or InvalidOperationException
                        or ArgumentException
            )
        {
            // A port already in use comes here as an IOException from StartAsync, a bad settings
            // value as an ArgumentException.
            Console.Error.WriteLine($"The server cannot start: {exception.Message}");
            return 1;
        }
    }
);
return await root.Parse(args).InvokeAsync();
