namespace MartialClub.Engine;

/// <summary>A button with two states. Toggles that share a <see cref="Group"/> keep exactly one on.</summary>
public class Toggle : Button
{
    /// <summary>Fires for a change made by code, too.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while on.</summary>
    public Node? OnPart { get; init; }

    /// <summary>Shown while off.</summary>
    public Node? OffPart { get; init; }

    public IReadOnlyList<Toggle> Group { get; set; } = [];

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var other in Group.Where(other => value && other != this))
                other.IsOn = false;
            ShowState();
            Changed?.Invoke(value);
        }
    }

    protected override void OnAwake() => ShowState();

    protected override void OnClick()
    {
        IsOn = !IsOn || Group.Count > 0;
        base.OnClick();
    }

    private void ShowState()
    {
        OnPart?.Active = IsOn;
        OffPart?.Active = !IsOn;
    }
}
