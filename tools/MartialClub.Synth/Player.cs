namespace MartialClub.Synth;

/// <summary>A member of the band, seated between left (-1) and right (1).</summary>
public sealed record Player(Instrument Instrument, double Level, double Pan = 0, int Octave = 0);
