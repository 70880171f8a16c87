/*
 * Tells the subscribers of Log.Written how grave a line is.
 */
namespace MartialClub.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
