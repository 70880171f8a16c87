/*
 * Runs the game headless to check when a PointingHand is in sight and what it lies over. The tests
 * place or find a hand, let the game run on, and then read IsShown and Visible. The helpers below
 * them judge the hand as drawn: AssertStandsOnlyOn goes through AssertClearOfLettering and
 * CoveredLettering to Covers, which renders the same rectangle of the stage three times and
 * compares the pictures pixel by pixel. CoveredShare measures in the same way but returns a
 * number. Both switch the visibility of live nodes while they measure and put it back afterwards,
 * so the game must not be run in between.
 */
using SkiaSharp;
using static MartialClub.Game.SettingExtension;
using UpgradeType = MartialClub.Game.DRUpgradeUI.UpgradeType;

namespace MartialClub.Tests;

public sealed class PointingHandTests
{
    private static GameForm Hud => GameController.Instance.GameForm!;

    [Fact]
    public void AMainScreenHandIsOutOfSightWhileAPopUpLiesInFront()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early, () => SetIsDoubleIncomeFree(true));
        Hud.ShowFirstDoubleIncomeGuide();
        game.Run(1);
        var hand = Hud.IncomeItem.FindFirst<PointingHand>()!;
        Assert.True(hand is { IsShown: true, Visible: true });

        var form = game.Open<ReceptionUpgradeForm>(
            UIFormId.ReceptionUpgradeForm,
            new UpgradeFormData(0, UpgradeType.Reception)
        );
        // The hand's state is read only after a frame has passed with the pop-up in front.
        game.Frame();
        // ActiveInHierarchy stays true: the hand is still in place under its button and only out
        // of sight, which is why it can come back below without being placed again.
        Assert.True(hand is { ActiveInHierarchy: true, IsShown: false, Visible: false });
        // This looks at the whole screen instead of the one hand, so a second hand left showing on
        // the main screen would fail here too.
        Assert.DoesNotContain(MartialClub.Tools.Sight.Pointed(), pointed => pointed.Hit.IsWithin(Hud));

        game.Tap(form.CloseButton!);
        game.WaitForClose<ReceptionUpgradeForm>();
        game.Frame();
        Assert.True(hand is { IsShown: true, Visible: true });
    }

    [Fact]
    public void OneHandIsInSightTheTutorialsFirstElseTheOnePlacedLast()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        var first = new PointingHand();
        var second = new PointingHand();
        var tutorials = new PointingHand { Leads = true };
        first.PointAt(Hud.BtnMap);
        second.PointAt(Hud.BtnBattle);
        game.Frame();
        // The second hand was placed after the first, so it alone is shown.
        Assert.Equal((false, true), (first.IsShown, second.IsShown));

        tutorials.PointAt(Hud.BtnAdventure);
        // Pointing the first hand again makes it the one placed last, so the next check proves
        // that Leads outranks the order of placing.
        first.PointAt(Hud.BtnBar);
        game.Frame();
        Assert.Equal((false, false, true), (first.IsShown, second.IsShown, tutorials.IsShown));
        Assert.Equal((false, false, true), (first.Visible, second.Visible, tutorials.Visible));

        tutorials.SetParent(null);
        game.Frame();
        // Without the tutorial's hand the order of placing decides again. The first hand was
        // pointed anew after the second, so it wins now although it lost at the start.
        Assert.Equal((true, false), (first.IsShown, second.IsShown));
        first.SetParent(null);
        game.Frame();
        Assert.True(second.IsShown);
    }

    public static TheoryData<string> AllLanguages => [.. Languages.All];

    // The adventure map's guide knob stands at the right edge, with the journeys knob on its left.
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void AHandLiesOverNothingButWhatItPointsAt(string language)
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        GameEntry.Localization.Language = language;
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        game.Run(1);
        // Assert.Single fails on two shown hands as well as on none, and hands back the one it
        // found.
        var hand = Assert.Single(Stage.UI.FindAll<PointingHand>(), hand => hand.IsShown);
        Assert.Same(form.BtnInfo, hand.Parent);
        AssertStandsOnlyOn(hand, form.BtnInfo, form, language);
    }

    [Fact]
    public void AHandIsOutOfSightWhileAPopUpWithoutAFrameLiesInFront()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var map = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        game.Run(1);
        var hand = map.BtnInfo.FindFirst<PointingHand>()!;
        Assert.True(hand.IsShown);

        var found = game.Open<AdventureMapRewardForm>(
            UIFormId.AdventureMapRewardForm,
            DRAdventureMapInfo.Table.First()
        );
        // One frame is enough to hide the hand, while its return is checked after a longer run
        // that lets the reward form close.
        game.Frame();
        Assert.False(hand.IsShown);
        found.Close();
        game.Run(1);
        Assert.True(hand.IsShown);
    }

    /// <summary>
    /// Fails unless the fingertip reaches the control and the hand, as drawn, lies over none of the letters of the
    /// form's other controls: a hand over another control's name seems to ask for that one.
    /// </summary>
    internal static void AssertStandsOnlyOn(PointingHand hand, Node control, VellumForm form, string where)
    {
        // HitTest may find nothing under the fingertip; the comparison is then null, which
        // Assert.True counts as a failure.
        Assert.True(Input.HitTest(hand.Fingertip)?.IsWithin(control), $"{where}: the finger misses {control}.");
        // The control pointed at is left out here. A caller that wants its own letters clear as
        // well calls AssertClearOfLettering for it.
        foreach (var button in form.FindAll<Button>().Where(button => button.ActiveInHierarchy && button != control))
            AssertClearOfLettering(hand, button, where);
    }

    /// <summary>Fails when the hand, as drawn, lies over a letter of the control it points at.</summary>
    internal static void AssertClearOfLettering(PointingHand hand, Node control, string where)
    {
        if (CoveredLettering(hand, control) is { } text)
            Assert.Fail($"{where}: the hand covers '{text.Value}' of {control}.");
    }

    /// <summary>A text of the control that the hand, as drawn, lies over; null for none.</summary>
    internal static Text? CoveredLettering(PointingHand hand, Node control)
    {
        // The rectangles are compared first, so that the three renderings in Covers are made only
        // for texts whose lines meet the hand's picture.
        var picture = hand.FindFirst<SpriteRenderer>()!.Bounds;
        return control
            .FindAll<Text>()
            .Where(text => text.ActiveInHierarchy && text.Value.Length > 0)
            .FirstOrDefault(text => text.LinesRect.Overlaps(picture) && Covers(hand, text));
    }

    // Whether a pixel that the text's letters paint, without their outline, is painted over by the hand.
    private static bool Covers(PointingHand hand, Text text)
    {
        var area = text.LinesRect;
        // Kept to restore both nodes at the end. The outline is set to zero for the measurement,
        // so a hand that touches only the outline does not count as covering a letter.
        var shown = (hand.Visible, text.Visible, text.Style);
        (hand.Visible, text.Visible, text.Style) = (false, false, text.Style with { OutlineWidth = 0 });
        // Three pictures of one area: neither node, the text alone, then the text with the hand.
        // The order matters, because each step only switches one more node on.
        var bare = Pixels(area);
        text.Visible = true;
        var lettered = Pixels(area);
        hand.Visible = true;
        var covered = Pixels(area);
        (hand.Visible, text.Visible, text.Style) = shown;

        // A pixel takes four bytes, so the three arrays are walked in steps of four.
        for (int i = 0; i < bare.Length; i += 4)
        {
            // A pixel that differs between the first two pictures belongs to a letter. If it
            // differs again in the third, the hand has painted over it; where the first two agree,
            // the hand may paint freely.
            bool letter = !bare.AsSpan(i, 4).SequenceEqual(lettered.AsSpan(i, 4));
            if (letter && !lettered.AsSpan(i, 4).SequenceEqual(covered.AsSpan(i, 4)))
                return true;
        }
        return false;
    }

    /// <summary>The share of what a control paints on the screen that the hand, as drawn, paints over.</summary>
    internal static float CoveredShare(PointingHand hand, Node control)
    {
        var area = control.WorldRect.Intersect(hand.FindFirst<SpriteRenderer>()!.Bounds);
        // An overlap of less than one unit either way counts as nothing covered and is never
        // rendered.
        if (area.Width < 1 || area.Height < 1)
            return 0;
        var shown = (hand.Visible, control.Visible);
        (hand.Visible, control.Visible) = (false, false);
        var bare = Pixels(area);
        control.Visible = true;
        var painted = Pixels(area);
        hand.Visible = true;
        var covered = Pixels(area);
        (hand.Visible, control.Visible) = shown;

        (int paints, int hidden) = (0, 0);
        for (int i = 0; i < bare.Length; i += 4)
        {
            if (bare.AsSpan(i, 4).SequenceEqual(painted.AsSpan(i, 4)))
                continue;
            paints++;
            if (!painted.AsSpan(i, 4).SequenceEqual(covered.AsSpan(i, 4)))
                hidden++;
        }
        // The hidden pixels are divided by the control's whole rectangle, not by the pixels it
        // paints. For a control of 100 by 50 with 250 painted pixels hidden, the result is 250 /
        // 5000 = 0.05.
        float whole = control.WorldRect.Width * control.WorldRect.Height;
        return paints == 0 ? 0 : hidden / whole;
    }

    /// <summary>
    /// Renders one rectangle of the UI stage as it stands now into a picture of its own and returns
    /// the raw bytes. Calls with the same area give arrays of equal length, which the comparisons
    /// rely on.
    /// </summary>
    private static byte[] Pixels(Rect area)
    {
        // Fractions are rounded up so that the edge is kept: an area of 10.2 by 4 becomes 11 by 4
        // pixels, or 176 bytes.
        var info = new SKImageInfo((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        using var surface = SKSurface.Create(info);
        using (var renderer = new Renderer())
            renderer.DrawArea(surface.Canvas, Stage.UI, area, 1);
        using var image = surface.Snapshot();
        // The span points into memory of the image, which is disposed on return, so the bytes are
        // copied out first.
        return image.PeekPixels().GetPixelSpan().ToArray();
    }
}
