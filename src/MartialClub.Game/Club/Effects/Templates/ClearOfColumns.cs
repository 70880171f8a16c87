namespace MartialClub.Game;

/// <summary>
/// Keeps what it carries, a bubble of speech or of mood, where the main screen's side columns of buttons and its bottom
/// bar leave the view clear: when the speaker stands near a side, the bubble slides towards the middle by as much as
/// would be under the column, and when he stands low, it rises above the bar and keeps clear of what slides out there.
/// Its pivot is at its foot.
/// </summary>
/// <param name="halfWidth">Half the width of what it carries, in its own units.</param>
internal sealed class ClearOfColumns(float halfWidth) : Node, ILateUpdatable
{
    /// <summary>Half the width of the speech bubble, Bubble_Speech.</summary>
    public const float SpeechHalfWidth = 1.81f;

    /// <summary>Half the width of the mood bubble, Bubble_Round.</summary>
    public const float MoodHalfWidth = 0.33f;

    private Vector2? m_Home;

    public void LateUpdate()
    {
        m_Home ??= Position;
        Position = m_Home.Value;
        var camera = Stage.Camera;
        var centre = camera.WorldToScreen(WorldPosition);
        float half = MathF.Abs(camera.WorldToScreen(ToWorld(new Vector2(halfWidth, 0))).X - centre.X);
        float y = Math.Max(centre.Y, GameForm.BottomBarHeight);
        // Low on the screen, what slides out from the sides reaches further in than the columns above.
        float reach = y < GameForm.SlideOutsHeight ? GameForm.SlideOutsWidth : GameForm.SideColumnsWidth;
        float low = reach + half;
        float high = Screen.Width - reach - half;
        float x = low > high ? centre.X : Math.Clamp(centre.X, low, high);
        if (x != centre.X || y != centre.Y)
            WorldPosition = camera.ScreenToWorld(new Vector2(x, y));
    }
}
