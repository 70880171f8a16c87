/*
 * Runs gallery pages, each in a headless game of its own, and gathers their faults and the count
 * of pictures. Run launches the game and calls the page, which plays its way through the screens
 * and calls back one of the Shoot methods at each; these examine the tree before they save it.
 * Faults and PictureCount build up over all pages run on the same instance.
 */
namespace MartialClub.Tools;

/// <summary>Takes the pictures, and notes text that overflows or splits a word, and sprites or terms that are missing.</summary>
/// <param name="folder">Without one, screens are only examined.</param>
public sealed class Gallery(string? folder, string language)
{
    /// <summary>
    /// A sorted set, so a fault found twice under the same picture name is listed once.
    /// </summary>
    public SortedSet<string> Faults { get; } = [];
    /// <summary>
    /// Counts the screens examined, even when there is no folder and nothing is saved.
    /// </summary>
    public int PictureCount { get; private set; }

    public static IEnumerable<IGalleryPage> Pages => Discovery.AllOf<IGalleryPage>();

    /// <summary>
    /// A PlayException ends only its page and is noted as a fault, so the pages after it still run;
    /// any other exception goes on to the caller.
    /// </summary>
    public void Run(IGalleryPage page)
    {
        string name = page.GetType().Name;
        try
        {
            using var game = new HeadlessGame();
            // The inner assignment sets the language in use, and its value is then stored as the
            // setting, so the two agree.
            GameEntry.Setting.SetString(Constant.Setting.Language, GameEntry.Localization.Language = language);
            page.Shoot(game, this);
            Faults.UnionWith(game.Warnings.Where(warning => warning.StartsWith("Missing", StringComparison.Ordinal)));
        }
        catch (PlayException fault)
        {
            Faults.Add($"{name}: {fault.Message}");
        }
    }

    /// <summary>The screen as it is now.</summary>
    public void Shoot(string name)
    {
        Examine(name, Stage.UI);
        Examine(name, Stage.World);
        PictureCount++;
        if (folder != null)
            Pictures.SaveScreen(Path.Combine(folder, name + ".png"));
    }

    /// <summary>A part of any tree, in its own units.</summary>
    public void Shoot(string name, Node root, Rect area, float zoom)
    {
        // The sizes must be up to date before Examine asks whether a text overflows.
        root.UpdateLayout();
        Examine(name, root);
        PictureCount++;
        if (folder != null)
            Pictures.SaveArea(Path.Combine(folder, name + ".png"), root, area, zoom);
    }

    private void Examine(string picture, Node root)
    {
        foreach (string fault in BarReading.Faults(root))
            Faults.Add($"{picture}: {fault}.");
        foreach (var text in root.FindAll<Text>().Where(text => text.ActiveInHierarchy))
        {
            if (text.Overflows)
                Faults.Add($"{picture}: \"{text.Value}\" ({text.Term}) overflows its box.");
            if (text.SplitsAWord)
                Faults.Add($"{picture}: \"{text.Value}\" ({text.Term}) splits a word in {language}.");
            // A brace left in a text that comes from a term is a parameter nobody filled in. Text
            // without a term may hold braces of its own.
            if (text.Term != null && text.Value.Contains('{'))
                Faults.Add($"{picture}: \"{text.Value}\" ({text.Term}) lacks a parameter.");
        }
    }
}
