/*
 * Names the phone platforms that DeviceInfo and PellixSDKiOS compare the host against.
 */
namespace MartialClub.Game;

public enum NativePlatform
{
    Android,
    IOS,
}
