// Packs each text table of one folder into a .bytes file in another, choosing the table's kind by
// the file's name. A faulty table is reported and counted but does not stop the loop, so one run
// shows the faults of all files, and the exit code is then 1.
if (args is not [string textFolder, string packedFolder])
{
    Console.Error.WriteLine("Usage: MartialClub.TablePacker TEXT_FOLDER PACKED_FOLDER");
    return 2;
}

Directory.CreateDirectory(packedFolder);
int faults = 0;
foreach (string file in Directory.GetFiles(textFolder, "*.txt"))
{
    string source = Path.GetFileName(file);
    try
    {
        DataTableKind kind =
            GameTables.Find(Path.GetFileNameWithoutExtension(file))
            ?? throw new DataTableException($"{source}: The game has no table of this name.");
        byte[] packed = kind.Pack(File.ReadAllText(file), source);
        // Reached only when packing succeeded, so a faulty table leaves any earlier packed file
        // untouched.
        File.WriteAllBytes(Path.Combine(packedFolder, kind.Name + ".bytes"), packed);
    }
    catch (Exception fault) when (fault is DataTableException or IOException)
    {
        // The build shows a line of this shape as one of its own errors.
        Console.Error.WriteLine($"TablePacker : error : {fault.Message}");
        faults++;
    }
}
return faults == 0 ? 0 : 1;
