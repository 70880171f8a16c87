/*
 * Pairs a map with a story type, with one factory for the opening story and one for the main
 * story.
 */
namespace MartialClub.Game;

public sealed record MainStoryData(int MapId, int StoryType)
{
    public static MainStoryData CreateOpeningStoryData(int mapId) => new(mapId, Constant.Configs.Story.Opening);

    public static MainStoryData CreateMainStoryData(int mapId) => new(mapId, Constant.Configs.Story.Main);
}
