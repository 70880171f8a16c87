/*
 * Checks that the sprite names written in the tables exist in the atlas where each is looked for.
 * ReadSprites first gathers the symbol ids from the SVG files of all five atlases into one set,
 * and reports double names and broken files on the way. The Require calls then look up each name
 * in that set, together with its atlas. A new sprite column is only checked once it is added to
 * that list.
 */
using System.Xml;
using System.Xml.Linq;

namespace MartialClub.Tools;

public static class SpriteRules
{
    private const string UI = AssetUtility.SpriteAtlas_UI;
    private const string Scene = AssetUtility.SpriteAtlas_Scene;
    private const string Role = AssetUtility.SpriteAtlas_Role;
    private const string Battle = AssetUtility.SpriteAtlas_Battle;

    /// <summary>
    /// An atlas missing from this array is never read, so every name looked up in it would be
    /// reported.
    /// </summary>
    private static readonly string[] s_Atlases = [UI, Scene, Role, Battle, AssetUtility.SpriteAtlas_Adventure];

    public static void TablesNameRealSprites(Report report)
    {
        // The key is the pair of atlas and name, so two atlases may use the same name, and a
        // sprite in the wrong atlas does not count.
        HashSet<(string Atlas, string Name)> sprites = ReadSprites(report);
        Require<DRAdventureMap>(_ => UI, "NormalBackgroundImage", "LockBackgroundImage");
        Require<DRAdventureMapInfo>(_ => UI, "Icon");
        Require<DRBattleChap>(_ => Battle, "FieldIcon");
        Require<DRBook>(_ => UI, "Icon");
        Require<DRBuild>(_ => UI, "Icon");
        Require<DRCurator>(_ => Role, "Icon");
        Require<DRCurator>(_ => UI, "TitleQuality");
        Require<DRCuratorUpgrade>(_ => UI, "Icon");
        // Each row names its own atlas here; a name that is not among s_Atlases matches no sprite
        // and is reported.
        Require<DRDecorate>(row => row.AtlasName, "Icon");
        Require<DRDecorate>(_ => Scene, "ReplaceImageNames");
        Require<DRLibrary>(_ => UI, "Icon");
        Require<DRMainStory>(_ => UI, "RoleIcon");
        Require<DRMap>(_ => UI, "NewArenaIcons", "LockIcon", "UnlockIcon", "ChallengeIcon");
        Require<DRMentorUpgrade>(_ => UI, "Icon");
        Require<DRRobber>(_ => UI, "Image");
        Require<DRRole>(_ => Role, "Icon", "TutorIcon", "ExcerciseIcon");
        Require<DRSculpture>(_ => Scene, "Icon", "LightIcon");
        // Icon is checked against Scene above and UI here, so the sprite must exist in both.
        Require<DRSculpture>(_ => UI, "Icon");
        Require<DRSculptureUpgrade>(_ => UI, "Icon");
        Require<DRStarUpgrade>(_ => Role, "RoleImage");
        Require<DRStarUpgrade>(_ => UI, "Equip", "EquipQuality");
        Require<DRStory>(_ => Scene, "CarpetIcon");
        Require<DRStory>(_ => UI, "BookIcon");
        Require<DRTask>(_ => UI, "Image");
        Require<DRTaskStory>(_ => UI, "Image");
        Require<DRUpgradeUI>(row => row.Type == DRUpgradeUI.UpgradeType.Arena ? UI : Role, "Icon1");

        void Require<T>(Func<T, string> atlasOf, params string[] columns)
            where T : DataRow<T>, new()
        {
            // Columns are given as strings, so renaming a property means changing its name in the
            // list above too.
            foreach ((T row, string column, string name) in Columns.Names<T>(columns))
                report.Require(
                    sprites.Contains((atlasOf(row), name)),
                    row,
                    $"{column} names {name}, which is not in the {atlasOf(row)} atlas."
                );
        }
    }

    private static HashSet<(string Atlas, string Name)> ReadSprites(Report report)
    {
        HashSet<(string Atlas, string Name)> sprites = [];
        foreach (string atlas in s_Atlases)
        foreach (string file in ContentFiles.Find(AssetUtility.SpriteAtlasDir + atlas, "*.svg"))
        {
            string place = $"{atlas}/{Path.GetFileName(file)}";
            try
            {
                // Only direct children of the root count. LocalName leaves out the SVG namespace,
                // which a comparison with the full element name would have to include.
                foreach (
                    XElement symbol in XElement
                        .Load(file)
                        .Elements()
                        .Where(element => element.Name.LocalName == "symbol")
                )
                {
                    string name = symbol.Attribute("id")?.Value ?? "";
                    // Add returns false for a name already in the set, even if it came from
                    // another file of the same atlas.
                    if (!sprites.Add((atlas, name)))
                        report.Add($"{place}: The atlas already has a sprite named {name}.");
                }
            }
            catch (XmlException fault)
            {
                // The file is parsed as a whole before its symbols are read, so a broken one adds
                // no names, and rows that use them are reported too. The other files are still
                // read.
                report.Add($"{place}: {fault.Message}");
            }
        }
        return sprites;
    }
}
