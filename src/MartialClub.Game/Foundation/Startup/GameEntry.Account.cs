/*
 * Exposes the web request, cloud and SDK services, which are null until assigned.
 */
namespace MartialClub.Game;

public static partial class GameEntry
{
    public static WebRequestComponent WebRequest { get; set; } = null!;

    public static CloudClient Cloud { get; set; } = null!;

    public static SdkComponent Sdk { get; set; } = null!;
}
