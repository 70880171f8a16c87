/*
 * Handles what is seen on a trainee: his bubbles, the props in his hands and his change of robe.
 * Each Change method names its props and leaves the work to ChangeProps, which notes the plain
 * sprites so that RestoreProps can put them back. ShowEffectBubble draws lots on whether he speaks
 * and lets PickLine find the words. PlayChangeClothEffect starts a routine that dresses him only
 * once its effect has loaded.
 */
using static MartialClub.Game.DRDialog;

namespace MartialClub.Game;

/// <summary>His bubbles, the things in his hands, and his clothes.</summary>
public sealed partial class Trainee
{
    private const float BubbleHeight = 0.42f;
    private const float ChangeClothHeight = -0.25f;
    private const float ChangeClothLinger = 1;

    private static readonly Prop[] s_Rocks = [Prop.Rock, Prop.SecondRock];
    private static readonly Prop[] s_Arrows = [Prop.Arrow, Prop.SecondArrow, Prop.ThirdArrow];

    private readonly EntitySlot<ChangeClothEffect> m_ChangeCloth = new();

    /// <summary>The plain sprites of the props that a decoration has replaced.</summary>
    private readonly Dictionary<SpriteRenderer, Sprite?> m_PlainProps = [];

    /// <summary>Shows his mood, and now and then says why.</summary>
    public void ShowEffectBubble(TriggerPosition position, ConditionType condition, Emotion emotion)
    {
        // If the parameter were 0.3, a roll of 0.25 would give him a line, while 0.6 would pass
        // null and leave only the emotion.
        bool speaks = Chance.Value <= Param.BubbleRectangle_Active;
        Say(speaks ? PickLine(position, condition, emotion) : null, emotion, BubbleHeight);
    }

    public void ChangeRock1(Sprite? sprite) => ChangeProps(sprite, s_Rocks);

    public void ChangeRock2(Sprite? sprite) => ChangeProps(sprite, Prop.Boulder);

    public void ChangeSword(Sprite? sprite) => ChangeProps(sprite, Prop.Sword);

    public void ChangeBow(Sprite? sprite) => ChangeProps(sprite, Prop.Bow);

    public void ChangeBow1(Sprite? sprite) => ChangeProps(sprite, Prop.DrawnBow);

    public void ChangeArrow(Sprite? sprite) => ChangeProps(sprite, s_Arrows);

    public void PlayInnerAction() => CachedAnimation.Play(Constant.AnimationName.AnimationTraineeMove);

    /// <summary>Puts a newly converted trainee into the robe of his kind.</summary>
    public void PlayChangeClothEffect() => StartRoutine(ChangeCloth());

    private void SayLine(TriggerPosition position, ConditionType condition) =>
        Say(Pick(position, condition), Emotion.None, BubbleHeight);

    private DRDialog? PickLine(TriggerPosition position, ConditionType condition, Emotion emotion)
    {
        if (condition != ConditionType.InnerFull)
            return Pick(position, condition, emotion);
        int? build = (Area as TrainingArea)?.Build?.Id;
        // Here the emotion plays no part. A row with building 0 fits everywhere, another only its
        // own building; outside a training area build is null, so only the rows with 0 are left.
        return Pick(row => row.Type == condition && (row.BuildingId == 0 || row.BuildingId == build));
    }

    private void ChangeProps(Sprite? sprite, params ReadOnlySpan<Prop> props)
    {
        foreach (var prop in props)
        {
            var picture = RoleConfigs.GetProp(prop);
            // Must come before the new sprite is set. TryAdd keeps the first entry: when a prop
            // goes from plain A to B and then to C, A is still the one remembered.
            m_PlainProps.TryAdd(picture, picture.Sprite);
            picture.Sprite = sprite;
        }
    }

    private void RestoreProps()
    {
        foreach (var (picture, plain) in m_PlainProps)
            picture.Sprite = plain;
        // Emptied so that the next change notes the sprites afresh instead of keeping old entries.
        m_PlainProps.Clear();
    }

    private IEnumerator ChangeCloth()
    {
        // The robe is that of the advanced trainee who shares his adventure type.
        var role = DRRole.Table.First(row =>
            row.Type == DRRole.RoleType.AdvancedTrainee && row.AdventureType == AdventureType
        );
        GameEntry.Entity.ShowEffectChangeCloth(
            ChildData(m_ChangeCloth, Constant.Entity.EffectChangeCloth, ChangeClothHeight)
        );
        // The effect is only asked for above and arrives later; playing it at once would find the
        // slot empty.
        yield return Wait.Until(() => m_ChangeCloth.Entity != null);

        var effect = m_ChangeCloth.Entity!;
        effect.PlayAnimation();
        // The sleeves go with the robe; his face stays his own.
        RoleConfigs.Dress(body: role.Icon[1], arm: role.Icon[2]);
        yield return effect.WaitForAnimationCompletion();
        // The effect stays for one more second after its animation has ended, and only then is its
        // slot hidden.
        yield return Wait.Seconds(ChangeClothLinger);
        m_ChangeCloth.Hide();
    }
}
