namespace MartialClub.Backend;

/// <summary>
/// The server's own budget, beside each account's quota: however many accounts there are, the file grows no larger
/// than the settings allow, and leaves the disk its floor of free space. What does not grow is never refused, nor is
/// anything of the game's own backend, which keeps one player's few records on the player's own disk.
/// </summary>
internal sealed class StorageBudget(string path, BackendSettings settings)
{
    /// <exception cref="Refusal">A 507: the file would outgrow its budget or the disk would fall below its floor.</exception>
    /// <param name="address">Where the request came from.</param>
    public void CheckRoomFor(long growth, string address)
    {
        if (growth <= 0 || address == Request.InProcess)
            return;
        var file = new FileInfo(path);
        long size = file.Exists ? file.Length : 0;
        if (size + growth > settings.MaxStoredBytes)
            throw new Refusal(507, $"the server's storage is full: it keeps {settings.MaxStoredBytes} bytes at most");
        var disk = new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (disk.AvailableFreeSpace - growth < settings.MinFreeDiskBytes)
            throw new Refusal(507, "the server's disk is full: it keeps some free space for itself");
    }
}
