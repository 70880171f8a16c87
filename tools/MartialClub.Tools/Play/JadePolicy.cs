using Condition = MartialClub.Game.Constant.Configs.CuratorEquipmentUnclockCondition;

namespace MartialClub.Tools;

/// <summary>
/// Spends jade where it is shown, unless it is kept for a tutor: a mentor's skills, and the curator's virtues. In the curator's form it also puts on
/// each piece of equipment whose condition is met, which is how his rank rises.
/// </summary>
public sealed class JadePolicy : IPolicy
{
    private bool m_PieceConfirmed;

    public bool TryAct(Player player)
    {
        if (Sight.Form<MentorForm>() is { IsAtRest: true } mentor && Sight.Foreground.First() == mentor)
            return IsStarWanted(mentor.Data.BuildId)
                && BuyCheapest(
                    player,
                    [
                        mentor.CostSkillItem.UpgradeButton,
                        mentor.FeeSkillItem.UpgradeButton,
                        mentor.TimeSkillItem.UpgradeButton,
                    ],
                    "a mentor's skill"
                );
        if (Sight.Form<CuratorForm>() is { IsAtRest: true } curator && Sight.Foreground.First() == curator)
            return ActOnCurator(player, curator);
        m_PieceConfirmed = false;
        return false;
    }

    private bool ActOnCurator(Player player, CuratorForm form)
    {
        if (form.UpgradeInfoShown)
        {
            if (!Sight.CanUse(form.BtnUpgradeInfoClose))
                return false;
            player.Tap(form.BtnUpgradeInfoClose, "close the news of the curator's rank");
            return true;
        }

        var piece = form.PreciousInfoSubForm;
        if (form.PreciousInfoShown)
        {
            // The same button leads elsewhere while the condition is unmet; it is pressed only for a piece that shone.
            if (!m_PieceConfirmed && Sight.CanUse(piece.BtnConfirm))
            {
                m_PieceConfirmed = true;
                player.Tap(piece.BtnConfirm, "put on the piece");
            }
            else if (Sight.CanUse(piece.BtnClose))
                player.Tap(piece.BtnClose, "close the piece");
            else
                return false;
            return true;
        }

        m_PieceConfirmed = false;
        if (form.EquipmentItems.FirstOrDefault(slot => slot.Shines && Sight.CanUse(slot.ButtonAdd)) is { } ready)
        {
            player.Tap(ready.ButtonAdd, "a piece of equipment that is earned");
            return true;
        }
        return BuyCheapest(
            player,
            form.CuratorBuffItems.Select(item => (TextButton)item.BtnBuffUpgrade),
            "a curator's virtue"
        );
    }

    /// <summary>
    /// Jade is kept while a battle or the task asks for more tutors than are hired, and one can be hired here (one
    /// whose club is not open yet is no reason to wait), and while the task asks for a level of the library, which
    /// only jade buys.
    /// </summary>
    public static bool SavesJade(Player player)
    {
        var task = GameController.Instance.CurrentTask;
        bool open = task != null && !SettingExtension.IsTaskTargetReached(task.Id);
        if (open && task!.Type == DRTask.TaskType.UpgradeLibrary)
            return true;
        return (player.SavesJadeForTutor || open && task!.Type == DRTask.TaskType.TutorCount)
            && DRTutor.Table.Any(IsForHire);
    }

    private static bool IsForHire(DRTutor row) =>
        row.Lv == 0
        && !row.IsGifted
        && SettingExtension.GetTutorLevel(row.TutorID) == 0
        && SettingExtension.IsMapUnlocked(row.Role.Scene);

    /// <summary>
    /// While the curator's next rank asks for more mentor stars, jade goes only to the mentor whose next star is the
    /// cheapest: levels spread over every mentor buy hardly a star.
    /// </summary>
    private static bool IsStarWanted(int building)
    {
        var game = GameController.Instance;
        int tier = game.CuratorInfo.Level;
        int[] starPieces = [Condition.Crown_1, Condition.Sword_2, Condition.Sword_4];
        var asked = starPieces
            .Select(id => DRStarUpgrade.Table.GetDataRow(id))
            .FirstOrDefault(row => row?.Star == tier + 1);
        if (asked == null || game.GetMentorTotalLevel() >= asked.Target)
            return true;
        var cheapest = game.ClubInfo.Arenas.Select(arena => (int)arena.Type).MinBy(NextStarCost);
        return building == cheapest;
    }

    /// <summary>The jade that the next star of an arena's mentor costs at the least; infinite past the last.</summary>
    private static double NextStarCost(int building)
    {
        var thresholds = DRParam.MentorUpStars;
        int star = Utilities.GetMentorStar(building, out int levelUps);
        if (star >= thresholds.Count)
            return double.PositiveInfinity;
        int missing = thresholds[star] - levelUps;
        // A skill's levels grow dearer, so the cheapest of all the next levels are bought in their order.
        var prices = DRMentorUpgrade
            .Table.Where(skill => skill.Building == building)
            .SelectMany(skill =>
                NextLevels(SettingExtension.GetMentorSkillLevel(building, skill.Type), skill.GetMaxLevel())
                    .Select(skill.GetCost)
            )
            .Order()
            .Take(missing)
            .ToList();
        return prices.Count < missing ? double.PositiveInfinity : prices.Sum();
    }

    private static IEnumerable<int> NextLevels(int level, int max) =>
        Enumerable.Range(level + 1, Math.Max(max - level, 0));

    private static bool BuyCheapest(Player player, IEnumerable<TextButton> buttons, string what)
    {
        if (SavesJade(player) || buttons.FirstOrDefault(Sight.CanAfford) is not { } button)
            return false;
        player.Tap(button, what);
        return true;
    }
}
