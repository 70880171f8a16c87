namespace MartialClub.Engine;

/// <summary>A node that plays the clip of whichever of its switches is on, and else its idle clip.</summary>
public sealed class Animator : Node
{
    private readonly ClipPlayer m_Player;
    private readonly string m_Idle;
    private readonly (string Parameter, string Clip)[] m_States;
    private readonly HashSet<string> m_On = [];

    public Animator(ClipSet clips, string idle, params (string Parameter, string Clip)[] states)
    {
        (m_Idle, m_States, State) = (idle, states, idle);
        Add(m_Player = new ClipPlayer(clips));
    }

    /// <summary>The name of the clip that the switches call for.</summary>
    public string State { get; private set; }

    public float NormalizedTime => m_Player.NormalizedTime;

    public bool GetBool(string parameter) => m_On.Contains(parameter);

    public void SetBool(string parameter, bool on)
    {
        if (!(on ? m_On.Add(parameter) : m_On.Remove(parameter)))
            return;
        State = Array.Find(m_States, state => m_On.Contains(state.Parameter)).Clip ?? m_Idle;
        m_Player.Play(State);
    }

    protected override void OnAwake() => m_Player.Play(State);
}
