namespace MartialClub.Game;

/// <summary>
/// How the club's effects look. Their owners place them about the middle of a figure, so each template lifts its
/// picture to where it belongs.
/// </summary>
internal static partial class EffectTemplates
{
    // Over the figures and the roofs, which sort by their height on the map.
    private const int ParticleOrder = 900;
    private const int BubbleOrder = 910;
    private const int TappableOrder = 920;
    private const int AmountOrder = 930;

    private static readonly Color s_Ink = Color.Hex(0x4a2c1d);
    private static readonly Color s_Gold = Color.Hex(0xffd84a);

    public static void Register()
    {
        Templates.Entity("EffectBubble", MoodBubble);
        Templates.Entity("EffectBubbleRectangle", DialogBubble);
        Templates.Entity("EffectBubbleReward", RewardBubble);
        Templates.Entity("EffectBubbleReceptionRest", RestBubble);
        Templates.Entity("EffectBubbleArrow", UpgradeBubble);
        Templates.Entity("EffectBubbleExp", ExpBubble);
        Templates.Entity("EffectExercise", Exercise);
        Templates.Entity("EffectArrow", Arrow);
        Templates.Entity("ProgressBar", Bar);
        Templates.Effect("EffectFacilityBuilding", Building);
        Templates.Effect("EffectFacilityBuilt", Built);
        Templates.Effect("EffectArenaUnlock", ArenaUnlocked);
        Templates.Effect("EffectWipe", Wipe);
        Templates.Effect("EffectDecoration", Decorated);
        Templates.Effect("EffectChangeCloth", ChangeCloth);
        Templates.Effect("EffectCoin", Coins);
        Templates.Effect("EffectJadeCoin", Jade);
        Templates.Effect("EffectCoinText", Amount);
        Templates.Effect("EffectGiftBoyCoin", GiftCoins);
        Templates.Effect("EffectGiftBoyJadeCoin", GiftJade);
        Templates.Effect("EffectFastReception", FastReception);
        Templates.Effect("EffectSpeedUp", SpeedUp);
        Templates.Effect("EffectSpeedUp2", SpeedUp);
        Templates.Effect("EffectSpark", Spark);
    }

    private static SpriteRenderer Picture(string sprite) => new(Sprites.Scene(sprite));

    private static Tween PopIn() => Tween.Scale(1, 0.25f).From(0).Eased(Ease.OutBack);

    private static Tween Bob(float height, float seconds) =>
        Tween.MoveY(height, seconds).Relative().Eased(Ease.InOutSine).Looping(yoyo: true);

    /// <summary>The root of an effect that floats over a figure.</summary>
    private static Node Floating(float lift, int order, Node content) =>
        new Node().Sorted(order).With(new Upright().At(0, lift).With(content));
}
