namespace MartialClub.Game;

/// <summary>What a <see cref="Prop"/> moves with, and so where its positions are measured from.</summary>
public enum Mount
{
    /// <summary>The ground under the figure; drawn behind it.</summary>
    Behind,

    /// <summary>The ground under the figure; drawn in front of it.</summary>
    Ahead,

    /// <summary>The soles, wherever they leap; drawn behind the figure.</summary>
    Soles,

    /// <summary>The point between the shoulders; drawn behind the body.</summary>
    Back,

    /// <summary>The top of the head.</summary>
    Crown,

    /// <summary>The leading hand. At angle 180 the prop's top continues the arm.</summary>
    LeftHand,

    RightHand,
}
