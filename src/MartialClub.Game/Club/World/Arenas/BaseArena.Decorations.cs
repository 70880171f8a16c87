/*
 * Swaps an arena's look when a decoration is applied and puts it back when the arena hides. A
 * platform decoration replaces the dais sprite, and any type also switches the scenery pieces that
 * share it.
 */
using DecorationType = MartialClub.Game.DRDecorate.DecorationType;

namespace MartialClub.Game;

public abstract partial class BaseArena
{
    /// <summary>Changes the scenery and the dais. Floors are the slot's, and the apparatus the subclass's.</summary>
    public virtual void ApplyDecoration(DRDecorate decoration, bool playEffect)
    {
        if (decoration.Type == DecorationType.Platform)
        {
            Configs.ImgPlatform.Sprite = decoration.GetSprite(0);
            if (playEffect)
                decoration.ShowEffect(Id, Configs.PathOf(Configs.ImgPlatform));
        }

        foreach (var piece in Configs.DecorationMaterials)
        {
            if (piece.Type != decoration.Type)
                continue;
            // A discardable piece is what the decoration replaces, so it disappears while the
            // others appear; RemoveDecorations sets the reverse.
            piece.Active = !piece.Discardable;
            if (playEffect && piece.Active)
                decoration.ShowEffect(Id, Configs.PathOf(piece), piece.EffectPosition);
        }
    }

    private void RemoveDecorations()
    {
        m_UndecoratedLook.Restore();
        foreach (var piece in Configs.DecorationMaterials)
            piece.Active = piece.Discardable;
    }
}
