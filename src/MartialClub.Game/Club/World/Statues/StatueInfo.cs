namespace MartialClub.Game;

/// <summary>The bought levels of one statue's buffs.</summary>
public sealed class StatueInfo : BaseInfo
{
    [SavedRange(1, SavedLimit.Sculpture)]
    public int Id { get; set; }

    public static StatueInfo Create(int id, IEnumerable<AttributeInfo> attributes) =>
        new() { Id = id, Attributes = [.. attributes] };

    public void Save() => SettingExtension.SetSculptureInfo(Id, this);
}
