namespace MartialClub.Game;

// Tasks and stories.
public static partial class SettingExtension
{
    private const int TestTaskCount = 2;

    public static int GetCurrentTaskId(int mapId)
    {
        // Older saves hold a list: its furthest unfinished task becomes the current one.
        if (GetCurrentTaskIds(mapId) is { } ids)
        {
            SetCurrentTaskId(mapId, ids.Where(id => id > 0 && !IsTaskFinished(id)).DefaultIfEmpty(-1).Max());
            SetCurrentTaskIds(mapId, null);
        }

        return Map(mapId).CurrentTaskId;
    }

    public static void SetCurrentTaskId(int mapId, int taskId) => ChangeMap(mapId).CurrentTaskId = taskId;

    public static int[]? GetCurrentTaskIds(int mapId) => Map(mapId).CurrentTaskIds;

    public static void SetCurrentTaskIds(int mapId, int[]? taskIds) => ChangeMap(mapId).CurrentTaskIds = taskIds;

    public static bool IsTaskFinished(int taskId) => Game.IsTaskFinished(taskId);

    public static void SetIsTaskFinished(int taskId, bool value) => ChangeGame().SetTaskFinished(taskId, value);

    public static bool IsTaskTargetReached(int taskId) => Game.IsTaskReached(taskId);

    public static void SetIsTaskTargetReached(int taskId, bool value) => ChangeGame().SetTaskReached(taskId, value);

    public static int GetTaskFinishedDynamicCount() => Game.TaskFinishedDynamicCount;

    public static void AddTaskFinishedDynamicCount() => ChangeGame().TaskFinishedDynamicCount++;

    /// <summary>The finished tasks that fill the task box.</summary>
    public static int GetTaskBoxThreshold() => IsOpenTaskFinishedRewardTest() ? TestTaskCount : Param.Task_Count;

    /// <summary>Takes off the tasks that one task-count reward costs, if that many are there.</summary>
    public static void ReduceTaskFinishedDynamicCount()
    {
        int step = GetTaskBoxThreshold();
        if (Game.TaskFinishedDynamicCount >= step)
            ChangeGame().TaskFinishedDynamicCount -= step;
    }

    public static bool IsStoryFinished(int mapId, int storyType) => Map(mapId).IsStoryFinished(storyType);

    public static void SetStoryFinished(int mapId, int storyType, bool value) =>
        ChangeMap(mapId).SetStoryFinished(storyType, value);

    /// <param name="clubId">0 means the current club.</param>
    public static bool GetTaskStoryDelivered(int clubId = 0) =>
        Map(clubId == 0 ? GetCurrentClubId() : clubId).StoryDelivered;

    public static void SetTaskStoryDelivered(bool flag) => ChangeMap(GetCurrentClubId()).StoryDelivered = flag;

    /// <summary>One flag stands for all story books.</summary>
    public static bool IsStoryRewardGet(int storyId) => Game.IsStoryRewardGet;

    /// <summary>Marks the story reward as taken.</summary>
    public static void GetStoryReward(int storyId) => ChangeGame().IsStoryRewardGet = true;
}
