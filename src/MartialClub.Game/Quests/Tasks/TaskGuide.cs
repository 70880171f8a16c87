/*
 * Turns a task into a sentence for the player and into a place to go. Describe fills the task's
 * term with a subject and a number, whose sources depend on the task's type. GoTo opens the
 * matching form and hands it the task, moving the camera first for arenas and building slots. Its
 * result tells the calling form whether to close.
 */
using static MartialClub.Game.Constant.Configs;
using TaskType = MartialClub.Game.DRTask.TaskType;
using UpgradeType = MartialClub.Game.DRUpgradeUI.UpgradeType;

namespace MartialClub.Game;

/// <summary>Tells the player what a task asks, and takes him to where it is done.</summary>
public static class TaskGuide
{
    private const int ArenasBeforeConversion = 2;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// SubType is a key into a different table for each type: a building, a desk, a chapter or a
    /// map. Types without a case here keep an empty subject and show Target as the number.
    /// </summary>
    public static void Describe(DRTask task, Text text)
    {
        string number = $"{task.Target}";
        string subject = "";
        switch (task.Type)
        {
            case TaskType.BuildArena
            or TaskType.UpgradeArena
            or TaskType.UpgradeArenaCapacity
            or TaskType.UpgradeArenaTeachingTime
            or TaskType.UpgradeLibrary:
                subject = DRBuild.Table[task.SubType].Name;
                break;
            case TaskType.UpgradeReceptionSpeed or TaskType.UnlockReceptionist:
                subject = GetChineseNum(task.SubType);
                break;
            case TaskType.UpgradeInnerCapacity or TaskType.TransformInnnerTrainee:
                subject = TermOf((AdventureType)task.SubType);
                break;
            case TaskType.Adventure:
                // The subject is the name of the map that the chapter lies on, and the chapter's
                // own description takes the place of the number.
                var chapter = DRChapter.Table[task.SubType];
                (subject, number) = (DRAdventureMap.Table[chapter.AdventureMapId].Name, chapter.GetChapterDesc());
                break;
            case TaskType.UnlockMap:
                subject = DRMap.Table[task.SubType].Name;
                break;
            case TaskType.PassBattleChapter:
                // Here Target is the id of a battle and not an amount to show, so the text gets
                // the battle's chapter and its level instead.
                var battle = DRBattle.Table[task.Target];
                (subject, number) = (DRBattleChap.Table[battle.Chap].ChapText, $"{battle.Level}");
                break;
        }
        text.SetTerm(task.Des);
        // Set even when empty, so that a text used again does not keep the subject of its last
        // task.
        text.SetParameterValueString(subject);
        text.SetParameterValue(GlossaExtensions.kInt, number);
    }

    /// <returns>False when the task's form should stay open, because there is nowhere to go yet.</returns>
    public static bool GoTo(DRTask task)
    {
        // Cases with a when clause apply only while their condition holds; afterwards the same
        // types fall to the default case, which opens their form.
        switch (task.Type)
        {
            case TaskType.BuildArena:
                return GoToEmptySlot(task);
            case TaskType.UpgradeArena or TaskType.UpgradeArenaCapacity or TaskType.UpgradeArenaTeachingTime:
                return GoToArena(task);
            case TaskType.UpgradeReceptionSpeed or TaskType.UnlockReceptionist:
                GameEntry.UI.OpenUIForm(
                    UIFormId.ReceptionUpgradeForm,
                    new UpgradeFormData(UpgradeType.Reception, task)
                );
                return true;
            case TaskType.UpgradeRecruit:
                GameEntry.UI.OpenUIForm(UIFormId.RecruitUpgradeForm, new UpgradeFormData(UpgradeType.Recruit, task));
                return true;
            // In the default club, 0 or 1 arenas bring up the message and leave the task's form
            // open. With 2 arenas, or in another club, the guard fails and PersonSwitchForm opens.
            // The guard covers both types.
            case TaskType.UpgradeInnerCapacity
            or TaskType.TransformInnnerTrainee
                when Game.ClubInfo is { Id: DefaultMapId, Arenas.Count: < ArenasBeforeConversion }:
                GameEntry.UI.ShowMessageForm("Tips_Lock");
                return false;
            // Up to and including the StartAdventure step of the guide only a message is shown;
            // later steps reach the adventure map through the default case.
            case TaskType.Adventure
            or TaskType.PassAdventureTimes when SettingExtension.GetStepId() <= GuideStep.StartAdventure:
                GameEntry.UI.ShowMessageForm("Building_LockTip");
                return true;
            default:
                if (FormOf(task.Type) is { } form)
                    GameEntry.UI.OpenUIForm(form, new TaskSourceData(task));
                return true;
        }
    }

    /// <summary>
    /// Holds only forms that need nothing but the task. Types that need a slot or upgrade data have
    /// their own cases in GoTo and give null here.
    /// </summary>
    private static UIFormId? FormOf(TaskType type) =>
        type switch
        {
            TaskType.UpgradeInnerCapacity or TaskType.TransformInnnerTrainee => UIFormId.PersonSwitchForm,
            TaskType.Adventure or TaskType.PassAdventureTimes => UIFormId.AdventureMapForm,
            TaskType.UnlockMap => UIFormId.MapForm,
            TaskType.UpgradeLibrary => UIFormId.LibraryForm,
            TaskType.TutorExercise => UIFormId.ExcerciseForm,
            TaskType.TutorCount => UIFormId.BarForm,
            TaskType.BattleTimes or TaskType.PassBattleChapter => UIFormId.BattleForm,
            _ => null,
        };

    private static string TermOf(AdventureType kind) =>
        kind switch
        {
            AdventureType.Force => "Task_Strength",
            AdventureType.Agility => "Task_Speed",
            AdventureType.Skill => "Task_Skill",
            _ => "Task_White",
        };

    /// <summary>
    /// False when there is no scene or it has no empty slot, which keeps the task's form open.
    /// Otherwise the camera goes to the slot, and the build form gets that slot's index, so both
    /// concern the same place.
    /// </summary>
    private static bool GoToEmptySlot(DRTask task)
    {
        if (Game.GameScene?.GetEmptyTrainingArea() is not { } slot)
            return false;

        GameEntry.MoveCamera.SetPosition(slot.WorldPosition);
        GameEntry.UI.OpenUIForm(UIFormId.BuildForm, new BuildFormData(slot.Index, task));
        return true;
    }

    private static bool GoToArena(DRTask task)
    {
        var type = (ArenaType)task.SubType;
        if (Game.ClubInfo.GetArena(type) is not { } arena)
        {
            // An arena that is not built cannot be upgraded, so the player is told its name and
            // stays where he is. First throws if no building row has this type, so each arena type
            // used by a task needs one.
            GameEntry.UI.ShowMessageForm("Tips_NoArena", null, DRBuild.Table.First(row => row.Type == type).Name);
            return false;
        }

        // The scene serves only to move the camera. The index comes from the club's data, so the
        // upgrade form opens even without a scene.
        if (Game.GameScene?.GetTrainingArea(arena.Index) is { } slot)
            GameEntry.MoveCamera.SetPosition(slot.WorldPosition);
        GameEntry.UI.OpenUIForm(
            UIFormId.ExerciseUpgradeForm,
            new UpgradeFormData(arena.Index, UpgradeType.Arena, task)
        );
        return true;
    }
}
