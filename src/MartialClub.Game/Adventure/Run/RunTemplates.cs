/*
 * Registers the forms and entities of an adventure run with Templates, giving for each entity a
 * name and a way to build it; Register has to run before any of them is shown.
 */
namespace MartialClub.Game;

internal static class RunTemplates
{
    public static void Register()
    {
        Templates.Form<AdventureForm>();
        Templates.Form<AdventureChapterForm>();
        Templates.Entity(nameof(Constant.Entity.AdventureBG), AdventureBg.Template);
        // The area names are plain strings, so renaming a class does not change them; whatever
        // asks for an area must use the same text.
        Templates.Entity("Area_Grass", () => new GrassAreaLogic());
        Templates.Entity("Area_StoneForest", () => new StoneForestAreaLogic());
        Templates.Entity("Area_Stone", () => new StoneAreaLogic());
        Templates.Entity("Area_Mountain", () => new MountainAreaLogic());
        Templates.Entity("Area_Destination", () => new DestinationAreaLogic());
        Templates.Entity(nameof(Constant.Entity.EffectGhost), GhostEffect.Template);
        Templates.Entity(nameof(Constant.Entity.EffectSpike), SpikeEffect.Template);
    }
}
