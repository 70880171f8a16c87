/*
 * Pairs each effect class with the data that it expects, so that callers need not name the class.
 * The pairing matters because effects such as BubbleEffect cast EntityData to their own data type,
 * and another type would fail there. Some methods name the Effects group themselves, while the
 * others go through ShowEffect.
 */
namespace MartialClub.Game;

public static partial class EntityExtension
{
    public static void ShowEffectBubble(this EntityComponent entities, BubbleEffectData data) =>
        entities.ShowEntity<BubbleEffect>(Effects, data);

    public static void ShowEffectBubbleReward(this EntityComponent entities, BubbleEffectRewardData data) =>
        entities.ShowEntity<BubbleEffectReward>(Effects, data);

    public static void ShowEffectBubbleArrow(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEntity<BubbleArrowEffect>(Effects, data);

    public static void ShowEffectBubbleExp(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEntity<BubbleExpEffect>(Effects, data);

    public static void ShowEffectExercise(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEntity<ExerciseEffect>(Effects, data);

    /// <summary>
    /// The bubble starts full and does not drain by itself; its owner must call UpdateProgress.
    /// </summary>
    public static void ShowEffectBubbleReceptionRest(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEntity<ReceptionBubbleEffect>(Effects, data);

    public static void ShowProgressBar(this EntityComponent entities, ProgressBarData data) =>
        entities.ShowEntity<ProgressBarEntity>(Effects, data);

    public static void ShowEffectArrow(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEntity<ArrowEffect>(Effects, data);

    /// <summary>
    /// This leaves the bar at 0; building starts with PlayEffect.
    /// </summary>
    public static void ShowEffectFacilityBuilding(this EntityComponent entities, BuildEffectData data) =>
        entities.ShowEffect<BuildEffect>(data);

    /// <summary>
    /// The light waits for PlayAnimation.
    /// </summary>
    public static void ShowEffectChangeCloth(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEffect<ChangeClothEffect>(data);

    /// <summary>
    /// Like the other timed effects, it bursts only on PlayEffect and stays shown until it is
    /// hidden from outside.
    /// </summary>
    public static void ShowEffectWipe(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEffect<WipeEffect>(data);

    public static void ShowEffectUnlockArena(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEffect<UnlockArenaEffect>(data);

    public static void ShowEffectBuilt(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEffect<BuiltEffect>(data);

    /// <summary>
    /// Needs no parent: the effect plays its sound and particles at once and hides itself.
    /// </summary>
    public static void ShowEffectCoin(this EntityComponent entities, EffectData data) =>
        entities.ShowEffect<CoinEffect>(data);

    public static void ShowEffectCoinText(this EntityComponent entities, CoinTextEffectData data) =>
        entities.ShowEffect<CoinTextEffect>(data);

    public static void ShowEffectDecoration(this EntityComponent entities, DecorationEffectData data) =>
        entities.ShowEffect<DecorationEffect>(data);

    /// <summary>
    /// No particles flow until the owner calls Play.
    /// </summary>
    public static void ShowEffectFastReception(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEffect<FastReceptionEffect>(data);

    public static void ShowEffectSpeedUp(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEffect<SpeedUpEffect>(data);

    public static void ShowEffectSpark(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEffect<SparkEffect>(data);
}
