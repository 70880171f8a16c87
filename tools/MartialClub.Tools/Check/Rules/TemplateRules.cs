/*
 * Builds every template in a headless game to find the faults that show only when it runs. Names
 * in the tables are first compared with the prefab paths. Each prefab is then created and put
 * through its tweens, clips and text terms by Exercise. Exceptions are reported per template, and
 * the game's warnings are gathered at the end.
 */
namespace MartialClub.Tools;

public static class TemplateRules
{
    /// <summary>Every template that a table names exists; every one builds, and its chains and clips find their parts.</summary>
    public static void TemplatesBuild(Report report)
    {
        using var game = new HeadlessGame();
        game.RunToLogin();
        HashSet<string> paths = [.. GameEntry.Resource.Prefabs.Select(prefab => prefab.AssetName)];
        Require<DRUIForm>("AssetName", AssetUtility.GetUIFormAsset);
        // An entity may be found in any of these places; one match is enough.
        Require<DREntity>("AssetName", AssetUtility.GetEntityAsset, AssetUtility.GetEffectAssets);
        Require<DRRole>("Prefab", AssetUtility.GetEntityAsset);
        Require<DRBuild>("Prefab", AssetUtility.GetEntityAsset);
        Require<DRAdventureEntity>("AssetName", AssetUtility.GetEntityAsset);

        // The loop covers all prefabs, including those that no table names.
        foreach (var prefab in GameEntry.Resource.Prefabs)
        {
            try
            {
                // Any exception is caught here, so one bad template does not keep the rest from
                // being tried.
                Exercise(prefab.Instantiate());
            }
            catch (Exception fault)
            {
                report.Add($"{prefab.AssetName}: {fault.Message}");
            }
        }

        // Read after the loop, since building and exercising the templates can add warnings.
        foreach (
            string warning in game.Warnings.Where(warning => warning.StartsWith("Missing", StringComparison.Ordinal))
        )
            report.Add($"Templates: {warning}");

        void Require<T>(string column, params Func<string, string>[] places)
            where T : DataRow<T>, new()
        {
            foreach (var (row, _, name) in Columns.Names<T>(column))
                report.Require(
                    places.Any(place => paths.Contains(place(name))),
                    row,
                    $"{column} names the template {name}, which does not exist."
                );
        }
    }

    private static void Exercise(Node root)
    {
        foreach (var node in root.FindAll<Node>())
        {
            // ToArray takes a copy, so a change to the node's tweens while one completes cannot
            // upset the loop.
            foreach (var tween in node.Tweens.ToArray())
            {
                tween.Restart();
                tween.Complete();
            }

            foreach (var clip in node.Clips?.Set.All ?? [])
                node.Clips!.Sample(clip.Name, 0.5f);
            // The translation is thrown away; the call is made only to bring out a failure.
            if (node is Text { Term: { } term })
                Glossary.Translate(term);
        }

        root.Destroy();
    }
}
