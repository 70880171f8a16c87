/*
 * Shows the curator form at several ranks, then the mentor form of the club's first arena. The
 * form is closed before the curator is dressed anew and opened again after it, so each opening
 * starts from the saved values. Most pictures go through the local Shoot, which runs the game for
 * a second first.
 */
namespace MartialClub.Tools;

public sealed class CuratorPage : IGalleryPage
{
    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub(SaveStage.Middle);
        var curator = GameController.Instance.CuratorInfo;
        SettingExtension.SetJadeCoin(60);
        // The pieces are given in the order sword, crown, coat, boots, so only the crown has a
        // level here.
        Dress(curator, level: 0, pieces: (0, 1, 0, 0));
        var form = game.Open<CuratorForm>(UIFormId.CuratorForm);
        Shoot("curator-new");
        form.Close();

        Dress(curator, level: 2, pieces: (3, 2, 3, 2));
        form = game.Open<CuratorForm>(UIFormId.CuratorForm);
        Shoot("curator-rank2");
        game.Tap(form.EquipmentItems[1]);
        Shoot("curator-piece");
        // Closes the piece's panel, which would otherwise still be open over the list of virtues.
        form.PreciousInfoSubForm.OnClose();
        // Scrolls to the very end of the list.
        form.BuffScrollRect.Offset = form.BuffScrollRect.MaxOffset;
        Shoot("curator-virtues");
        form.ActiveUpgradeInfoUI(true);
        game.Run(1.5f);
        Shoot("curator-promoted");
        form.ActiveUpgradeInfoUI(false);
        form.Close();

        // The tester's switch: every piece pending at this rank can be taken.
        GameEntry.Setting.SetInt("OpenCuratorEqipmentTest", 1);
        form = game.Open<CuratorForm>(UIFormId.CuratorForm);
        Shoot("curator-shining");
        game.Tap(form.EquipmentItems[3]);
        Shoot("curator-collect");
        game.Tap(form.PreciousInfoSubForm.BtnConfirm);
        Shoot("curator-collected");
        form.Close();
        // The switch lives in the settings and outlasts the form, so it is put back for what
        // follows.
        GameEntry.Setting.SetInt("OpenCuratorEqipmentTest", 0);

        // The rank is taken from MaxLevel, so this stays the top rank if that changes.
        Dress(curator, level: curator.MaxLevel, pieces: (4, 4, 4, 4));
        form = game.Open<CuratorForm>(UIFormId.CuratorForm);
        Shoot("curator-top");
        // The last rank opens no virtue.
        form.ActiveUpgradeInfoUI(true);
        game.Run(0.5f);
        Shoot("curator-promoted-top");
        form.ActiveUpgradeInfoUI(false);
        form.Close();

        var arena = GameController.Instance.ClubInfo.Arenas[0];
        int type = (int)arena.Type;
        // The levels are written before the form opens, for the type of the arena it is opened
        // with.
        SettingExtension.SetMentorSkillLevel(type, 1, 3);
        SettingExtension.SetMentorSkillLevel(type, 2, 8);
        var mentor = game.Open<MentorForm>(UIFormId.MentorForm, new MentorFormData(type, arena.Index));
        Shoot("mentor");
        game.Tap(mentor.IconButton);
        Shoot("mentor-stars");
        game.Tap(mentor.StarInfoCloseButton);
        game.Tap(mentor.RightButton);
        Shoot("mentor-next");
        for (int i = 0; i < 3; i++)
            game.Tap(mentor.FeeSkillItem.UpgradeButton);
        // Shot straight from the gallery after 0.15 seconds, as the local Shoot would wait a full
        // second and miss the start of the effect.
        game.Run(0.15f);
        gallery.Shoot("mentor-star");

        void Shoot(string name)
        {
            game.Run(1);
            gallery.Shoot(name);
        }
    }

    /// <summary>
    /// Sets the levels of the pieces and the rank together, then saves them.
    /// </summary>
    private static void Dress(CuratorInfo curator, int level, (int, int, int, int) pieces)
    {
        (curator.SwordLevel, curator.CrownLevel, curator.CoatLevel, curator.BootLevel) = pieces;
        curator.Level = level;
        curator.Save();
    }
}
