namespace MartialClub.Headless;

public sealed partial class HeadlessGame { }
