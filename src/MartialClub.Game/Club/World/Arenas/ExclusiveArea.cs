/*
 * Shows the librarian at the first trainer position when the area is shown, sends him on his walk
 * once he has attached, and opens the library form on a click. At least one trainer position is
 * needed, since OnShow reads the first without a check.
 */
namespace MartialClub.Game;

/// <summary>The library, through which the librarian walks his round.</summary>
public sealed class ExclusiveArea(float width, float height, Node[] trainerPositions) : BaseArea(width, height)
{
    public Node[] TrainerPositions { get; } = trainerPositions;

    public override void OnShow(GameScene scene, int index)
    {
        base.OnShow(scene, index);
        var role = DRRole.First(DRRole.RoleType.librarian);
        GameEntry.Entity.ShowLibrarian(
            new TrainerData(GameEntry.Entity.GenerateSerialId(), scene.Id, Name, role.Id, role.Prefab)
            {
                Position = TrainerPositions[0].Position,
            }
        );
    }

    /// <summary>
    /// The walk starts here and not in OnShow, which only asks for the librarian and has no entity
    /// to move yet.
    /// </summary>
    public override void OnAttached(EntityLogic child)
    {
        if (child is Librarian librarian)
            librarian.MoveTo(1, Array.ConvertAll(TrainerPositions, point => point.Position));
    }

    protected override void OnClick()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        GameEntry.UI.OpenUIForm(UIFormId.LibraryForm);
    }
}
