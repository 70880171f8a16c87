/*
 * Runs a battle round from showing the pieces to starting ScoreRound. OnShow resets the state,
 * opens the slots and shows the pieces, which OnAttached collects into EnemyList and TutorList.
 * Once the enemies are complete, UpdateEnemies draws the round's share of them into
 * EnemyPrepareList. Taps and AutoConfig move the player's pieces between TutorList and
 * PrepareList, and each change refreshes the totals, marks and lightnings. The active shade nodes
 * are themselves the record of which slots are open and empty, so they must change together with
 * the lists. PreStartBattle has to come before StartBattle, since it locks the slots and seats the
 * masked enemies.
 */
namespace MartialClub.Game;

/// <summary>
/// The board of a battle: it lines up both sides, draws each round's enemies into their slots, lets the player fill
/// his own, and scores the round. It speaks to the battle form only through <see cref="BattleArgs"/>.
/// </summary>
public sealed partial class BattleField : Entity
{
    public const int SlotCount = 3;

    /// <summary>
    /// Seconds between the arrival of the last enemy and the first draw.
    /// </summary>
    private const float EnemiesDrawDelay = 0.1f;

    // Which anchor the i-th piece of a side takes, from the middle part of each list.
    private static readonly int[] s_EnemyOdd = [3, 1, 0, 2, 4];
    /// <summary>
    /// The orders run from left to right through anchor numbers, so a shorter side takes a stretch
    /// from the middle. StartPosition works out where that stretch begins.
    /// </summary>
    private static readonly int[] s_EnemyEven = [4, 2, 0, 1, 3, 5];
    private static readonly int[] s_TutorOdd = [7, 5, 3, 1, 0, 2, 4, 6, 8];
    private static readonly int[] s_TutorEven = [6, 4, 2, 0, 1, 3, 5, 7];

    /// <summary>
    /// These four lists are indexed by the numbers in the order arrays above, so each must hold as
    /// many anchors as its array has entries: 5, 6, 9 and 8.
    /// </summary>
    private readonly List<Node> m_EnemyOddPositions = [];
    private readonly List<Node> m_EnemyEvenPositions = [];
    private readonly List<Node> m_TutorOddPositions = [];
    private readonly List<Node> m_TutorEvenPositions = [];
    private readonly Node[] m_RoleShades = new Node[SlotCount];
    private readonly Node[] m_RolePlaces = new Node[SlotCount];
    private readonly Node[] m_BattlePlaces = new Node[SlotCount];
    private readonly Node[] m_EnemyShades = new Node[SlotCount];
    private readonly Node[] m_EnemyPlaces = new Node[SlotCount];
    private readonly Node[] m_EnemyBattlePlaces = new Node[SlotCount];
    private readonly Node[] m_LeftAudiences = new Node[SlotCount];
    private readonly Node[] m_RightAudiences = new Node[SlotCount];
    /// <summary>
    /// The sequence in which enemies are drawn, as pairs of type and value. UsedEnemies is the
    /// index of the next pair, and it runs on from round to round.
    /// </summary>
    private readonly List<Pair<AttributeType, int>> m_BattleList = [];

    private SpriteRenderer m_Floor = null!;
    private Node m_OurLightning1 = null!;
    private Node m_OurLightning2 = null!;
    private Node m_EnemyLightning1 = null!;
    private Node m_EnemyLightning2 = null!;
    private PointBoard m_OurPoint = null!;
    private PointBoard m_EnemyPoint = null!;
    private ParticlesMove m_OurStraightParticles = null!;
    private ParticlesMove m_EnemyStraightParticles = null!;

    /// <summary>
    /// These two only count up during a battle. The list sizes could not serve for m_IsReady,
    /// because placing a piece or drawing enemies shrinks the lists.
    /// </summary>
    private int m_AttachedTutors;
    private int m_AttachedEnemies;
    private bool m_IsReady;
    /// <summary>
    /// Set by PreStartBattle and cleared on show and hide. While it is true, taps, AutoConfig and
    /// BackToBattleForm leave the slots alone.
    /// </summary>
    private bool m_InBattle;

