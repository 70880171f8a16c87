namespace MartialClub.Game;

/// <summary>A club.</summary>
public sealed partial class DRMap : DataRow<DRMap>
{
    /// <summary>Asset name of the club scene.</summary>
    public string Entity { get; private set; } = "";

    public int IncomeMutiple { get; private set; }

    /// <summary>The <see cref="DRBuild"/> rows on offer, one for each slot.</summary>
    public IReadOnlyList<int> ArenaIds { get; private set; } = [];

    /// <summary>The greatest capacity for force trainees.</summary>
    public int StrengthNum { get; private set; }

    /// <summary>The greatest capacity for agility trainees.</summary>
    public int SpeedNum { get; private set; }

    /// <summary>The greatest capacity for skill trainees.</summary>
    public int SkillNum { get; private set; }

    public float TransferMultiple { get; private set; }
    public int ReceptionIncome { get; private set; }
    public string Name { get; private set; } = "";
    public int EmptyArea { get; private set; }
    public IReadOnlyList<string>? NewArenaNames { get; private set; }
    public IReadOnlyList<string>? NewArenaIcons { get; private set; }
    public string LockIcon { get; private set; } = "";
    public string UnlockIcon { get; private set; } = "";
    public double UnlockCost { get; private set; }
    public int Revenue { get; private set; }

    /// <summary>The greatest capacity for trainees who wait to be converted.</summary>
    public int PeopleCount { get; private set; }

    /// <summary>The club factor with one arena built.</summary>
    public float BaseFulfill { get; private set; }

    /// <summary>What each further arena adds to the club factor.</summary>
    public float AddFulfill { get; private set; }

    public string ChallengeIcon { get; private set; } = "";

    /// <summary>The share of income lost while a kick challenge is pending.</summary>
    public float ChallengeDebuff { get; private set; }

    public int DefaultCoin { get; private set; }

    /// <summary>The adventure chapter to pass before the club can be unlocked.</summary>
    public int ChapterId { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        Entity = cells.String(nameof(Entity));
        IncomeMutiple = cells.Int(nameof(IncomeMutiple));
        ArenaIds = cells.Ints(nameof(ArenaIds));
        StrengthNum = cells.Int(nameof(StrengthNum));
        SpeedNum = cells.Int(nameof(SpeedNum));
        SkillNum = cells.Int(nameof(SkillNum));
        TransferMultiple = cells.Float(nameof(TransferMultiple));
        ReceptionIncome = cells.Int(nameof(ReceptionIncome));
        Name = cells.String(nameof(Name));
        EmptyArea = cells.Int(nameof(EmptyArea));
        NewArenaNames = cells.StringsOrNull(nameof(NewArenaNames));
        NewArenaIcons = cells.StringsOrNull(nameof(NewArenaIcons));
        LockIcon = cells.String(nameof(LockIcon));
        UnlockIcon = cells.String(nameof(UnlockIcon));
        UnlockCost = cells.Double(nameof(UnlockCost));
        Revenue = cells.Int(nameof(Revenue));
        PeopleCount = cells.Int(nameof(PeopleCount));
        BaseFulfill = cells.Float(nameof(BaseFulfill));
        AddFulfill = cells.Float(nameof(AddFulfill));
        ChallengeIcon = cells.String(nameof(ChallengeIcon));
        ChallengeDebuff = cells.Float(nameof(ChallengeDebuff));
        DefaultCoin = cells.Int(nameof(DefaultCoin));
        ChapterId = cells.Int(nameof(ChapterId));
    }
}
