/*
 * Runs an arena slot from being shown to being hidden. OnShow reads the club's record and asks for
 * either the empty plot or the bought arena; the entities arrive later through OnAttached, which
 * fills the fields that the rest relies on. BuildArena turns an empty plot into an arena with a
 * coroutine that waits for the build form, the builder and the arena in turn. Clicks and
 * decoration events are answered according to that same state.
 */
namespace MartialClub.Game;

/// <summary>One arena slot of a club: its ground, its flag, its queue, and the arena or the rubble on it.</summary>
public sealed partial class TrainingArea : QueueArea
{
    /// <summary>
    /// Set in OnAttached and cleared in OnDetached, so null means not there yet or gone again.
    /// </summary>
    private EmptyArena? m_EmptyArena;
    private BuildTrainer? m_Builder;

    /// <summary>The slot's record; none until an arena is bought.</summary>
    public ArenaInfo? Info { get; private set; }
    public DRBuild? Build { get; private set; }
    /// <summary>
    /// Stays null between the request in ShowArena and the attachment, even though Info is already
    /// set.
    /// </summary>
    public BaseArena? Arena { get; private set; }

    /// <summary>
    /// Either occupant will do, so the slot counts as ready once what OnShow asked for is attached.
    /// </summary>
    public override bool Ready => m_EmptyArena != null || Arena != null;

    public override void OnShow(GameScene scene, int index)
    {
        base.OnShow(scene, index);
        MaxQueueLength = Param.Max_Queue;
        // The order is worked out from the flag's height here and not again, so it holds as long
        // as the flag stays put.
        m_Flag.SortingOrder = DrawOrder.At(m_Flag.WorldPosition.Y);
        UpdateTitle();
        Listen<ApplyDecorationEventArgs>(OnApplyDecoration);
        // The flags are not looked up words but written by the slot, so they would stay in the language before
        // (a "甲" in English) until the club is left.
        Listen<LanguageItemArgs>((_, _) => StartRoutine(Retitle()));

        Info = Club.GetArena(index);
        if (Info is not { } info)
        {
            // Rewinding leaves the flag at scale 0, hidden until Construct plays the tween.
            m_AnimationFlagShow.Rewind();
            GameEntry.Entity.ShowEmptyArena(
                new EmptyAreaData(GameEntry.Entity.GenerateSerialId(), Scene.Id, Name, index)
                {
                    Place = m_Place,
                    Aisle = AisleSide(Side),
                }
            );
            return;
        }
        // An arena owned already shows its flag at full size at once, without the animation.
        m_AnimationFlagShow.Complete();
        // First throws if the table has no row for the recorded type.
        Build = DRBuild.Table.First(row => row.Type == info.Type);
        ShowArena(Build, isBuilding: false);
        // Puts back a saved floor. Other decoration types fall through ApplyDecoration without
        // effect on the slot.
        foreach (var decoration in info.Decorations)
            ApplyDecoration(DRDecorate.Table[decoration.Id], playEffect: false);
    }

    public override void OnHide()
    {
        base.OnHide();
        // Restores the plain sprites, since the node may be shown again for another club.
        m_UndecoratedLook.Restore();
        (Info, Build) = (null, null);
        m_Trainees.Clear();
    }

    public override void OnAttached(EntityLogic child)
    {
        // The index check keeps out a child that belongs to another slot.
        switch (child)
        {
            case EmptyArena empty when empty.Index == Index:
                m_EmptyArena = empty;
                break;
            // Links both ways, so that the arena can reach its slot; OnDetached undoes both.
            case BaseArena arena when arena.Index == Index:
                (Arena, arena.TrainingArea) = (arena, this);
                break;
            case BuildTrainer builder when builder.Index == Index:
                m_Builder = builder;
                break;
        }
    }

    public override void OnDetached(EntityLogic child)
    {
        // Compares by identity, so a late detachment of an earlier entity cannot clear its
        // successor. In the last case the old arena loses its link before the field is emptied.
        if (child == m_EmptyArena)
            m_EmptyArena = null;
        else if (child == m_Builder)
            m_Builder = null;
        else if (child == Arena)
            (Arena.TrainingArea, Arena) = (null, null);
    }

    /// <summary>Builds the arena that has just been bought and recorded for this slot.</summary>
    public void BuildArena(DRBuild build)
    {
        // The record must be in the club by now, as with GameController.AddArena; otherwise Info
        // stays null and a click opens the build form again.
        Build = build;
        Info = Club.GetArena(Index);
        StartRoutine(Construct(build));
    }

