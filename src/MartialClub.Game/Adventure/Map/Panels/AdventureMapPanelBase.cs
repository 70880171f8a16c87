namespace MartialClub.Game;

/// <summary>The sheet under the map that explains, and acts on, the selected chapter.</summary>
public abstract class AdventureMapPanelBase : Node
{
    protected const float Width = 1020;
    protected const float Height = 560;

    protected AdventureMapPanelBase() => this.Sized(Width, Height).Blocking().With(Kit.Sheet(0, 0).Stretched());

    /// <summary>The chapter shown, or null while hidden.</summary>
    public AdventureMapItem? MapItem { get; private set; }

    protected DRChapter Chapter => MapItem!.Chapter!;
    protected AdventureInfo Record => MapItem!.AdventureInfo!;

    public virtual void OnInit() { }

    public virtual void OnShow(AdventureMapItem item)
    {
        MapItem = item;
        Active = true;
    }

    public virtual void OnHide()
    {
        MapItem = null;
        Active = false;
    }

    protected static Box Title(Text title) => Kit.NameBoard(title).CenteredAt(Anchor.Top, 0, -8);

    /// <summary>The chapter before this one on its path is passed, or there is none.</summary>
    protected bool IsPreviousPassed()
    {
        var previous = Chapter.GetPreviosChapter();
        return previous == null || Record.GetChapterInfo(previous)?.Passed == true;
    }
}
