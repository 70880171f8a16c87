/*
 * Holds what training arenas share: their data rows, mentor, look, construction and upgrades.
 * OnShow loads the rows for the current levels, attaches the arena to its slot, decorates it and
 * asks for a mentor, who arrives later through OnAttached. A newly bought arena stays rewound
 * until PlayAnimationShow starts the Unlock routine, which clears Building at its end. Upgrade
 * events then refresh the rows one attribute at a time, capacity being left to the subclass
 * because it has to place the trainees.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>A training ground in a slot of the club. Its subclasses place the trainees.</summary>
public abstract partial class BaseArena : Entity
{
    private const float UnlockSeconds = 0.8f;

    private Node m_ArenaContainer = null!;
    private Tween m_AnimationShow = null!;
    private Tween m_AnimationScale = null!;
    private UndecoratedLook m_UndecoratedLook = null!;
    /// <summary>
    /// Set when the effect attaches and cleared when it detaches, so it is null for an arena that
    /// was not just built.
    /// </summary>
    private UnlockArenaEffect? m_EffectUnlockArena;

    public ArenaData Data => (ArenaData)EntityData;
    public int Index => Data.Index;
    public AreaPosition Position => Data.AreaPosition;
    public ArenaConfigs Configs => (ArenaConfigs)Node;
    public DRBuild Build { get; private set; } = null!;
    public ArenaInfo ArenaInfo { get; private set; } = null!;
    public IncomeUpgradeInfo ArenaTeachIncome { get; private set; } = null!;

    /// <summary>The capacity row in force.</summary>
    public DRArena ArenaFacility { get; protected set; } = null!;
    /// <summary>
    /// Its Para is the base length of a training in seconds, before the reductions in
    /// CalTrainDuration.
    /// </summary>
    public DRArena ArenaTeachTime { get; private set; } = null!;

    /// <summary>How many trainees train at once.</summary>
    public int Capacity => Maths.RoundToInt(ArenaFacility.Para);

    /// <summary>The mentor.</summary>
    public Mentor? Trainer { get; private set; }
    public TrainingArea? TrainingArea { get; set; }
    public bool Building { get; private set; }

    /// <summary>
    /// The base asks only whether the scale tween has finished: OnShow completes it for a standing
    /// arena, and OnHide rewinds it.
    /// </summary>
    public virtual bool HasFreePosition() => m_AnimationScale.IsComplete;

    /// <summary>Takes the trainee on, or declines and is asked again.</summary>
    public abstract void StartTraining(Trainee trainee);

    /// <summary>Frees the place of a trainee who has left it.</summary>
    public abstract void StopTraining(Trainee trainee);

    /// <summary>The seconds of one training, with whatever shortens it now.</summary>
    public float CalTrainDuration()
    {
        // The reductions multiply rather than add up. A base of 20 seconds with a library share of
        // 0.1, double study and a mentor share of 0.2 gives 20 * 0.9 * 0.5 * 0.8 = 7.2.
        float duration = ArenaTeachTime.Para;
        // Level 0 has no library reduction, so no row is looked up; any higher level must have one
        // for this discipline.
        if (ArenaInfo.Level > 0)
            duration *= 1 - DRLibrary.Find(Build.Type, ArenaInfo.Level)!.Time;
        if (GameController.Instance.InDoubleStudy)
            duration *= 0.5f;
        return duration * (1 - Utilities.GetMentorTimeSkillEffect((int)Build.Type));
    }

    /// <summary>Reveals a newly built arena, which ends its construction.</summary>
    public void PlayAnimationShow()
    {
        m_AnimationShow.Restart();
        StartRoutine(Unlock());
    }

    public void MentorPlateClicked() =>
        GameEntry.UI.OpenUIForm(UIFormId.MentorForm, new MentorFormData(Data.BuildId, Index));

    protected override void OnInit()
    {
        m_ArenaContainer = Node.Get("Arena");
        m_AnimationShow = Node.GetTween("Show");
        m_AnimationScale = Node.GetTween("Scale");
        m_UndecoratedLook = new UndecoratedLook(Node);
        // The plate needs its arena to open the right mentor form.
        Node.FindFirst<MentorPlate>()!.Arena = this;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Listen<UpgradeEventArgs>(OnUpgrade);
        Build = DRBuild.Table[Data.BuildId];
        Node.Name = $"{Build.Type} [{Id}]";
        // The slot must already hold an arena in the club's records, since everything below reads
        // its levels.
        ArenaInfo = GameController.Instance.ClubInfo.GetArena(Index)!;
        ArenaFacility = CurrentRow(ArenaAttribute.Count);
        ArenaTeachTime = CurrentRow(ArenaAttribute.TeachingSpeed);
        // Built afresh on each show from the saved level; later upgrades change this same object.
        ArenaTeachIncome = new IncomeUpgradeInfo(
            Build.Type,
            ArenaAttribute.TeachingIncome,
            Build.BaseCost,
            ArenaInfo.GetLevel(ArenaAttribute.TeachingIncome),
            Param.Cost_Multiple
        );
        Building = Data.IsBuilding;

        // Attaching comes before the draw order, which is taken from world positions and so
        // depends on the slot.
        AttachToParent();
        m_ArenaContainer.Scale = new Vector2(Position == AreaPosition.Right ? -1 : 1, 1);
        foreach (var part in Configs.StandingParts)
            part.SortingOrder = DrawOrder.At(part.WorldPosition.Y);
        // Owned decorations are restored silently; the sparkle is left to callers that pass true.
        foreach (var decoration in ArenaInfo.Decorations)
            ApplyDecoration(DRDecorate.Table[decoration.Id], playEffect: false);
        ShowMentor();
        // A new arena is held at the start of its reveal with the effect requested ahead; any
        // other jumps straight to the finished look.
        if (Building)
        {
            m_AnimationShow.Rewind();
            ShowUnlockEffect();
        }
        else
        {
            m_AnimationScale.Complete();
            m_AnimationShow.Complete();
        }
        // A reward left over from an earlier showing is dropped, and the wait starts again.
        RewardOccurred = false;
        ResetRewardOccurInterval();
    }

    protected override void OnHide(bool isShutdown)
    {
        // Undoes what OnShow and the decorations changed, so that the next showing starts from the
        // plain look.
        m_AnimationScale.Rewind();
        m_AnimationShow.Rewind();
        RemoveDecorations();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        CheckRewardAvailable(elapseSeconds);

    protected override void OnAttached(EntityLogic child, Node parentNode, object? userData)
    {
        // Other children attach here too, so a child of another type leaves both references as
        // they were.
        Trainer = child as Mentor ?? Trainer;
        m_EffectUnlockArena = child as UnlockArenaEffect ?? m_EffectUnlockArena;
    }

    protected override void OnDetached(EntityLogic child)
    {
        if (child == Trainer)
            Trainer = null;
        else if (child == m_EffectUnlockArena)
            m_EffectUnlockArena = null;
    }

    /// <summary>The capacity level has been raised to that of this row.</summary>
    protected abstract void UpgradeCapacity(DRArena row);

    /// <summary>A random whole number of minutes, both ends included, in seconds.</summary>
    protected static int DrawInterval((int Min, int Max) minutes) => Chance.Range(minutes.Min, minutes.Max + 1) * 60;

    /// <summary>
    /// Reads the level at the time of the call, so an upgrade must have raised it before its event
    /// is handled. The row has to exist.
    /// </summary>
    private DRArena CurrentRow(int attribute) => DRArena.Find(Build.Type, attribute, ArenaInfo.GetLevel(attribute))!;

    private void OnUpgrade(object? sender, UpgradeEventArgs e)
    {
        // Each arena hears of every upgrade, so the slot index picks out its own.
        if (e.UpgradeType == DRUpgradeUI.UpgradeType.Arena && e.Index == Index)
            UpgradeArena(e.Attribute);
    }

    private void UpgradeArena(int attribute)
    {
        switch (attribute)
        {
            case ArenaAttribute.Count:
                // The row is handed over rather than stored here: the subclass decides when it
                // becomes ArenaFacility, and with it the Capacity.
                UpgradeCapacity(CurrentRow(attribute));
                break;
            case ArenaAttribute.TeachingSpeed:
                ArenaTeachTime = CurrentRow(attribute);
                break;
            case ArenaAttribute.TeachingIncome:
                ArenaTeachIncome.Upgrade(ArenaInfo.GetLevel(attribute));
                break;
        }
    }

    private void ShowMentor()
    {
        // The mentor's look follows the discipline: the role must be a mentor's and name this
        // building type.
        var role = DRRole.Table.First(row => row.Type == DRRole.RoleType.Mentor && row.Building == Build.Type);
        GameEntry.Entity.ShowMentor(
            new TrainerData(GameEntry.Entity.GenerateSerialId(), Id, "TutorPlate", role.Id, role.Prefab)
            {
                Position = new Vector2(0, 0.4f),
            }
        );
    }

    private void ShowUnlockEffect() =>
        GameEntry.Entity.ShowEffectUnlockArena(
            new ChildEntityData(GameEntry.Entity.GenerateSerialId(), Constant.Entity.EffectArenaUnlock, Id)
            {
                Position = Vector2.UnitY,
                UseNativeRotation = true,
            }
        );

    private IEnumerator Unlock()
    {
        // The effect is requested in OnShow but attaches later, so the reveal may start before it
        // is there.
        yield return Wait.Until(() => m_EffectUnlockArena != null);
        GameEntry.Sound.PlaySound(Constant.Sound.Built);
        m_EffectUnlockArena!.PlayEffect();
        yield return Wait.Seconds(UnlockSeconds);
        // The effect may have detached during the 0.8 seconds, hence the null check; Building ends
        // either way.
        m_EffectUnlockArena?.Hide();
        Building = false;
    }
}