    protected override void OnClick()
    {
        // While the arena is being built neither branch applies, so a click opens nothing.
        if (Info == null)
            GameEntry.UI.OpenUIForm(UIFormId.BuildForm, new BuildFormData(Index));
        else if (Arena is { Building: false })
            GameEntry.UI.OpenUIForm(
                UIFormId.ExerciseUpgradeForm,
                new UpgradeFormData(Index, DRUpgradeUI.UpgradeType.Arena)
            );
    }

    private void UpdateTitle() => m_TxtFlag.Value = Constant.Configs.GetAreaTitle(Index);

    private IEnumerator Retitle()
    {
        // The settings form changes the language on the same event, after this has heard it.
        yield return null;
        UpdateTitle();
    }

    private IEnumerator Construct(DRBuild build)
    {
        // The builder is the trainer role that is tied to no arena type.
        var role = DRRole.Table.First(row => row is { Type: DRRole.RoleType.Trainer, Building: ArenaType.None });
        GameEntry.Entity.ShowBuildTrainer(
            new TrainerData(GameEntry.Entity.GenerateSerialId(), Scene.Id, Name, Index, role.Id, role.Prefab)
        );
        // Requested before the waits, so that the arena can load while the builder is at work.
        ShowArena(build, isBuilding: true);
        m_EmptyArena?.HideBuildSign();
        // Holds the show back until the player can see the slot.
        yield return Wait.While(static () => GameEntry.UI.HasUIForm(UIFormId.BuildForm));
        yield return Wait.Until(() => m_Builder is { Ready: true });

        var builder = m_Builder!;
        builder.PlayBuildAction();
        yield return Wait.Seconds(builder.GetBuildActionLength());
        builder.PlayEffectWipe();
        m_EmptyArena?.PlayAnimationFade();
        yield return builder.WaitForEffectWipeCompletion();
        // The arena may take longer to attach than the builder's work, and the lines below use it
        // without a check.
        yield return Wait.Until(() => Arena != null);

        m_AnimationFlagShow.Restart();
        Arena!.PlayAnimationShow();
        builder.Hide();
        m_EmptyArena?.Hide();
    }

    private void ShowArena(DRBuild build, bool isBuilding)
    {
        var entities = GameEntry.Entity;
        // Picks the entity's show method by show type and arena type. A BuildFacility row for
        // darts matches no named type and goes to ShowNotFixedArena; an ExpansionStaff row of any
        // type but the two named shows nothing.
        Action<ArenaData>? show = (build.ShowType, build.Type) switch
        {
            (DRBuild.ArenaShowType.ExpansionStaff, ArenaType.Balance) => entities.ShowBalanceArena,
            (DRBuild.ArenaShowType.ExpansionStaff, ArenaType.PlumPile) => entities.ShowPlumPileArena,
            (DRBuild.ArenaShowType.BuildFacility, ArenaType.Sword) => entities.ShowSwordArena,
            (DRBuild.ArenaShowType.BuildFacility, ArenaType.Stone) => entities.ShowLiftRockArena,
            (DRBuild.ArenaShowType.BuildFacility, ArenaType.Archery) => entities.ShowArcheryArena,
            (DRBuild.ArenaShowType.BuildFacility, _) => entities.ShowNotFixedArena,
            _ => null,
        };
        // The position is the root's height above the slot, which the template's inner node takes
        // off again.
        show?.Invoke(
            new ArenaData(entities.GenerateSerialId(), Scene.Id, Name, build.Entity, Index, build.Id, isBuilding)
            {
                AreaPosition = Side,
                Position = new Vector2(0, ArenaTemplates.RootHeight),
                UseNativeScale = true,
            }
        );
    }

    private void OnApplyDecoration(object? sender, ApplyDecorationEventArgs e)
    {
        // The event reaches the other listening slots too, so each picks out its own index.
        if (e.Index == Index)
            StartRoutine(ApplyOnceSeen(e.Decorate, sender as UIFormLogic));
    }

    /// <summary>Waits for the form to close, so that the player sees the change.</summary>
    private IEnumerator ApplyOnceSeen(DRDecorate decoration, UIFormLogic? form)
    {
        // If the sender was no form, the form is null and there is no wait.
        yield return Wait.While(() => form is { IsOpen: true });
        ApplyDecoration(decoration, playEffect: true);
        Arena?.ApplyDecoration(decoration, playEffect: true);
    }

    private void ApplyDecoration(DRDecorate decoration, bool playEffect)
    {
        // The slot itself wears just the floor: sprite 0 is the ground, sprite 1 both grass edges.
        if (decoration.Type != DRDecorate.DecorationType.Floor)
            return;
        m_ImgBg.Sprite = decoration.GetSprite(0);
        foreach (var edge in m_ImgGrassEdges)
            edge.Sprite = decoration.GetSprite(1);
        if (playEffect)
            decoration.ShowEffect(Scene.Id, Name);
    }
}
