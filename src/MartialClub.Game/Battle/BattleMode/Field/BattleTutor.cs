/*
 * Moves, animates and marks one piece, while BattleField decides where it goes. OnShow gives it a
 * new badge and records its starting place. The Goto methods then set position, scale and PosFlag
 * together. A tap on a player's piece fires TutorClickedArgs, and BattleField reads PosFlag to
 * tell whether to place or withdraw it. The player's pieces are mirrored by a negative X scale,
 * which the badge has to cancel to stay readable.
 */
namespace MartialClub.Game;

/// <summary>A piece of the battle board: one of the player's tutors, who face right, or an enemy, who face left.</summary>
public sealed class BattleTutor : Trainer
{
    private const float ReadyScale = 1.1f;
    /// <summary>
    /// The size at which the badge appears beside a piece, whatever the scale of the piece itself.
    /// </summary>
    private const float BadgeScale = 0.8f;
    private const float BadgeX = 0.3f;

    // The badge sits over the head and the tap area covers the body of this game's figures, which stand taller
    // than a unit on their feet.
    private const float BadgeY = 1.7f;
    /// <summary>
    /// Seconds between the start of the leaving animation and the jump to the battle place.
    /// </summary>
    private const float BattleMoveDelay = 0.3f;

    private static readonly Vector2 s_ColliderOffset = new(0, 0.75f);
    private static readonly Vector2 s_ColliderSize = new(1.2f, 1.6f);
    private static readonly Color s_MaskTint = Color.Hex(0x3b2a2a);

    private Collider m_CachedCollider = null!;
    /// <summary>
    /// Null when there is no sound to stop.
    /// </summary>
    private int? m_MartialArtSoundId;

    public BattleTutorData mData => (BattleTutorData)EntityData;

    /// <summary>
    /// Null until the first show, which is why the calls that pass through to it use a null check.
    /// </summary>
    public BattleAttribute? BattleAttribute { get; private set; }

    /// <summary>
    /// The place in the line given at show, to which GotoOrgPos returns the piece.
    /// </summary>
    public Vector2 OrgPosition { get; private set; }

    /// <summary>
    /// Decides what a tap does in BattleField, so each move has to keep it up to date.
    /// </summary>
    public TutorPosFlag PosFlag { get; private set; }

    /// <summary>The slot, from 0 to 2, that the piece was last put in.</summary>
    public int ShadeIndex { get; private set; }

    public bool InMask { get; private set; }

    public Collider CachedCollider => m_CachedCollider;

    public int? MartialArtSoundId => m_MartialArtSoundId;

    public bool IsEnemy() => mData.IsEnemy;

    public AttributeType GetAttrType() => mData.Type;

    public int GetAttrValue() => mData.Value;

    public bool GetInMask() => InMask;

    public int GetShadeIndex() => ShadeIndex;

    /// <summary>
    /// Darkens the figure and masks the badge together, so that neither gives the enemy away.
    /// Passing false undoes both.
    /// </summary>
    public void SetInMask(bool masked)
    {
        InMask = masked;
        RoleConfigs.Tint(masked ? s_MaskTint : Color.White);
        BattleAttribute?.SetMasked(masked);
    }

    /// <summary>
    /// Puts a player's piece into a slot, a little enlarged and with the withdraw sign on its
    /// badge.
    /// </summary>
    public void GotoReadyPos(Vector2 position, int shadeIndex)
    {
        Node.Position = position;
        Node.Scale = new Vector2(-ReadyScale, ReadyScale);
        // The badge inherits the scale of the piece, so it is divided out: -0.8 / 1.1 times -1.1
        // gives 0.8 again, unmirrored and at its usual size.
        SetBadgeScale(-BadgeScale / ReadyScale, BadgeScale / ReadyScale);
        (PosFlag, ShadeIndex) = (TutorPosFlag.InReadyPos, shadeIndex);
        BattleAttribute?.SetWithdrawVisible(true);
        // Reads the world position, so it must come after the move.
        SortBySlot();
    }

    /// <summary>
    /// Takes the piece back to its line at normal size. ShadeIndex is kept on purpose, as
    /// BackToBattleForm reads it after this call.
    /// </summary>
    public void GotoOrgPos()
    {
        Node.Position = OrgPosition;
        Node.Scale = new Vector2(IsEnemy() ? 1 : -1, 1);
        SetBadgeScale(IsEnemy() ? BadgeScale : -BadgeScale, BadgeScale);
        BattleAttribute?.SetWithdrawVisible(false);
        PosFlag = TutorPosFlag.InOrgPos;
    }

    /// <summary>
    /// The counterpart of GotoReadyPos for enemies, without mirroring or withdraw sign. A player's
    /// piece is left untouched.
    /// </summary>
    public void GotoEnemyReadyPos(Vector2 position, int shadeIndex)
    {
        if (!IsEnemy())
            return;
        Node.Position = position;
        Node.Scale = new Vector2(ReadyScale, ReadyScale);
        SetBadgeScale(BadgeScale / ReadyScale, BadgeScale / ReadyScale);
        (ShadeIndex, PosFlag) = (shadeIndex, TutorPosFlag.InEnemyReadyPos);
        SortBySlot();
    }

