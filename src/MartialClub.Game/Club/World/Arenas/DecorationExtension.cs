/*
 * Lets decoration rows supply their own pictures and sparkle, so arenas need not know how either
 * is loaded or shown.
 */
namespace MartialClub.Game;

internal static class DecorationExtension
{
    /// <summary>
    /// The index picks from the row's replacement image names, so the row must have a list that
    /// reaches that far; a missing one throws.
    /// </summary>
    public static Sprite? GetSprite(this DRDecorate decoration, int index) =>
        Sprites.Scene(decoration.ReplaceImageNames![index]);

    /// <summary>Plays the decoration's sparkle on a part of an entity.</summary>
    public static void ShowEffect(
        this DRDecorate decoration,
        int parentId,
        string path = "",
        Vector2 position = default
    ) =>
        GameEntry.Entity.ShowEffectDecoration(
            new DecorationEffectData(
                GameEntry.Entity.GenerateSerialId(),
                Constant.Entity.EffectDecoration,
                parentId,
                path,
                decoration.PCount,
                decoration.PScale.AsVector2()
            )
            {
                Position = position,
            }
        );
}