    public BattleFieldData Data => (BattleFieldData)EntityData;

    public DRBattle Battle => Data.BattleData;

    /// <summary>Enemies not yet drawn into a round.</summary>
    public List<BattleTutor> EnemyList { get; } = [];

    /// <summary>The player's pieces still free: in no slot, and not used up.</summary>
    public List<BattleTutor> TutorList { get; } = [];

    /// <summary>
    /// The player's pieces now in slots. They stand in order of placing until SortBySlot puts them
    /// in slot order, so take the slot from ShadeIndex and not from the index here.
    /// </summary>
    public List<BattleTutor> PrepareList { get; } = [];

    /// <summary>
    /// The enemies of the current round, including masked ones that have not been given a slot yet.
    /// </summary>
    public List<BattleTutor> EnemyPrepareList { get; } = [];

    /// <summary>
    /// Counts from 1, whereas MaskFlag is asked with RoundNum - 1.
    /// </summary>
    public int RoundNum { get; private set; }

    public int UsedEnemies { get; private set; }

    public int OurTutorCount { get; private set; }

    /// <summary>
    /// The sum of the values in PrepareList, adjusted with each piece that enters or leaves rather
    /// than summed afresh.
    /// </summary>
    public int OrgTotalValue { get; private set; }

    /// <summary>
    /// Includes masked enemies, so it can be higher than what the visible pieces add up to.
    /// </summary>
    public int OrgEnemyTotalValue { get; private set; }

    public int FinalTotalValue { get; private set; }

    public int FinalEnemyTotalValue { get; private set; }

    public int SameAttributeAddNum { get; private set; }

    public int SameValueAddNum { get; private set; }

    public int StraightAddNum { get; private set; }

    public float AudienceDelayLow { get; private set; }

    public float AudienceDelayHigh { get; private set; }

    /// <summary>True for good, once every piece has come onto the board.</summary>
    public bool IsReady => m_IsReady;

    public bool InBattle => m_InBattle;

    /// <summary>Whether the straight lightnings of either side are on, for a look at the board.</summary>
    public bool OurStraightShown => m_OurLightning1.Active;

    public bool EnemyStraightShown => m_EnemyLightning1.Active;

    /// <summary>Every open slot of the player's holds a piece.</summary>
    public bool PrepareDone() => !m_RoleShades.Any(shade => shade.Active);

    /// <summary>
    /// Needs at least one free piece; on an empty list the index throws.
    /// </summary>
    public BattleTutor GetFirstTutor() => TutorList[0];

    /// <summary>Whether the slot shows its empty marker.</summary>
    public bool IsShadeShown(int slot, bool enemy) => (enemy ? m_EnemyShades : m_RoleShades)[slot].Active;

    /// <summary>The slot of the k-th piece of a round with that many.</summary>
    public static int AdjustPosIndex(int count, int k) =>
        count switch
        {
            1 => 1,
            2 => k == 0 ? 0 : 2,
            _ => k,
        };

