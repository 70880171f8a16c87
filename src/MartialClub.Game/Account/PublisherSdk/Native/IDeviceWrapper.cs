namespace MartialClub.Game;

/// <summary>What each platform's plug-in does for <see cref="DeviceInfo"/>.</summary>
public interface IDeviceWrapper
{
    void init();

    string getUid();

    void isShowDebugger(bool isShow);

    void showTip(string title, string message);
}
