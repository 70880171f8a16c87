namespace MartialClub.Game;

/// <summary>A statue in the inner court. It stands there whether or not it has been won, and a tap tells of it.</summary>
public sealed class Statue : Entity
{
    private const string Figure = "Dragon";
    private const float SettleSeconds = 0.5f;

    public Collider Collider => Node.Get<Collider>(nameof(Collider));

    private DRSculpture Sculpture => ((StatueData)EntityData).Sculpture;

    /// <summary>The root is the halo.</summary>
    public static Node Template() =>
        new SpriteRenderer().With(new SpriteRenderer().Named(Figure), new Collider(1.7f, 2.4f).At(0, 1.1f));

    public int GetSculptureId() => Sculpture.Id;

    protected override void OnInit() =>
        Collider.Tapped += () =>
        {
            GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
            GameEntry.UI.OpenUIForm(UIFormId.SculptureInfoForm, Sculpture);
        };

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"Statue [{Id}]";
        AttachToParent();
        ((SpriteRenderer)Node).Sprite = Sprites.Scene(Sculpture.LightIcon);
        Node.Get<SpriteRenderer>(Figure).Sprite = Sprites.Scene(Sculpture.Icon);
        StartRoutine(BlockPaths());
    }

    private IEnumerator BlockPaths()
    {
        yield return Wait.Seconds(SettleSeconds);
        GameController.Instance.AddGraphUpdateObject(Collider);
    }
}
