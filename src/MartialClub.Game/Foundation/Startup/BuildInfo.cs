/*
 * Carries the values that BuildDataComponent deserialises from its JSON file.
 */
namespace MartialClub.Game;

public sealed record BuildInfo(string GameVersion, int InternalGameVersion, string CheckVersionUrl);
