namespace MartialClub.Tests;

/// <summary>What the main screen and the coin bar show over the club: every picture, plate and text of them.</summary>
internal static class HudParts
{
    private static GameForm Hud => GameController.Instance.GameForm!;

    public static IEnumerable<Node> All() =>
        new Node[] { Hud, GameController.Instance.SourceBarForm! }
            .SelectMany(form => form.FindAll<Node>())
            .Where(part =>
                part is Image or Box or Text
                && part.ActiveInHierarchy
                && part.Alpha > 0
                && part is not Text { Value: null or "" }
                && part.WorldRect.Overlaps(Screen.Rect)
            );

    /// <summary>Those of the sides, between the bars across the foot and the head of the screen.</summary>
    public static IEnumerable<Node> Sides() =>
        All()
            .Where(part =>
                !part.IsWithin(Hud.BottomBar)
                && !part.IsWithin(Hud.BtnSetting)
                && part.FindAbove<SourceBarForm>() == null
            );
}
