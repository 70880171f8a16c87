namespace MartialClub.Game;

/// <summary>The robber raid and the kick challenge, and what they cost the club while they last.</summary>
public sealed partial class BusinessMode
{
    /// <summary>The raid that is running, if any.</summary>
    public RobberInfo? RobberInfo { get; private set; }

    public DRRobberLayout? RobberLayout { get; private set; }

    public bool InChallenge { get; private set; }

    public float? DebuffReduceRecruitSpeed => RobberInfo == null ? null : RobberLayout?.Debuff;

    public float? DebuffReduceReceptionRate => DebuffReduceRecruitSpeed;

    public float? DebuffReduceBusinessIncome => InChallenge ? Map.ChallengeDebuff : null;

    private void InitRobberInfo(int mapId)
    {
        RobberInfo = SettingExtension.GetRobberInfo(mapId);
        RobberLayout = DRRobberLayout.Table.GetDataRow(row => row.Scene == mapId);
    }

    private void InitChallengeInfo(DRMap map) => InChallenge = SettingExtension.InChallenge(map.Id);

    private void DropSmallGames() => (RobberInfo, RobberLayout, InChallenge) = (null, null, false);
}
