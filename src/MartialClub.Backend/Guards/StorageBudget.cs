namespace MartialClub.Backend;

/// <summary>
/// The server's own budget, beside each account's quota: however many accounts there are, the file grows no larger
/// than the settings allow, and leaves the disk its floor of free space. Each account takes its quota of the budget
/// as it is made, whether it fills it or not, so that strangers filling their own accounts never take the room that
/// another account's saves grow into; once the budget is shared out, no more accounts are made. What does not grow
/// is never refused, nor is anything of the game's own backend, which keeps one player's few records on the
/// player's own disk.
/// </summary>
internal sealed class StorageBudget(string path, BackendSettings settings)
{
    /// <summary>How many accounts the budget holds, less an eighth for the tokens, the places and the free pages.</summary>
    private long Shares => (settings.MaxStoredBytes - settings.MaxStoredBytes / 8) / settings.MaxBytesPerAccount;

    /// <exception cref="Refusal">A 507: the accounts there are have the whole budget between them.</exception>
    /// <param name="accounts">How many accounts there are now.</param>
    public void CheckShareFor(long accounts, string address)
    {
        if (address != Request.InProcess && accounts >= Shares)
            throw new Refusal(
                507,
                $"the server's storage is full: it takes no new accounts, since its {accounts} accounts "
                    + $"have its {settings.MaxStoredBytes} bytes between them"
            );
    }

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
