/*
 * Compares the game's records with what was already noted and reports each milestone once, in game
 * and real time. PlayRun calls Look before the first turn and after each one; Look derives the
 * milestones afresh and hands them to Fall, which drops those already known. The results steer the
 * run: HighestClub and IsGameOver decide whether a goal is reached, and LastAt feeds the stall
 * watch.
 */
using System.Diagnostics;
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tools;

/// <summary>Notices, from the records, each milestone of a run as it falls, and prints it with game and real time.</summary>
public sealed class Milestones(TextWriter report)
{
    private readonly Stopwatch m_Real = Stopwatch.StartNew();
    private readonly HashSet<string> m_Fallen = [];
    private readonly List<(string What, double GameSeconds, double RealSeconds)> m_Timeline = [];

    public int HighestClub { get; private set; }

    public bool IsGameOver { get; private set; }

    /// <summary>The game time at which the last milestone fell.</summary>
    public double LastAt { get; private set; }

    public double RealSeconds => m_Real.Elapsed.TotalSeconds;

    public IReadOnlyList<(string What, double GameSeconds, double RealSeconds)> Timeline => m_Timeline;

    /// <returns>Whether a new milestone fell.</returns>
    public bool Look(double played)
    {
        int before = m_Fallen.Count;
        if (UserInfo.Inst is not { IsInited: true } || GameController.Instance is not { IsReady: true } game)
            return false;

        int step = SettingExtension.GetStepId();
        // A step has passed once the current one is beyond it: at step CreateArena + 2, the first
        // two fall. The bound leaves End to its own line below.
        for (int passed = GuideStep.CreateArena; passed < Math.Min(step, GuideStep.End); passed++)
            Fall($"tutorial step {passed}", played);
        if (step >= GuideStep.End)
            Fall("tutorial passed", played);

        var clubs = DRMap.Table.Where(map => map.Id <= MaxMapId).ToList();
        foreach (var map in clubs.Where(map => SettingExtension.IsMapUnlocked(map.Id)))
        {
            HighestClub = Math.Max(HighestClub, map.Id);
            Fall($"club {map.Id} reached", played);
            // A negative task id is taken to mean that the club has no task left.
            if (SettingExtension.GetCurrentTaskId(map.Id) < 0)
                Fall($"all tasks of club {map.Id}", played);
        }

        foreach (var task in DRTask.Table.Where(task => SettingExtension.IsTaskFinished(task.Id)))
            Fall($"task {task.Id} ({task.Type}) of club {task.SceneId}", played);

        if (game.ClubInfo.Arenas.Count > 0)
            Fall("first arena", played);

        int adventuresDone = 0;
        foreach (var adventure in DRAdventureMap.Table)
        {
            var record = SettingExtension.GetAdventureInfo(adventure.Id);
            int passedChapters = record?.ChapterInfos.Count(chapter => chapter.Passed) ?? 0;
            if (passedChapters > 0)
                Fall("first adventure", played);
            // Numbers come from the count of passed chapters: three passed give chapters 1, 2 and
            // 3.
            for (int chapter = 1; chapter <= passedChapters; chapter++)
                Fall($"adventure map {adventure.Id} chapter {chapter}", played);
            if (record?.IsPassed() == true)
                adventuresDone++;
        }

        int battle = SettingExtension.GetCurBattle();
        // A negative battle id stands for all battles fought. At zero no chapter falls; otherwise
        // one falls when its rows all lie below the current id, so rows 1 to 5 fall at battle 6.
        bool battlesDone = battle < 0 && DRBattle.Table.Count > 0;
        foreach (var chapter in DRBattle.Table.GroupBy(row => row.Chap))
        {
            if (battlesDone || (battle > 0 && chapter.All(row => row.Id < battle)))
                Fall($"battle chapter {chapter.Key}", played);
        }

        int curator = game.CuratorInfo.Level;
        for (int level = 1; level <= curator; level++)
            Fall($"curator level {level}", played);

        // Worked out anew at each full look, and only clubs up to MaxMapId count.
        IsGameOver =
            clubs.All(map => SettingExtension.IsMapUnlocked(map.Id) && SettingExtension.GetCurrentTaskId(map.Id) < 0)
            && adventuresDone == DRAdventureMap.Table.Count
            && battlesDone
            && curator >= DRCurator.Table.Max(row => row.Level);
        if (IsGameOver)
            Fall("the end", played);
        return m_Fallen.Count > before;
    }

    private void Fall(string what, double played)
    {
        // The text is the milestone's identity, so two with equal wording count as one. A repeat
        // must leave LastAt alone, or the stall watch would never fire.
        if (!m_Fallen.Add(what))
            return;
        LastAt = played;
        m_Timeline.Add((what, played, RealSeconds));
        report.WriteLine($"{Clock(played), 10}  {RealSeconds, 7:0.0} s real  {what}");
    }

    public static string Clock(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss");
}
