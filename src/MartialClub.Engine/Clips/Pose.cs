/*
 * Writes the values of a clip's curves onto the nodes of a rig and blends from one clip to the
 * next. The constructor makes one slot for each entry of the set's slot list, in the same order,
 * so a track's slot number indexes the array directly. ClipPlayer calls Freeze and then Blend when
 * a clip starts, Blend at each step of a fade, and Show once the fade is over. Show leaves alone
 * what the clip does not key, so it relies on an earlier Blend at full weight to have set those
 * channels to neutral.
 */
namespace MartialClub.Engine;

/// <summary>The keyed channels of one rig, bound to its nodes.</summary>
internal sealed class Pose
{
    private readonly Slot[] m_Slots;

    public Pose(Node root, ClipSet clips) =>
        m_Slots = [.. clips.Slots.Select(slot => new Slot(root.Get(slot.Path), slot.Channel))];

    /// <summary>Remembers the present pose, for a cross-fade to start from.</summary>
    public void Freeze()
    {
        // By reference, since Slot is a struct and a copy would lose the write. A fade broken off
        // halfway leaves the mixed value here, so the next one starts from what is on screen.
        foreach (ref var slot in m_Slots.AsSpan())
            slot.Frozen = slot.Value;
    }

    /// <summary>Writes only the channels that the clip keys.</summary>
    public void Show(ClipSet.Entry clip, float share)
    {
        foreach (var (slot, curve) in clip.Tracks)
            m_Slots[slot].Write(m_Slots[slot].Read(curve, share));
    }

    /// <summary>Writes every channel, part of the way from the frozen pose to the clip's.</summary>
    public void Blend(ClipSet.Entry clip, float share, float weight)
    {
        // Neutral comes first, so that channels the new clip does not key fade back to rest.
        foreach (ref var slot in m_Slots.AsSpan())
            slot.Value = slot.Neutral;
        foreach (var (slot, curve) in clip.Tracks)
            m_Slots[slot].Value = m_Slots[slot].Read(curve, share);
        foreach (ref var slot in m_Slots.AsSpan())
            slot.Write(slot.Blended(weight));
    }

    private struct Slot
    {
        public readonly float Neutral;
        public float Value;
        public float Frozen;

        private readonly Node m_Node;
        private readonly Channel m_Channel;
        private readonly float m_Rest;

        /// <summary>
        /// Reads the rest pose from the node, which must not have been animated yet. Offsets are
        /// neutral at 0 and scales at 1, while alpha and visibility are written outright and so
        /// take the node's own state as neutral.
        /// </summary>
        public Slot(Node node, Channel channel)
        {
            (m_Node, m_Channel) = (node, channel);
            (m_Rest, Neutral) = channel switch
            {
                Channel.X => (node.X, 0f),
                Channel.Y => (node.Y, 0f),
                Channel.Rotation => (node.Rotation, 0f),
                Channel.ScaleX => (node.Scale.X, 1f),
                Channel.ScaleY => (node.Scale.Y, 1f),
                Channel.Alpha => (0f, node.Alpha),
                _ => (0f, node.Visible ? 1f : 0f),
            };
            Value = Neutral;
        }

        public readonly float Read(Curve curve, float share) =>
            m_Channel == Channel.Visible ? curve.Hold(share) : curve.Evaluate(share);

        /// <summary>
        /// Turning from 350 to 10 at weight 0.25, the remainder of 340 is -20, and 10 - 20 * 0.75
        /// gives -5, a quarter of the way along the short arc.
        /// </summary>
        public readonly float Blended(float weight) =>
            m_Channel switch
            {
                Channel.Visible => Value,
                // The short way round, so that a somersault is not unwound.
                Channel.Rotation => Value + MathF.IEEERemainder(Frozen - Value, 360) * (1 - weight),
                _ => float.Lerp(Frozen, Value, weight),
            };

        public void Write(float value)
        {
            Value = value;
            switch (m_Channel)
            {
                case Channel.X:
                    m_Node.X = m_Rest + value;
                    break;
                case Channel.Y:
                    m_Node.Y = m_Rest + value;
                    break;
                case Channel.Rotation:
                    m_Node.Rotation = m_Rest + value;
                    break;
                case Channel.ScaleX:
                    m_Node.Scale = m_Node.Scale with { X = m_Rest * value };
                    break;
                case Channel.ScaleY:
                    m_Node.Scale = m_Node.Scale with { Y = m_Rest * value };
                    break;
                case Channel.Alpha:
                    m_Node.Alpha = value;
                    break;
                default:
                    m_Node.Visible = value > 0;
                    break;
            }
        }
    }
}
