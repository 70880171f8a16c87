/*
 * Gives the Android plug-in its own type, adding nothing to IDeviceWrapper.
 */
namespace MartialClub.Game;

public interface IAndroidWrapper : IDeviceWrapper;
