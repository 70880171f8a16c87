/*
 * Pairs a decoration's id with its type for saving; ids start at 1.
 */
namespace MartialClub.Game;

public sealed class DecorationInfo
{
    [SavedRange(1, SavedLimit.Decoration)]
    public int Id { get; set; }
    public DRDecorate.DecorationType Type { get; set; }

    public static DecorationInfo Create(int id, DRDecorate.DecorationType type) => new() { Id = id, Type = type };
}
