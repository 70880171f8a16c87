using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

public sealed partial class GameScene
{
    private const float MidDoorSpread = 2;
    private const float InnerDoorSpread = 0.5f;

    private IEnumerable<TrainingArea> BuiltAreas => Configs.TrainingAreas.Where(area => area.Info != null);

    public RegisteredArea? GetRegisteredArea(AreaPosition position) =>
        Array.Find(Configs.RegisteredAreas, area => area.Side == position);

    /// <summary>
    /// The desk for a new arrival. How full a desk is counts in whole numbers, so the first takes everyone until it is
    /// full, and only then does the second get any.
    /// </summary>
    public RegisteredArea GetRegisteredArea()
    {
        var best = Configs.RegisteredAreas[0];
        foreach (var area in Configs.RegisteredAreas)
        {
            if (area.HasTrainer && Fill(area) < Fill(best))
                best = area;
        }
        return best;

        static int Fill(RegisteredArea area) => area.TotalTraineeCount / area.GetMaxTraineeCount();
    }

    /// <summary>Of the slots with an arena of that type, the one with the fewest trainees.</summary>
    public TrainingArea? GetTrainingArea(ArenaType type) =>
        Configs.TrainingAreas.Where(area => area.Info?.Type == type).MinBy(area => area.TotalTraineeCount);

    public TrainingArea? GetTrainingArea(int index) => Configs.TrainingAreas.ElementAtOrDefault(index);

    public TrainingArea? GetEmptyTrainingArea() => Array.FindLast(Configs.TrainingAreas, area => area.Info == null);

    /// <summary>
    /// The truly lowest, the earlier of two alike. A level of 0 is a level like any other here, so an area that has
    /// one is not passed over for the next.
    /// </summary>
    public TrainingArea? GetLowestLevelTrainingArea() =>
        BuiltAreas.MinBy(area => area.Info!.GetLevel(ArenaAttribute.TeachingIncome));

    /// <summary>The arena whose mentor has the fewest stars, chosen as <see cref="GetLowestLevelTrainingArea"/>.</summary>
    public TrainingArea? GetLowestMentorTrainingArea() =>
        BuiltAreas.MinBy(area => Utilities.GetMentorStar((int)area.Info!.Type, out _));

    public Vector2 GetMidDoorEntrancePosition() => Near(Configs.WayPointMidDoorEntrance, MidDoorSpread);

    public Vector2 GetMidDoorExitPosition() => Near(Configs.WayPointMidDoorExit, MidDoorSpread);

    public Vector2 GetInnerDoorEntrancePosition() => Near(Configs.InnerDoorPosition, InnerDoorSpread);

    public Vector2 GetWaitForConvertedPosition() => Configs.TransformPoint.WorldPosition;

    public Vector2 GetBoardPosition() => Configs.GradeBoard.WorldPosition;

    private static Vector2 Near(Node point, float spread) =>
        point.WorldPosition + new Vector2(Chance.Range(-spread, spread), 0);
}