    /// <summary>
    /// Returns at once. The piece keeps its old position and PosFlag until EnterBattle has waited
    /// out the delay.
    /// </summary>
    public void GotoBattlePosition(Vector2 position)
    {
        CachedAnimation.Play(IsEnemy() ? "Enemy1_Out" : "Trainer1_Out");
        StartRoutine(EnterBattle(position));
    }

    public override void PlayAnimationWait() =>
        CachedAnimation.Play(IsEnemy() ? "Enemy1_Wait" : Constant.AnimationName.AnimationTutorWait);

    public void PlaySkillAnimation()
    {
        if (Role == null)
            return;
        CachedAnimation.Play(Role.SkillAnimation);
        // Only the player's pieces have a sound. Building counts from 1 and the sound array from
        // 0, hence the - 1.
        if (!IsEnemy())
            m_MartialArtSoundId = GameEntry.Sound.PlaySound(Constant.Sound.MartialArts[(int)Role.Building - 1]);
    }

    public void StopMartialArtSound()
    {
        if (m_MartialArtSoundId is { } id)
            GameEntry.Sound.StopSound(id);
        // Forgetting the id makes a second call harmless, such as the one from OnHide after the
        // sound was already stopped.
        m_MartialArtSoundId = null;
    }

    public void PlayFailAnim()
    {
        CachedAnimation.Play(IsEnemy() ? "Enemy1_Fail" : "Trainer1_Fail");
        GameEntry.Sound.PlaySound(Constant.Sound.Down);
    }

    public void HideWithdraw() => BattleAttribute?.SetWithdrawVisible(false);

    public void HideAttribute() => BattleAttribute?.Active = false;

    public void ShowSpark() => BattleAttribute?.ShowSpark();

    public void HideSpark() => BattleAttribute?.HideSpark();

    public void ShowLogicUp() => BattleAttribute?.ShowLogicUp();

    public void HideLogicUp() => BattleAttribute?.HideLogicUp();

    public void ShowLogicDown() => BattleAttribute?.ShowLogicDown();

    public void HideLogicDown() => BattleAttribute?.HideLogicDown();

    public void ShowSameValueEffect() => BattleAttribute?.ShowSameValueEffect();

    public void HideSameValueEffect() => BattleAttribute?.HideSameValueEffect();

    public void PlayPoint1(Node target) => BattleAttribute?.PlayPoint1(target);

    public void PlayPoint2(Node target) => BattleAttribute?.PlayPoint2(target);

    public void PlayPoint3(Node target) => BattleAttribute?.PlayPoint3(target);

    protected override bool ShouldChangeImage() => false;

    protected override void OnInit()
    {
        base.OnInit();
        // Collider and tap handler are added once here. In OnShow they would pile up, and one tap
        // would fire several events.
        Node.Add(m_CachedCollider = new Collider(s_ColliderSize.X, s_ColliderSize.Y).At(s_ColliderOffset));
        m_CachedCollider.Tapped += OnPointerClick;
    }

    protected override void OnShow(object? userData)
    {
        InMask = false;
        base.OnShow(userData);
        if (!IsEnemy())
            Node.Scale = new Vector2(-1, 1);

        // A fresh badge for every show, so that nothing of an earlier battle lingers on it.
        BattleAttribute?.Destroy();
        BattleAttribute = new BattleAttribute();
        Node.Add(BattleAttribute);
        BattleAttribute.HideSpark();
        // X is local to the piece, so mirroring turns the player's 0.3 into -0.3. The badge thus
        // sits on the left for both sides.
        BattleAttribute.Position = new Vector2(IsEnemy() ? -BadgeX : BadgeX, BadgeY);
        SetBadgeScale(IsEnemy() ? BadgeScale : -BadgeScale, BadgeScale);
        BattleAttribute.SetAttrType(GetAttrType());
        BattleAttribute.SetWithdrawVisible(false);
        BattleAttribute.SetTextValue($"{GetAttrValue()}");

        (OrgPosition, PosFlag, ShadeIndex) = (mData.Position, TutorPosFlag.InOrgPos, 0);
    }

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        // A piece hidden in the middle of its skill would otherwise leave its sound playing.
        StopMartialArtSound();
        // Destroyed at the next show: a node should not leave the tree while it is being hidden.
        BattleAttribute?.Active = false;
    }

    private void OnPointerClick()
    {
        // Enemies have the same collider but do not answer to taps.
        if (!IsEnemy())
            GameEntry.Event.Fire(this, TutorClickedArgs.Fill());
    }

    /// <summary>A piece keeps the order of its slot on the way back to its line and into the fight.</summary>
    private void SortBySlot() => Node.SortingOrder = DrawOrder.Nearest(Node.WorldPosition.Y);

    private void SetBadgeScale(float x, float y) => BattleAttribute?.Scale = new Vector2(x, y);

    private IEnumerator EnterBattle(Vector2 position)
    {
        yield return Wait.Seconds(BattleMoveDelay);
        Node.Position = position;
        // With this flag a tap neither places nor withdraws the piece.
        PosFlag = TutorPosFlag.InBattlePos;
        CachedAnimation.Play(IsEnemy() ? "Enemy1_In" : "Trainer1_In");
    }
}
