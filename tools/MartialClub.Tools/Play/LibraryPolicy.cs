namespace MartialClub.Tools;

/// <summary>
/// The library opens on the tile chosen before: while the task asks for a level of one kind of arena, the player picks
/// that kind's tile as the task's line names it, then raises it.
/// </summary>
public sealed class LibraryPolicy : IPolicy
{
    public bool TryAct(Player player)
    {
        var form = Sight.Form<LibraryForm>();
        var task = GameController.Instance.CurrentTask;
        if (
            form is not { IsAtRest: true }
            || task is not { Type: DRTask.TaskType.UpgradeLibrary }
            || SettingExtension.IsTaskTargetReached(task.Id)
        )
            return false;

        var asked = form.Items.FirstOrDefault(item => item.ArenaType == (ArenaType)task.SubType);
        if (asked == null)
            return false;
        if (form.SelectedTile != asked)
        {
            player.Tap(asked, "the library tile that the task names");
            return true;
        }
        if (!Sight.CanAfford(form.BtnUpgrade))
            return false;
        player.Tap(form.BtnUpgrade, "the library level that the task asks for");
        return true;
    }
}
