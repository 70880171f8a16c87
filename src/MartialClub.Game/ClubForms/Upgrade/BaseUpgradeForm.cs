namespace MartialClub.Game;

/// <summary>A pop-up of <see cref="UpgradeItem"/> rows. It is opened with an <see cref="UpgradeFormData"/>.</summary>
public abstract class BaseUpgradeForm : HasTaskAnimateForm
{
    protected static readonly Color RaisedColor = Color.Hex(0x649047);
    protected static readonly Color ReducedColor = Color.Hex(0xad4444);
    protected static readonly TextStyle FigureStyle = Styles.Body.Right with { Wrap = false };

    /// <summary>The slot of the arena on show; -1 in the other forms.</summary>
    public int Index { get; protected set; }

    public DRUpgradeUI.UpgradeType UpgradeType { get; private set; }

    /// <summary>The rows are filled and stand still, so the tutorial may point at them.</summary>
    public bool ShowCompleted => IsOpen && IsAtRest;

    protected static ClubInfo Club => GameController.Instance.ClubInfo;

    /// <summary>Switches the close button and the button of every row but one.</summary>
    public void EnableButtonsExcept(UpgradeItem? item, bool value)
    {
        EnableCloseButton(value);
        foreach (var row in FindAll<UpgradeItem>().Where(row => row != item))
            row.EnableButton(value);
    }

    /// <summary>A picture on the left, and beside it the figures that the rows change.</summary>
    protected static Box Summary(Node picture, params ReadOnlySpan<INodePart?> figures) =>
        Kit.Panel(Kit.ContentWidth, 270)
            .With(picture.CenteredAt(Anchor.Left, 170), Kit.Column(gap: 18, figures).At(Anchor.Right, -30, 0));

    protected static Node Figure(string term, Text value) => Kit.Stat(term, value, 490);

    /// <summary>Marks a bonus that is always in force.</summary>
    protected static Box BonusTag(string term) =>
        Kit.Tag(Kit.Label(term, Styles.Light.Sized(30) with { Wrap = false }, 200), Palette.Gain);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (UpgradeFormData)userData!;
        (Index, UpgradeType) = (data.Index, data.Type);
        Listen<UpgradeEventArgs>(
            (_, e) =>
            {
                if (e.UpgradeType == UpgradeType)
                    OnItemUpgraded(e);
            }
        );
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        EnableButtonsExcept(null, true);
        FindAll<UpgradeItem>().ForEach(row => row.OnHide());
    }

    protected override void OnBtnCloseClicked()
    {
        base.OnBtnCloseClicked();
        GameEntry.MobileSDK.ShowIntAd();
    }

    /// <summary>A row of this form's type has been bought.</summary>
    protected abstract void OnItemUpgraded(UpgradeEventArgs e);
}