    /// <summary>
    /// Looks up the parameters and nodes once, so that OnShow has only the state of a battle to
    /// reset.
    /// </summary>
    protected override void OnInit()
    {
        (SameAttributeAddNum, SameValueAddNum, StraightAddNum) = (
            Param.Battle_Rule1,
            Param.Battle_Rule2,
            Param.Battle_Rule3
        );
        (AudienceDelayLow, AudienceDelayHigh) = Param.Battle_AudienceDelay;

        m_Floor = Node.Get<SpriteRenderer>("Battle_Arena");
        for (int i = 0; i < 5; i++)
            m_EnemyOddPositions.Add(Node.Get($"Enemy{i}_Odd"));
        for (int i = 0; i < 6; i++)
            m_EnemyEvenPositions.Add(Node.Get($"Enemy{i}_Even"));
        for (int i = 0; i < 9; i++)
            m_TutorOddPositions.Add(Node.Get($"Role{i}_Odd"));
        for (int i = 0; i < 8; i++)
            m_TutorEvenPositions.Add(Node.Get($"Role{i}_Even"));
        // Slots count from 0 in code but from 1 in the node names, so slot 0 is Role_Shade1.
        for (int slot = 0; slot < SlotCount; slot++)
        {
            m_RoleShades[slot] = Node.Get($"Our_Carpet/Role_Shade{slot + 1}");
            m_RolePlaces[slot] = Node.Get($"Our_Carpet/Role_Place{slot + 1}");
            m_BattlePlaces[slot] = Node.Get($"Our_Carpet/Role_BattlePlace{slot + 1}");
            m_EnemyShades[slot] = Node.Get($"Enemy_Carpet/Enemy_Shade{slot + 1}");
            m_EnemyPlaces[slot] = Node.Get($"Enemy_Carpet/Enemy_Place{slot + 1}");
            m_EnemyBattlePlaces[slot] = Node.Get($"Enemy_Carpet/Enemy_BattlePlace{slot + 1}");
            m_LeftAudiences[slot] = Node.Get($"Battle_Audience/PointL{slot + 1}");
            m_RightAudiences[slot] = Node.Get($"Battle_Audience/PointR{slot + 1}");
        }

        m_OurLightning1 = Node.Get("Lightning_Our");
        m_OurLightning2 = Node.Get("Lightning_Our2");
        m_EnemyLightning1 = Node.Get("Lightning_Enemy");
        m_EnemyLightning2 = Node.Get("Lightning_Enemy2");
        m_OurStraightParticles = Node.Get<ParticlesMove>("Lightning_Our2/P_Point");
        m_EnemyStraightParticles = Node.Get<ParticlesMove>("Lightning_Enemy2/P_Point");
        m_OurPoint = new PointBoard(Node.Get("Our_Point"));
        m_EnemyPoint = new PointBoard(Node.Get("Enemy_Point"));
    }

    /// <summary>
    /// The order matters: the lists and counters are cleared first, then the listeners are set, and
    /// the pieces are shown last, because their arrival in OnAttached builds on all of it.
    /// </summary>
    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"BattleField [{Id}]";
        TutorList.Clear();
        EnemyList.Clear();
        PrepareList.Clear();
        EnemyPrepareList.Clear();
        m_OurLightning1.Active = m_OurLightning2.Active = false;
        m_EnemyLightning1.Active = m_EnemyLightning2.Active = false;
        (OrgTotalValue, OrgEnemyTotalValue, RoundNum, UsedEnemies, OurTutorCount) = (0, 0, 1, 0, 0);
        (m_AttachedTutors, m_AttachedEnemies, m_IsReady, m_InBattle) = (0, 0, false, false);

        Listen<TutorClickedArgs>(OnTutorClicked);
        Listen<BattleArgs>(OnBattleEvent);

        m_Floor.Sprite = Sprites.Battle(Data.BattleChap.FieldIcon);
        // Chapters count from 1, so chapter 1 takes the first BattleEnemy row. The table needs at
        // least as many such rows as the chapter number, or the index throws.
        var enemyRole = DRRole.Table.GetDataRows(row => row.Type == DRRole.RoleType.BattleEnemy)[
            Data.BattleChap.Chap - 1
        ];
        m_BattleList.Clear();
        m_BattleList.AddRange(Battle.GenerateBattleList());
        // Reads RoundNum through RoundCount, so it has to follow the reset to round 1 above.
        UpdateRound();

        // UpdateEnemies later looks these pieces up by type and value, so every pair in
        // m_BattleList needs a matching enemy here.
        var enemies = Battle.BattleDetail();
        for (int i = 0; i < enemies.Count; i++)
            ShowPiece(i, enemyRole, enemies[i].Item1, enemies[i].Item2, StartPosition(true, i, enemies.Count), true);

