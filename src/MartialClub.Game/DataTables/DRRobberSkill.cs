namespace MartialClub.Game;

/// <summary>A robber's skill.</summary>
public sealed partial class DRRobberSkill : DataRow<DRRobberSkill>
{
    public enum SkillType
    {
        Recover = 1,
        Summon = 2,
        Transposition = 3,
    }

    public SkillType Type { get; private set; }
    public int Trigger { get; private set; }

    /// <summary>The skill fires once health falls below this share.</summary>
    public float TriggerPara { get; private set; }

    public string SkillPara { get; private set; } = "";

    /// <summary>For Recover, the share of health regained.</summary>
    public float GetFloatValue() => Cell.Float(SkillPara);

    /// <summary>For Summon, the least and the most bandits called.</summary>
    public int[] GetIntArrayValue() => Cell.List(SkillPara, Cell.Int);

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<SkillType>(nameof(Type));
        Trigger = cells.Int(nameof(Trigger));
        TriggerPara = cells.Float(nameof(TriggerPara));
        SkillPara = cells.String(nameof(SkillPara));
    }
}
