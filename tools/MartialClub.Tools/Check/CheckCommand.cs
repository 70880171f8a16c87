/*
 * Defines the check command, which prints the content's faults and a closing count, and exits with
 * 1 if there were any.
 */
using System.CommandLine;

namespace MartialClub.Tools;

public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Reports every fault in the content, with its file and row.");
        command.SetAction(_ =>
        {
            // Must come before the counting below, since this run loads the tables. If loading
            // fails, only the loading faults are listed.
            IReadOnlyList<string> faults = ContentCheck.Run().Faults;
            foreach (string fault in faults)
                Console.WriteLine(fault);
            int rows = GameEntry.DataTable.All.Sum(table => table.Rows.Count);
            Console.WriteLine($"{GameEntry.DataTable.Count} tables, {rows} rows, {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
