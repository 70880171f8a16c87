namespace MartialClub.Desktop;

/// <summary>How the window gets its pictures drawn.</summary>
internal enum Drawing
{
    /// <summary>
    /// With OpenGL where a graphics card does it. OpenGL done on the processor draws no faster than Skia does there,
    /// on twice the processor time and with far more memory, so there the game draws without it.
    /// </summary>
    Automatic,

    /// <summary>With OpenGL wherever there is one.</summary>
    OpenGl,

    /// <summary>Without OpenGL.</summary>
    Software,
}
