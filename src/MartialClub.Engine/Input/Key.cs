namespace MartialClub.Engine;

/// <summary>The editing commands that the host makes of key presses.</summary>
public enum Key
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Tab,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
