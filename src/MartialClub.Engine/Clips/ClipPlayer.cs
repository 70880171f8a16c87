namespace MartialClub.Engine;

/// <summary>Plays one clip at a time on the descendants of its node, while that node is active.</summary>
public sealed class ClipPlayer(ClipSet clips) : INodePart
{
    private readonly Dictionary<string, float> m_Speeds = [];
    private Node? m_Root;
    private Pose? m_Pose;
    private ClipSet.Entry? m_Current;
    private float m_Speed = 1;
    private float m_Share;
    private float m_FadeLength;
    private float m_FadeLeft;
    private bool m_Playing;

    public event Action<string>? EventFired;

    /// <summary>A clip that does not loop has ended, and holds its last pose.</summary>
    public event Action<string>? Finished;

    public ClipSet Set => clips;
    public string? Current => m_Current?.Clip.Name;

    /// <summary>How far the present run has come, from 0 to 1.</summary>
    public float NormalizedTime => m_Share;

    // Bound at first use, when the template is complete and still in its rest pose.
    private Pose Pose => m_Pose ??= new Pose(m_Root!, clips);

    public bool IsPlaying(string name) => m_Playing && Current == name;

    /// <summary>The clip's length at speed 1.</summary>
    public float GetLength(string name) => clips.Get(name).Clip.Length;

    public float GetSpeed(string name) => m_Speeds.GetValueOrDefault(name, 1);

    public void SetSpeed(string name, float speed)
    {
        m_Speeds[name] = speed;
        if (name == Current)
            m_Speed = speed;
    }

    public void ResetSpeeds()
    {
        m_Speeds.Clear();
        m_Speed = 1;
    }

    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Asking for the loop that is running leaves it running.</summary>
    public void CrossFade(string name, float seconds)
    {
        var next = clips.Get(name);
        if (next == m_Current && m_Playing && next.Clip.Loop)
            return;
        Pose.Freeze();
        (m_Current, m_Share, m_Speed, m_Playing) = (next, 0, GetSpeed(name), true);
        m_FadeLength = m_FadeLeft = seconds;
        Pose.Blend(next, 0, seconds > 0 ? 0 : 1);
    }

    public void Stop() => m_Playing = false;

    /// <summary>Stops in the pose that a clip has at a share of its length.</summary>
    public void Sample(string name, float share)
    {
        (m_Current, m_Share, m_Playing) = (clips.Get(name), share, false);
        Pose.Blend(m_Current, share, 1);
    }

    void INodePart.AttachTo(Node node)
    {
        (m_Root, node.Clips) = (node, this);
        Stage.Track(node, node.ActiveInHierarchy);
    }

    internal void Advance(float seconds)
    {
        if (!m_Playing || m_Current is not { Clip: var clip } current)
            return;

        float from = m_Share;
        float to = from + seconds * m_Speed / clip.Length;
        m_Playing = clip.Loop || to < 1;
        m_Share = m_Playing ? to % 1 : 1;
        if (m_FadeLeft > 0)
        {
            m_FadeLeft = m_Playing ? Math.Max(m_FadeLeft - seconds, 0) : 0;
            Pose.Blend(current, m_Share, 1 - m_FadeLeft / m_FadeLength);
        }
        else
        {
            Pose.Show(current, m_Share);
        }

        bool ended = !m_Playing;
        foreach (var (time, name) in clip.Events)
        {
            bool passed = (time >= from && (time < to || ended)) || (clip.Loop && time + 1 < to);
            if (passed && m_Current == current)
                EventFired?.Invoke(name);
        }

        if (ended)
            Finished?.Invoke(clip.Name);
    }
}
