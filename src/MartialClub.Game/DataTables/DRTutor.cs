namespace MartialClub.Game;

/// <summary>One level of one tutor. Level 0 is the tutor not yet hired.</summary>
public sealed partial class DRTutor : DataRow<DRTutor>
{
    /// <summary>The type of the tutor's arena, as a number.</summary>
    public int TutorID { get; private set; }

    public AttributeType Type { get; private set; }
    public int Lv { get; private set; }

    /// <summary>On the level-0 row, jade to hire the tutor.</summary>
    public float Cost { get; private set; }

    /// <summary>Strength in battle.</summary>
    public int Attribute { get; private set; }

    /// <summary>Experience needed to leave this level.</summary>
    public int Exp { get; private set; }

    /// <summary>The battle to reach before leaving this level.</summary>
    public int BattleId { get; private set; }

    public string Requirement { get; private set; } = "";

    public static DRTutor? Find(int tutorId, int level) =>
        Table.GetDataRow((tutorId, level), static (row, key) => (row.TutorID, row.Lv) == key);

    /// <summary>How many tutors the player has hired.</summary>
    public static int GetTutorCount()
    {
        int hired = 0;
        foreach (DRTutor row in Table)
        {
            if (row.Lv == 0 && SettingExtension.GetTutorLevel(row.TutorID) > 0)
                hired++;
        }
        return hired;
    }

    public DRTutor? NextLevel() => Find(TutorID, Lv + 1);

    public bool HasNextLevel() =>
        Table.GetDataRow(this, static (row, self) => row.TutorID == self.TutorID && row.Lv > self.Lv) != null;

    protected override void ReadColumns(CellReader cells)
    {
        TutorID = cells.Int(nameof(TutorID));
        Type = cells.Enum<AttributeType>(nameof(Type));
        Lv = cells.Int(nameof(Lv));
        Cost = cells.Float(nameof(Cost));
        Attribute = cells.Int(nameof(Attribute));
        Exp = cells.Int(nameof(Exp));
        BattleId = cells.Int(nameof(BattleId));
        Requirement = cells.String(nameof(Requirement));
    }
}
