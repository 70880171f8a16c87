/*
 * Gives the iOS plug-in its own type, adding nothing to IDeviceWrapper.
 */
namespace MartialClub.Game;

public interface IIOSWrapper : IDeviceWrapper;
