namespace MartialClub.Game;

/// <summary>A button of the bottom row. While locked it keeps its place, and a tap says what will open it.</summary>
public sealed class FeatureButton : KitButton
{
    public const float Diameter = 160;

    private readonly UIFormId m_Form;
    private readonly Node m_Face;
    private readonly Image m_Lock;

    /// <param name="feature">Ends the terms of its caption and of its locked message.</param>
    public FeatureButton(string feature, string icon, UIFormId form)
    {
        (Name, m_Form) = (feature, form);
        this.Sized(Diameter, Diameter)
            .With(
                m_Face = Kit.Icon("U_Knob", Diameter).With(Kit.Icon(icon, 108).At(0, 4)),
                m_Lock = Kit.Icon("U_Lock", 76),
                Kit.KnobCaption($"Hud_{feature}", Diameter),
                Tip = Kit.Badge(52).Hidden()
            );
    }

    /// <summary>The mark that something is waiting there.</summary>
    public Node Tip { get; }

    public bool Unlocked
    {
        get => !m_Lock.Active;
        set => m_Lock.Active = m_Face.Grey = !value;
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (Unlocked)
            GameEntry.UI.OpenUIForm(m_Form);
        else
            GameEntry.UI.ShowMessageForm($"String_ButtonUnlock_{Name}");
    }
}
