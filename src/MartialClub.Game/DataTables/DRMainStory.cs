/*
 * Gives one line of talk with the scene and story it belongs to and the speaker's id, icon and
 * name. The speaker's details are stored in each row, so a change to a speaker must be made in all
 * of that speaker's lines. Because play follows file order, moving a row changes the conversation
 * even if its DialogID stays the same.
 */
namespace MartialClub.Game;

/// <summary>One line of a dialogue. The lines of a story play in file order.</summary>
public sealed partial class DRMainStory : DataRow<DRMainStory>
{
    public int Scene { get; private set; }

    /// <summary>One of <see cref="Constant.Configs.Story"/>.</summary>
    public int Story { get; private set; }

    public int DialogID { get; private set; }
    public string DialogKey { get; private set; } = "";
    public int RoleID { get; private set; }
    public string RoleIcon { get; private set; } = "";
    public string RoleName { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Scene = cells.Int(nameof(Scene));
        Story = cells.Int(nameof(Story));
        DialogID = cells.Int(nameof(DialogID));
        DialogKey = cells.String(nameof(DialogKey));
        RoleID = cells.Int(nameof(RoleID));
        RoleIcon = cells.String(nameof(RoleIcon));
        RoleName = cells.String(nameof(RoleName));
    }
}
