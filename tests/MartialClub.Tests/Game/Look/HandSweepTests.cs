using MartialClub.Tools;

namespace MartialClub.Tests;

public sealed class HandSweepTests
{
    public static TheoryData<string> AllLanguages => [.. Languages.All];

    // Every hand that the first hour shows, to the second club, by pointer alone. Names differ in width from one
    // language to another.
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EveryHandInSightHasSomethingToPointAtAndLiesOverNoOtherName(string language)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = 1 });
        List<string> faults = [];
        var run = new PlayRun(game, Goal.Parse("club:2"), TextWriter.Null)
        {
            Watch = () =>
            {
                // The hands that point out bubbles in the club: one at a time, and none behind a pop-up.
                var inClub = GameEntry.Entity.GetEntities<GuideHand>().Where(hand => hand.IsShown).ToList();
                if (inClub.Count > 1)
                    faults.Add($"{inClub.Count} hands in the club at once");
                if (inClub.Count > 0 && Sight.Foreground.FirstOrDefault() is { } front)
                    faults.Add($"a hand in the club behind {front}");
                if (inClub.Count > 0 && PointingHand.IsAnyInSight)
                    faults.Add("a hand in the club beside one on a form");
                foreach (var hand in Stage.UI.FindAll<PointingHand>().Where(hand => hand.IsShown))
                {
                    // Its form is the one in front, or the overlay that stands over them all.
                    var form = hand.FindAbove<VellumForm>();
                    if (form is not GuideForm && Sight.Foreground.FirstOrDefault() is { } before && before != form)
                        faults.Add($"the hand on {hand.Parent} is in sight behind {before}");
                    var hit = Input.HitTest(hand.Fingertip);
                    if (hit == null || !Sight.IsPointedAt(hand, hit))
                        faults.Add($"{hand.Parent} points at {hit?.ToString() ?? "nothing"}");
                    // The tutorial's hands stand where its steps put them.
                    if (hand.Leads || form == null)
                        continue;
                    var others = form.FindAll<Button>()
                        .Where(button => button.ActiveInHierarchy && !hand.IsWithin(button));
                    foreach (var other in others.Where(other => other != hand.Parent))
                    {
                        if (PointingHandTests.CoveredLettering(hand, other) is { } text)
                            faults.Add($"the hand on {hand.Parent} lies over '{text.Value}' of {other}");
                    }
                }
            },
        };
        game.SignUp();
        GameEntry.Localization.Language = language;
        run.Play();
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }
}
