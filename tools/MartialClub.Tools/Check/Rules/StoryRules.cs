/*
 * Checks the story tables and the rewards of the first three login days. Stories goes through the
 * clubs and asks for the rows that each needs, then compares the portrait names with one another.
 * LoginRewards asks for one fitting row a day.
 */
namespace MartialClub.Tools;

public static class StoryRules
{
    private const int CoinStory = 2;
    private const int LoginCoins = 1;
    private const int LoginJade = 2;
    private const int LoginTutor = 3;

    public static void Stories(Report report)
    {
        report.RequireRow<DRStory>(
            row => row is { Scene: Constant.Configs.DefaultMapId, StoryType: CoinStory },
            "the coin story of club 1"
        );
        foreach (DRMap club in DRMap.Table)
        {
            // The club's own Id is the key into the task story table, so each club needs a row
            // there with the same id.
            report.RequireLink<DRTaskStory>(club, nameof(club.Id), club.Id);
            report.RequireRow<DRStory>(row => row.Scene == club.Id, $"club {club.Id}");
            foreach (int story in (int[])[Constant.Configs.Story.Opening, Constant.Configs.Story.Main])
                report.RequireRow<DRMainStory>(
                    row => row.Scene == club.Id && row.Story == story,
                    $"story {story} of club {club.Id}"
                );
        }

        // The dialogue finds a speaker's side by the portrait's name, so no name may hold another.
        string[] portraits = [.. DRMainStory.Table.Select(row => row.RoleIcon).Distinct()];
        // Each ordered pair is tried, with case counting: "boy" and "cowboy" clash, and the longer
        // one is reported.
        foreach (string portrait in portraits)
        foreach (string other in portraits.Where(other => other != portrait && other.Contains(portrait)))
            report.Add($"MainStory.txt: the portrait {other} holds the name of the portrait {portrait}.");
    }

    public static void LoginRewards(Report report)
    {
        // Coins must be a whole number, while the jade of day 3 may have a fraction.
        report.RequireRow<DRLogin>(
            row => row is { Time: 1, Type: LoginCoins } && int.TryParse(row.Reward, out _),
            "coins on day 1"
        );
        // The reward must be exactly the text of the tutor's id.
        report.RequireRow<DRLogin>(
            row => row is { Time: 2, Type: LoginTutor } && row.Reward == $"{Reach.GiftTutor}",
            "tutor 2 on day 2"
        );
        report.RequireRow<DRLogin>(
            row => row is { Time: 3, Type: LoginJade } && double.TryParse(row.Reward, out _),
            "jade on day 3"
        );
    }
}
