/*
 * Photographs the map and the club-management forms of a middle-stage save, all in one running
 * game, so each step starts from the settings and open forms that the step before it left.
 */
namespace MartialClub.Tools;

public sealed class ManagementPage : IGalleryPage
{
    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub(SaveStage.Middle);
        var map = game.Open<MapForm>(UIFormId.MapForm);
        Shoot("map");
        game.Tap(map.MapItems[3]);
        Shoot("map-locked");
        SettingExtension.SetTaskStoryDelivered(true);
        game.Tap(map.MapItems[2]);
        Leave(map, "map-offer");
        Leave(game.Open<ConfirmForm>(UIFormId.ConfirmForm, DRMap.Table[3]), "map-confirm");

        // Written before the form opens, so that it finds one unlocked type and one locked.
        SettingExtension.SetIsInnerAreaUnlock(2, AdventureType.Agility, true);
        SettingExtension.SetIsInnerAreaUnlock(2, AdventureType.Skill, false);
        var conversion = game.Open<PersonSwichForm>(UIFormId.PersonSwitchForm);
        Shoot("conversion-idle");
        game.DoubleTap(conversion.Items[0].ConvertButton);
        // With the second that the picture itself runs, the shot comes five seconds after the
        // double tap.
        game.Run(4);
        Leave(conversion, "conversion");
        Leave(game.Open<MoreRecruitForm>(UIFormId.MoreRecruitForm), "carriage");

        void Shoot(string name)
        {
            game.Run(1);
            gallery.Shoot($"management-{name}");
        }

        // Shoots first and closes after, as the form must still be open in its picture.
        void Leave(VellumForm form, string name)
        {
            Shoot(name);
            form.Close();
        }
    }
}
