/*
 * Draws a chest open or closed and animates it when it can be opened. OnShow picks the sprite and
 * then starts or stops both looping tweens along with the rays, whose visibility is also what
 * Glowing reports.
 */
namespace MartialClub.Game;

/// <summary>The chest on a reward plate: it glows while it waits to be opened.</summary>
public sealed class TreasureItem : Node
{
    public const string TreasureCloseSprite = "Reward_Chest";
    public const string TreasureOpenSprite = "Reward_ChestOpen";

    private const float ChestSize = 96;

    private readonly Image m_Image;
    /// <summary>
    /// Attached to the whole node, so chest and rays swell together, while the rotation is attached
    /// to the chest image alone.
    /// </summary>
    private readonly Tween m_AnimationLight = Tween.Scale(1.1f, 0.6f).From(1).Eased(Ease.InOutSine).Looping(yoyo: true);
    private readonly Tween m_AnimationRotate;

    public TreasureItem()
    {
        m_AnimationRotate = Tween.Rotate(6, 0.3f).From(-6).Eased(Ease.InOutSine).Looping(yoyo: true);
        this.With(
            m_AnimationLight,
            m_Image = Kit.Rays(150),
            ImgTreasure = Kit.Icon(null, ChestSize).With(m_AnimationRotate)
        );
    }

    public Image ImgTreasure { get; }

    public bool Glowing => m_Image.Active;

    public void OnShow(ChapterInfo chapterInfo, ChapterInfo? previous)
    {
        ImgTreasure.Sprite = Sprites.UI(chapterInfo.Passed ? TreasureOpenSprite : TreasureCloseSprite);
        // A missing previous chapter does not count as passed, so such a chest stays still.
        if (!chapterInfo.Passed && previous?.Passed == true)
            PlayAnimation();
        else
            StopAnimation();
    }

    public void PlayAnimation()
    {
        m_Image.Active = true;
        m_AnimationLight.Restart();
        m_AnimationRotate.Restart();
    }

    public void StopAnimation()
    {
        m_Image.Active = false;
        foreach (var tween in (Tween[])[m_AnimationLight, m_AnimationRotate])
        {
            if (tween.IsPlaying)
                tween.Pause();
            // Rewinding returns the tween to its start, so the chest is not left at whatever size
            // and angle it had reached.
            tween.Rewind();
        }
    }
}
