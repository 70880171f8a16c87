/*
 * Defines the "gallery" command, which runs the chosen pages in one language through a single
 * Gallery and then prints the faults and totals.
 */
using System.CommandLine;

namespace MartialClub.Tools;

public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Languages.English };
        language.AcceptOnlyFromAmong(Languages.All);
        // The default is empty, which every name contains, so without this option all pages run.
        var only = new Option<string>("--only")
        {
            Description = "Only pages whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Takes a picture of every screen.") { folder, language, only };
        command.SetAction(given =>
        {
            var gallery = new Gallery(given.GetValue(folder), given.GetValue(language)!);
            foreach (var page in Gallery.Pages)
            {
                if (page.GetType().Name.Contains(given.GetValue(only)!, StringComparison.OrdinalIgnoreCase))
                    gallery.Run(page);
            }

            foreach (string fault in gallery.Faults)
                Console.WriteLine(fault);
            Console.WriteLine($"{gallery.PictureCount} pictures, {gallery.Faults.Count} faults");
            // The exit code is 1 on any fault, so a script that calls the command can tell without
            // reading the output.
            return gallery.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