        var tutors = TakeTutors();
        // Set before the first tutor is shown, because OnAttached compares its count with it.
        // Until then it is 0, and the check for more than 0 there keeps the board from counting as
        // ready with enemies alone.
        OurTutorCount = tutors.Count;
        for (int i = 0; i < tutors.Count; i++)
        {
            // A tutor is tied to his figure by number: the role's Building, cast to int, equals
            // the TutorID.
            var role = DRRole.Table.GetDataRow(row => (int)row.Building == tutors[i].TutorID)!;
            ShowPiece(i, role, tutors[i].Type, tutors[i].Attribute, StartPosition(false, i, tutors.Count), false);
        }
    }

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        (m_IsReady, m_InBattle) = (false, false);
        DestroyBubbles();
    }

    /// <summary>
    /// Sorts each arriving piece into its side's list. Children of other kinds are passed over and
    /// not counted.
    /// </summary>
    protected override void OnAttached(EntityLogic child, Node parentNode, object? userData)
    {
        base.OnAttached(child, parentNode, userData);
        if (child is not BattleTutor piece)
            return;

        if (!piece.IsEnemy())
        {
            TutorList.Add(piece);
            m_AttachedTutors++;
        }
        else
        {
            EnemyList.Add(piece);
            m_AttachedEnemies++;
            // True for the last enemy to arrive, as nothing leaves EnemyList before the draw. The
            // draw picks by type and value, so it cannot start with enemies still missing.
            if (EnemyList.Count == Battle.AllTutorNumber())
                StartRoutine(DrawEnemiesLater());
        }

        // Latched, so that a slow frame cannot miss it.
        if (m_AttachedTutors == OurTutorCount && m_AttachedEnemies == Battle.AllTutorNumber() && OurTutorCount > 0)
            m_IsReady = true;
    }

    /// <summary>The row of each tutor whom the player has hired, at his level: the strong first, then the quick.</summary>
    private static List<DRTutor> TakeTutors()
    {
        // Base is the level 0 row, whose type decides the grouping. Level is the row at the
        // player's level, which is what the caller gets.
        List<(DRTutor Base, DRTutor Level)> taken = [];
        foreach (var tutor in DRTutor.Table.GetDataRows(row => row.Lv == 0))
        {
            // Level 0 means not hired. A tutor whose level has no row is left out as well.
            int level = SettingExtension.GetTutorLevel(tutor.TutorID);
            if (level > 0 && DRTutor.Find(tutor.TutorID, level) is { } row)
                taken.Add((tutor, row));
        }

        static int Group(AttributeType type) =>
            type switch
            {
                AttributeType.Power => 0,
                AttributeType.Agility => 1,
                _ => 2,
            };
        // OrderBy is stable, so tutors within one group keep the order of the table.
        return [.. taken.OrderBy(entry => Group(entry.Base.Type)).Select(entry => entry.Level)];
    }

    /// <summary>
    /// Passes the field's own Id as the parent, so that the piece is attached to this board.
    /// </summary>
    private void ShowPiece(int index, DRRole role, AttributeType type, int value, Vector2 position, bool enemy) =>
        GameEntry.Entity.ShowBattleTutor(
            new BattleTutorData(GameEntry.Entity.GenerateSerialId(), Id, index, role.Id, type, value, role.Prefab)
            {
                IsEnemy = enemy,
                Position = position,
            }
        );

    /// <summary>
    /// Picks the anchor for one piece of a side. Odd and even counts have separate anchors, because
    /// an odd side has a piece in the middle and an even one does not.
    /// </summary>
    private Vector2 StartPosition(bool enemy, int index, int count)
    {
        bool odd = count % 2 == 1;
        var (anchors, order) = (enemy, odd) switch
        {
            (true, true) => (m_EnemyOddPositions, s_EnemyOdd),
            (true, false) => (m_EnemyEvenPositions, s_EnemyEven),
            (false, true) => (m_TutorOddPositions, s_TutorOdd),
            (false, false) => (m_TutorEvenPositions, s_TutorEven),
        };
        // The offset skips equally many entries at both ends. With 3 enemies the order has 5
        // entries and the offset is 1, giving anchors 1, 0 and 2. A count above the order's length
        // would make the offset negative and the index throw.
        return anchors[order[index + (order.Length - count) / 2]].Position;
    }

    /// <summary>
    /// Pieces per side in the current round. It follows RoundNum, so it changes as soon as that
    /// does.
    /// </summary>
    private int RoundCount => Battle.TutorNumber(RoundNum);

    private IEnumerator DrawEnemiesLater()
    {
        yield return Wait.Seconds(EnemiesDrawDelay);
        UpdateEnemies();
    }

    /// <summary>
    /// Opens the slots for the current round and clears the player's totals. The enemy's totals are
    /// cleared in UpdateEnemies, when the new enemies are drawn.
    /// </summary>
    private void UpdateRound()
    {
        OrgTotalValue = FinalTotalValue = 0;
        m_OurPoint.Rewind();
        m_EnemyPoint.Rewind();
        m_OurPoint.Root.Active = m_EnemyPoint.Root.Active = false;
        int count = RoundCount;
        for (int slot = 0; slot < SlotCount; slot++)
        {
            // Must agree with AdjustPosIndex: one piece uses slot 1, two use slots 0 and 2, three
            // use all. A closed slot shows no shade, so PrepareDone does not wait for it.
            bool open = count == 3 || (count == 2 && slot != 1) || (count == 1 && slot == 1);
            m_RoleShades[slot].Active = m_EnemyShades[slot].Active = open;
        }
    }

    /// <summary>
    /// Draws the next RoundCount pairs of m_BattleList. EnemyList must be complete before this
    /// runs, since First throws when no piece matches.
    /// </summary>
    private void UpdateEnemies()
    {
        OrgEnemyTotalValue = FinalEnemyTotalValue = 0;
        int count = RoundCount;
        bool anyMasked = false;
        for (int k = 0; k < count; k++)
        {
            int slot = AdjustPosIndex(count, k);
            bool masked = Battle.MaskFlag(RoundNum - 1, k);
            var wanted = m_BattleList[UsedEnemies];
            // Several enemies may share type and value. Drawn pieces stay in EnemyList until the
            // loop ends, so the Contains test is what stops one piece from being drawn twice.
            var piece = EnemyList.First(enemy =>
                enemy.GetAttrType() == wanted.Item1
                && enemy.GetAttrValue() == wanted.Item2
                && !EnemyPrepareList.Contains(enemy)
            );
            EnemyPrepareList.Add(piece);
            OrgEnemyTotalValue += piece.GetAttrValue();
            UsedEnemies++;
            // A masked enemy stays at its starting place and its slot keeps the shade. RemoveMasks
            // relies on that shade to find a slot for it.
            if (masked)
            {
                piece.SetInMask(true);
                anyMasked = true;
            }
            else
            {
                piece.GotoEnemyReadyPos(m_EnemyPlaces[slot].Position, slot);
                m_EnemyShades[slot].Active = false;
            }
        }

        EnemyList.RemoveAll(EnemyPrepareList.Contains);
        Fire(BattleArgs.Fill(anyMasked ? BattleArgsType.ShowMaskButton : BattleArgsType.HideMaskButton));
        // Does nothing while an enemy is masked, so no mark gives away what is hidden.
        // CheckStraight holds back in the same way.
        UpdatePrepareStatus(enemy: true);
        if (CheckStraight().Enemy)
            m_EnemyLightning1.Active = true;
    }

    private void OnTutorClicked(object? sender, TutorClickedArgs e)
    {
        // Once the round is under way the slots are fixed: a piece taken out would leave the sides unequal, and the
        // start button must not come back while the round is fought. A piece on neither list has left the battle.
        if (m_InBattle || sender is not BattleTutor piece || !PrepareList.Concat(TutorList).Contains(piece))
            return;

        // A tap toggles the piece between its line and a slot. In other positions the piece stays
        // where it is.
        if (piece.PosFlag == TutorPosFlag.InReadyPos)
            Withdraw(piece);
        else if (piece.PosFlag == TutorPosFlag.InOrgPos)
            Place(piece);

        // Asked after the move, so the form hears about the new state: PrepareReady with all open
        // slots filled, PrepareRevert otherwise.
        if (PrepareDone())
        {
            Fire(BattleArgs.Fill(BattleArgsType.PrepareReady));
            if (CheckStraight().Own)
                m_OurLightning1.Active = true;
        }
        else
        {
            Fire(BattleArgs.Fill(BattleArgsType.PrepareRevert));
            m_OurLightning1.Active = false;
        }
    }

    /// <summary>
    /// Undoes PutInSlot and takes down the marks that depended on this piece, both its own and
    /// those of the enemy facing it.
    /// </summary>
    private void Withdraw(BattleTutor piece)
    {
        int slot = piece.ShadeIndex;
        m_RoleShades[slot].Active = true;
        piece.GotoOrgPos();
        piece.HideLogicUp();
        piece.HideLogicDown();
        piece.HideSameValueEffect();
        piece.HideSpark();
        foreach (var enemy in EnemyPrepareList.Where(enemy => enemy.ShadeIndex == slot))
        {
            enemy.HideLogicUp();
            enemy.HideLogicDown();
        }

        // Removed before the loop, which then sees just the pieces left. Their shared marks go
        // too, because the side is no longer complete.
        PrepareList.Remove(piece);
        foreach (var other in PrepareList)
        {
            other.HideSameValueEffect();
            other.HideSpark();
        }

        OrgTotalValue -= piece.GetAttrValue();
        TutorList.Add(piece);
    }

    /// <summary>
    /// Fills the lowest open slot: in a round of two, first slot 0 and then slot 2. With none open,
    /// FindIndex gives -1 and the piece stays in its line.
    /// </summary>
    private void Place(BattleTutor piece)
    {
        int slot = Array.FindIndex(m_RoleShades, shade => shade.Active);
        if (slot < 0)
            return;

        PutInSlot(piece, slot);
        UpdateRestrainStatus();
        UpdatePrepareStatus(enemy: false);
    }

    /// <summary>
    /// Changes shade, position, lists and total as one step, so that they keep agreeing. The slot
    /// must be open. Marks and events are left to the callers, since AutoConfig places several
    /// pieces before it refreshes them.
    /// </summary>
    private void PutInSlot(BattleTutor piece, int slot)
    {
        m_RoleShades[slot].Active = false;
        piece.GotoReadyPos(m_RolePlaces[slot].Position, slot);
        PrepareList.Add(piece);
        TutorList.Remove(piece);
        OrgTotalValue += piece.GetAttrValue();
    }

    /// <summary>Shows who has the upper hand in each slot where both sides are known.</summary>
    private void UpdateRestrainStatus()
    {
        SortBySlot();
        foreach (var own in PrepareList)
        {
            // A masked enemy has no slot yet and still carries the index 0 from its show. Without
            // the mask test it would pass for the opponent in slot 0.
            var enemy = EnemyPrepareList.FirstOrDefault(enemy =>
                enemy.ShadeIndex == own.ShadeIndex && !enemy.GetInMask()
            );
            if (enemy == null)
                continue;
            // Seen from the player's side: above 0 favours his piece, below 0 the enemy's, and 0
            // sets no marks.
            int para = Restraint(own, enemy);
            if (para > 0)
            {
                own.ShowLogicUp();
                enemy.ShowLogicDown();
            }
            else if (para < 0)
            {
                own.ShowLogicDown();
                enemy.ShowLogicUp();
            }
        }
    }

    /// <summary>
    /// Looks for the row with the player's type as RoleType and the enemy's as BlockType. The
    /// reverse pairing is not consulted, so a disadvantage needs its own row with a negative Para.
    /// No row counts as 0.
    /// </summary>
    private static int Restraint(BattleTutor own, BattleTutor enemy) =>
        DRLogic.Table.GetDataRow(row => row.RoleType == own.GetAttrType() && row.BlockType == enemy.GetAttrType())?.Para
        ?? 0;

    private void SortBySlot()
    {
        PrepareList.Sort((a, b) => a.ShadeIndex.CompareTo(b.ShadeIndex));
        EnemyPrepareList.Sort((a, b) => a.ShadeIndex.CompareTo(b.ShadeIndex));
    }

    /// <summary>Sparks when a whole side shares a style, blinking values when it shares a value.</summary>
    private void UpdatePrepareStatus(bool enemy)
    {
        var side = enemy ? EnemyPrepareList : PrepareList;
        // One piece has nothing to share, and a masked enemy must not be given away. Marks already
        // shown are left as they are.
        if (side.Count < 2 || (enemy && side.Any(piece => piece.GetInMask())))
            return;

        // Enemies are drawn all at once, so their side counts as complete. The player's side is
        // complete when it matches their number: two pieces of one type against three enemies do
        // not spark yet.
        bool complete = enemy || PrepareList.Count == EnemyPrepareList.Count;
        bool sameType = complete && side.All(piece => piece.GetAttrType() == side[0].GetAttrType());
        bool sameValue = complete && side.All(piece => piece.GetAttrValue() == side[0].GetAttrValue());
        foreach (var piece in side)
        {
            if (sameType)
                piece.ShowSpark();
            else
                piece.HideSpark();
            if (sameValue)
                piece.ShowSameValueEffect();
            else
                piece.HideSameValueEffect();
        }
    }

    /// <summary>
    /// A straight takes all three slots, so rounds with one or two pieces have none. The count is
    /// tested first because IsStraight reads three values.
    /// </summary>
    public (bool Own, bool Enemy) CheckStraight() =>
        (
            PrepareList.Count == SlotCount && IsStraight(PrepareList),
            EnemyPrepareList.Count == SlotCount
                && !EnemyPrepareList.Any(piece => piece.GetInMask())
                && IsStraight(EnemyPrepareList)
        );

    /// <summary>
    /// Slot order does not matter, as the values are sorted first: 4, 2, 3 becomes 2, 3, 4 and
    /// counts, while 2, 2, 3 does not. Needs at least three pieces.
    /// </summary>
    private static bool IsStraight(List<BattleTutor> pieces)
    {
        var values = pieces.Select(piece => piece.GetAttrValue()).Order().ToArray();
        return values[1] == values[0] + 1 && values[2] == values[1] + 1;
    }

    /// <summary>
    /// Reveals the masked enemies and seats them. A second call finds none masked, so both
    /// ShowMaskedEnemies and PreStartBattle may run it in the same round.
    /// </summary>
    private void RemoveMasks()
    {
        foreach (var piece in EnemyPrepareList.Where(piece => piece.GetInMask()))
        {
            // UpdateEnemies left one shade on for each masked enemy, so there is one to find. It
            // has to be switched off below, or the next enemy would land in the same slot.
            int slot = Array.FindIndex(m_EnemyShades, shade => shade.Active);
            piece.SetInMask(false);
            piece.GotoEnemyReadyPos(m_EnemyPlaces[slot].Position, slot);
            m_EnemyShades[slot].Active = false;
        }

        // Only now are the type, value and slot of each enemy open to view, so the marks that were
        // held back can be worked out.
        UpdateRestrainStatus();
        UpdatePrepareStatus(enemy: true);
        if (CheckStraight().Enemy)
            m_EnemyLightning1.Active = true;
    }

    /// <summary>
    /// Acts on the commands listed here. The events that the field fires itself, such as
    /// PrepareReady, have no case and pass through without effect.
    /// </summary>
    private void OnBattleEvent(object? sender, BattleArgs e)
    {
        switch (e.EventType)
        {
            case BattleArgsType.AutoConfig:
                AutoConfig();
                break;
            case BattleArgsType.PreStartBattle:
                // Locks the slots before the fight starts, so that no tap can change the sides
                // between this event and StartBattle.
                m_InBattle = true;
                RemoveMasks();
                break;
            case BattleArgsType.ShowMaskedEnemies:
                RemoveMasks();
                break;
            case BattleArgsType.StartBattle:
                StartBattle();
                break;
            case BattleArgsType.BackToBattleForm:
                BackToBattleForm();
                break;
        }
    }

    /// <summary>
    /// Fills the slots still open with the strongest free pieces and leaves those already placed
    /// where they are.
    /// </summary>
    private void AutoConfig()
    {
        // A round under way keeps its slots as they are.
        if (m_InBattle)
            return;
        // Highest value first. PutInSlot removes the piece it places, so TutorList[0] is the next
        // best each time: with 5, 9 and 7 free and slots 0 and 2 open, 9 goes to slot 0 and 7 to
        // slot 2.
        TutorList.Sort((a, b) => b.GetAttrValue().CompareTo(a.GetAttrValue()));
        for (int slot = 0; slot < SlotCount; slot++)
        {
            // The chapter form starts a battle only with enough tutors; were one short, a slot would stay open.
            if (m_RoleShades[slot].Active && TutorList.Count > 0)
                PutInSlot(TutorList[0], slot);
        }

        m_OurLightning1.Active = CheckStraight().Own;
        Fire(BattleArgs.Fill(BattleArgsType.PrepareReady));
        UpdateRestrainStatus();
        UpdatePrepareStatus(enemy: false);
    }

    /// <summary>
    /// Sends each piece to the battle place of its slot and starts the scoring at once, without
    /// waiting for the moves. An enemy still masked would have index 0 here, so RemoveMasks must
    /// have run.
    /// </summary>
    private void StartBattle()
    {
        foreach (var piece in PrepareList)
            piece.GotoBattlePosition(m_BattlePlaces[piece.ShadeIndex].Position);
        foreach (var piece in EnemyPrepareList)
            piece.GotoBattlePosition(m_EnemyBattlePlaces[piece.ShadeIndex].Position);
        StartRoutine(ScoreRound());
    }

    /// <summary>
    /// Empties the player's slots when he leaves the preparation. The enemies drawn for the round
    /// stay in place.
    /// </summary>
    private void BackToBattleForm()
    {
        // A round under way keeps its slots as they are.
        if (m_InBattle)
            return;
        for (int j = 0; j < PrepareList.Count; j++)
        {
            var own = PrepareList[j];
            own.GotoOrgPos();
            HideMarks(own);
            // GotoOrgPos leaves ShadeIndex alone, so it still names the slot that has become free.
            m_RoleShades[own.ShadeIndex].Active = true;
            // Pieces may stand in their slots before the round's enemies are drawn.
            if (j < EnemyPrepareList.Count)
                HideMarks(EnemyPrepareList[j]);
            TutorList.Add(own);
        }

        OrgTotalValue = 0;
        PrepareList.Clear();
        // With the slots empty again, a straight shown for them would mislead.
        m_OurLightning1.Active = false;
    }

    private static void HideMarks(BattleTutor piece)
    {
        piece.HideLogicUp();
        piece.HideLogicDown();
        piece.HideSameValueEffect();
        piece.HideSpark();
    }
}
