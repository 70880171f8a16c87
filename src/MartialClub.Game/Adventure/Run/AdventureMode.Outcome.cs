namespace MartialClub.Game;

/// <summary>Who dies, and what a pass costs and unlocks.</summary>
public sealed partial class AdventureMode
{
    private const int RollSides = 10000;

    /// <summary>The record of the chapter's own map, which need not be the current one.</summary>
    public AdventureInfo Record =>
        Game.AdventureInfo.AdventureMapId == Chapter.AdventureMapId
            ? Game.AdventureInfo
            : RecordOf(DRAdventureMap.Table[Chapter.AdventureMapId]);

    /// <summary>Decides the run: a win leaves at least the required number alive, a loss fewer.</summary>
    public int CalDeadCount(int adventurerCount)
    {
        if (SettingExtension.GetStepId() < Constant.Configs.GuideStep.ClaimTreasure)
            return 0;

        int required = Chapter.ConditionValue;
        int surplus = adventurerCount - required;
        bool win = Roll(Data.WinRate);
        int dead =
            !win
                ? surplus + Math.Max(1, (int)MathF.Ceiling(DrawLossShare((float)adventurerCount / required) * required))
            : surplus > 0 ? Chance.Range(1, surplus + 1)
            : 0;
        Log.Debug($"ret:{win} Total:{adventurerCount} min live:{required} dead: {dead}");
        return dead;
    }

    /// <summary>Uses up the survivors too, saves the pass and opens what lies behind it.</summary>
    public void PassChapter()
    {
        Spend(AdventureEntity.Type, m_Adventurers.Count);
        var record = Record;
        record.PassChapter(record.GetChapterInfo(Chapter)!, Data.ParentChapterInfo);

        var next = DRChapter.Table.GetDataRow(row =>
            row.AdventureMapId == Chapter.AdventureMapId && row.Chapter > Chapter.Chapter
        );
        if (next == null)
            MoveOnToNextMap();
        else if (next.Type == ChapterType.Normal)
            UnlockInnerArea(DRAdventureEntity.Table[next.AdventureEntityId].Type);
    }

    /// <summary>True with this chance, in steps of one in ten thousand.</summary>
    internal static bool Roll(float rate) => rate * RollSides >= Chance.Range(0, RollSides);

    private static AdventureInfo RecordOf(DRAdventureMap map) =>
        SettingExtension.GetAdventureInfo(map.Id) ?? AdventureInfo.Create(map);

    private static float DrawLossShare(float sentPerRequired)
    {
        var (_, min, max) = Param.DeadPercentage.LastOrDefault(entry => entry.Ratio <= sentPerRequired);
        return Chance.Range(min, max);
    }

    private static void Spend(AdventureType kind, int count)
    {
        int clubId = Game.ClubInfo.Id;
        // The party was sent from this count, but a save edited or restored meanwhile must not leave it negative.
        SettingExtension.SetInnerTraineeCount(
            clubId,
            kind,
            Math.Max(0, SettingExtension.GetInnerTraineeCount(clubId, kind) - count)
        );
    }

    private static void UnlockInnerArea(AdventureType kind)
    {
        int clubId = Game.ClubInfo.Id;
        if (kind == AdventureType.None || SettingExtension.IsInnerAreaUnlock(clubId, kind))
            return;

        SettingExtension.SetIsInnerAreaUnlock(clubId, kind, true);
        Conversion.ResetCapacity(clubId, kind);
    }

    private void MoveOnToNextMap()
    {
        var next = DRAdventureMap.Table.GetDataRow(row =>
            row.MapId == Game.ClubInfo.Id && row.Id > Chapter.AdventureMapId
        );

        // Finishing an earlier map must not take the player back.
        if (next == null || next.Id <= Game.AdventureInfo.AdventureMapId)
            return;

        // The controller's record follows the current map id also when the next map's record exists already, or
        // the two would disagree until the next start.
        Game.AdventureInfo = RecordOf(next);
        SettingExtension.SetCurrentAdventureMapId(next.Id);
    }
}
