/*
 * Plays the tutorial from sign-up in a headless game and checks that a new player can follow it to
 * the end, that hand, light and tips stand where they should, and that leaving midway frees what a
 * step had taken. Longer tests sign up, run to the club and hand over to a TutorialWalk, whose
 * hooks (Besides, Leave, Watch, Asked) let them disturb or observe the steps. Tests that start at
 * a later step write the saved progress in the prepare callback of SignUp, before the club is
 * reached. Forms and guide are reached through static entry points, so they are looked up afresh
 * as the game runs.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The start of the warning that names a skipped step. Both the filter and StepOf lean on it:
    /// if the warning were reworded, no line would match, and only the scene that expects a skipped
    /// step would notice.
    /// </summary>
    private const string PassedOver = "The tutorial passes over step ";

    /// <summary>
    /// One disturbance of the walk per value. DoubleClicks and RestartAtEveryWait become flags of
    /// the walk, Plain changes nothing, and the others are looked up in the two tables below;
    /// HoursAwayAtTheExercise stands in both.
    /// </summary>
    public enum Scene
    {
        Plain,
        DoubleClicks,
        RestartAtEveryWait,
        JadeSpentBeforeSecondClub,
        JadeAndBooksSpentBeforeKick,
        NoBattleWonBeforeWriting,
        RaidAtTheChallenge,
        HoursAwayAtTheExercise,
        HoursAwayInTheBattle,
    }

    /// <summary>
    /// Things done to the game besides the walk, by scene and then by step id. The outer key picks
    /// one inner table for the run, and a scene without an entry gets an empty one. Actions that
    /// work on static state ignore the game they are handed.
    /// </summary>
    private static readonly Dictionary<Scene, Dictionary<int, Action<HeadlessGame>>> s_Besides = new()
    {
        [Scene.JadeSpentBeforeSecondClub] = new() { [GuideStep.UnlockTutor] = _ => SpendAll(books: false) },
        [Scene.JadeAndBooksSpentBeforeKick] = new() { [GuideStep.Kick] = _ => SpendAll(books: true) },
        // As if the first battle had not been won: no book can be copied.
        [Scene.NoBattleWonBeforeWriting] = new() { [GuideStep.Write] = _ => SetCurBattle(0) },
        [Scene.RaidAtTheChallenge] = new() { [GuideStep.Kick] = StartRaid },
        [Scene.HoursAwayAtTheExercise] = new()
        {
            [GuideStep.Exercise] = game => game.ReturnToClub(TimeSpan.FromHours(5)),
        },
    };

    // The player quits in the middle of a step and comes back hours later, to the offline income.
    private static readonly Dictionary<Scene, (int Step, int Wait, TimeSpan Away)> s_Leaves = new()
    {
        [Scene.HoursAwayAtTheExercise] = (GuideStep.Exercise, 3, TimeSpan.FromHours(5)),
        [Scene.HoursAwayInTheBattle] = (GuideStep.Battle, 3, TimeSpan.FromHours(5)),
    };

    /// <summary>
    /// A new Scene value is not played until it has its own InlineData row here.
    /// </summary>
    [Theory]
    [InlineData(Scene.Plain)]
    [InlineData(Scene.DoubleClicks)]
    [InlineData(Scene.RestartAtEveryWait)]
    [InlineData(Scene.JadeSpentBeforeSecondClub)]
    [InlineData(Scene.JadeAndBooksSpentBeforeKick)]
    [InlineData(Scene.NoBattleWonBeforeWriting)]
    [InlineData(Scene.RaidAtTheChallenge)]
    [InlineData(Scene.HoursAwayAtTheExercise)]
    [InlineData(Scene.HoursAwayInTheBattle)]
    public void ANewPlayerFollowsTheHandToTheEnd(Scene scene)
    {
        using var game = new HeadlessGame();
        game.SignUp();
        game.RunToClub();
        // Leave stays null unless s_Leaves has an entry, so a scene in neither table and with
        // neither flag is walked undisturbed.
        var walk = new TutorialWalk(game, scene == Scene.DoubleClicks, scene == Scene.RestartAtEveryWait)
        {
            Besides = s_Besides.GetValueOrDefault(scene) ?? [],
            Leave = s_Leaves.TryGetValue(scene, out var leave) ? leave : null,
        };
        walk.PlayTo(GuideStep.End);

        Assert.Equal(GuideStep.End, GetStepId());
        Assert.Null(GameEntry.UI.GetUIForm<GuideForm>());
        Assert.False(Guide.Instance.IgnoreSceneClick);
        // The first adventure, set out at step 7, has been won; the tutor hired at step 12 has exercised.
        Assert.True(GetAdventureInfo(DefaultAdventureMapId)!.ChapterInfos[0].Passed);
        Assert.True(GetTutorLevel(1) > 0);
        // No step is passed over, but writing without a book to copy.
        int[] passedOver = scene == Scene.NoBattleWonBeforeWriting ? [GuideStep.Write] : [];
        // The step numbers are sorted but not made distinct, so a step passed over twice fails the
        // comparison too.
        Assert.Equal(passedOver, game.Warnings.Where(line => line.StartsWith(PassedOver)).Select(StepOf).Order());
        // These counts show that the walk did its work and did not slide to the end: enough taps,
        // a departure exactly in the scenes that ask for one, and enough restarts. The restart
        // check applies to its own scene alone, since the left side of the "or" is true for the
        // others.
        Assert.True(walk.Taps > 40, $"Only {walk.Taps} taps.");
        Assert.Equal(s_Leaves.ContainsKey(scene), walk.HasLeft);
        Assert.True(scene != Scene.RestartAtEveryWait || walk.Restarts > 30, $"Only {walk.Restarts} restarts.");
    }

    [Fact]
    public void TheFirstTapCountsWhileTheFirstTipIsStillTyping()
    {
        using var game = new HeadlessGame();
        game.SignUp();
        game.RunToClub();
        // The condition also drives the game: each time it is evaluated it skips the story if the
        // button can be reached, then looks for Guide1 partly typed. Both bounds of Revealed are
        // exclusive, so the wait ends neither before the first letter nor after the last.
        game.RunUntil(() =>
        {
            if (GameEntry.UI.GetUIForm<MainStoryForm>() is { } story && HeadlessGame.CanReach(story.BtnSkip))
                game.Tap(story.BtnSkip);
            return GameEntry.UI.GetUIForm<GuideForm>()?.TxtTip is { Term: "Guide1", Revealed: > 0 and < 1 };
        });

        game.TapAt(HeadlessGame.PointOf(GameEntry.UI.GetUIForm<GuideForm>()!));
        // The wait outlasts the typing, so a tap that was lost, or that merely completed the text,
        // would leave Guide1 standing here.
        game.Run(GuideForm.TypingSeconds + 1);
        Assert.Equal("Guide2", GameEntry.UI.GetUIForm<GuideForm>()!.TxtTip.Term);
    }

    // Once the first arena is bought, its teaching step goes on while the builder is still at work.
    [Fact]
    public void TheTeachingStepGoesOnWhileTheFirstArenaIsBuilt()
    {
        using var game = new HeadlessGame();
        game.SignUp();
        game.RunToClub();
        new TutorialWalk(game).PlayTo(GuideStep.UpgradeArena);
        var slot = GameController.Instance.GameScene!.Configs.TrainingAreas[0];
        // Waits for whichever comes first, the overlay or the finished arena. If the overlay wins,
        // the arena is missing or still being built and the assertion below holds; if the builder
        // wins, Building is false and it fails.
        game.RunUntil(() =>
            GameEntry.UI.GetUIForm<GuideForm>() is { IsOpen: true } || slot.Arena is { Building: false }
        );
        Assert.True(slot.Arena is null or { Building: true }, "The step waited for the builder.");
    }

    // The recruiting's tip is typed as its panel rolls in, with no pause on an empty panel.
    [Fact]
    public void TheRecruitingTipIsTypedAsItsPanelRollsIn()
    {
        using var game = new HeadlessGame();
        game.SignUp(prepare: () =>
        {
            // With the opening story marked as finished and the step id stored, the run begins at
            // the recruiting step without playing the steps before it.
            SetStoryFinished(DefaultMapId, Story.Opening, true);
            SetStepId(GuideStep.UpgradeRecruit);
        });
        game.RunToClub();
        game.RunUntil(() => GameEntry.UI.GetUIForm<GuideForm>() is { PanelGuide.ActiveInHierarchy: true });
        // The run is kept short on purpose: the typing has to begin along with the panel for any
        // of the tip to be revealed by now.
        game.Run(0.2f);

        var tip = GameEntry.UI.GetUIForm<GuideForm>()!.TxtTip;
        Assert.Equal("Guide6", tip.Term);
        Assert.True(tip.Revealed > 0, "The panel stands empty while it rolls in.");
    }

    /// <summary>
    /// Taken straight from Languages.All, so a language added there gets its own case without a
    /// change here.
    /// </summary>
    public static TheoryData<string> AllLanguages => [.. Languages.All];

    // Captions differ in width from one language to another, and with them where a hand lies over them.
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void TheHandsStandWhereTheStepsPutThem(string language)
    {
        using var game = new HeadlessGame();
        game.SignUp();
        GameEntry.Localization.Language = language;
        game.RunToClub();
        // Collects the landmarks whose checks really ran. The checks in Watch are all conditional,
        // so without the comparison at the end a hand that never appeared would pass unnoticed.
        HashSet<string> seen = [];
        HashSet<(Node, Vector2)> placed = [];
        // Faults are gathered and reported together after the walk, so that one run shows them
        // all; being a set, it keeps a message once however many times Watch meets the same fault.
        // The sets placed and covering likewise stop a pair of control and fingertip from being
        // judged twice.
        HashSet<string> faults = [];
        HashSet<(Vector2, Node)> covering = [];
        var walk = new TutorialWalk(game)
        {
            Watch = step =>
            {
                var overlay = GameEntry.UI.GetUIForm<GuideForm>();
                var pointed = Guide.Instance.PointedAt;
                var term = overlay is { PanelGuide.ActiveInHierarchy: true } ? overlay.TxtTip.Term : null;
                // Without an overlay the comparison with null gives false, so "not typing" also
                // covers a missing overlay. A term that is not null proves that the overlay
                // exists, which is what the checks further down rely on.
                bool typing = overlay?.TxtTip.Revealed < 1;

                // A lit control shows the whole of its name, which may hang below it.
                if (
                    overlay is { IsOpen: true, ImgMask: { Dark: true, Hole: { } hole } }
                    && overlay.LitControl is { } lit
                )
                {
                    // The intersection equals the name's rectangle only if the hole contains all
                    // of it. A name from y 10 to 30 over a hole that begins at y 15 intersects
                    // from 15 to 30, which differs, and so it counts as cut.
                    foreach (var name in lit.FindAll<Text>().Where(text => text.ActiveInHierarchy && text.Value != ""))
                        Assert.True(
                            name.LinesRect.Intersect(hole) == name.LinesRect,
                            $"Step {step}: the hole cuts '{name.Value}' of {lit}."
                        );
                }

                // A lit place shows the whole of a name board that hangs over its edge.
                if (
                    overlay is { IsOpen: true, ImgMask: { Dark: true, Hole: { } place }, LitControl: null }
                    && overlay.TouchRect is { } taps
                )
                {
                    // With a touch area but no lit control, the light is on a place in the club.
                    // Its texts live in world coordinates and have to go through the camera before
                    // they can be compared with the overlay's screen rectangles.
                    var names = Stage.World.FindAll<Text>().Where(text => text.ActiveInHierarchy && text.Value != "");
                    foreach (
                        var name in names.Select(name => (name.Value, Rect: Stage.Camera.WorldToScreen(name.LinesRect)))
                    )
                    {
                        // A board that does not overlap the touch area belongs to some other
                        // place, and the hole may cut it.
                        if (name.Rect.Overlaps(taps))
                            Assert.True(
                                name.Rect.Intersect(place) == name.Rect,
                                $"Step {step}: the hole cuts '{name.Value}'."
                            );
                    }
                }

                // Once the hand points into a form that has opened, that form is not left in the dark.
                if (Guide.Instance.ShownHand?.FindAbove<VellumForm>() is { } form and not (GameForm or GuideForm))
                    Assert.False(
                        overlay is { IsOpen: true, ImgMask.Dark: true },
                        $"Step {step}: {form} is dark while the hand points into it."
                    );

                // Wherever it is, the hand leaves the price or name of what it points at to be read.
                if (
                    Guide.Instance.ShownHand is { } shown
                    && Input.HitTest(shown.Fingertip)?.FindAbove<Button>() is { } pressed
                    && placed.Add((pressed, shown.Fingertip))
                )
                    PointingHandTests.AssertClearOfLettering(shown, pressed, $"Step {step}");

                // A hand on a form lies over no other control of it; one that points into the club leaves the
                // lit place's names and numbers to be read, and its finger is on no padlock.
                if (Guide.Instance.ShownHand is { } guiding)
                {
                    // The rectangle the hand's picture covers, used below as a screen rectangle:
                    // controls are compared with it directly, things of the club only after
                    // WorldToScreen.
                    var picture = guiding.FindFirst<SpriteRenderer>()!.Bounds;
                    var on = Input.HitTest(guiding.Fingertip)?.FindAbove<Button>();
                    if (guiding.FindAbove<VellumForm>() is { } held and not GuideForm)
                    {
                        // Buttons count only if they can be seen and pressed. The button under the
                        // finger is excused, and so are buttons nested in it or around it, which
                        // the hand cannot help covering. If there is no button under the finger,
                        // none is excused.
                        var neighbours = held.FindAll<Button>()
                            .Where(other => other is { ActiveInHierarchy: true, Visible: true, Interactable: true })
                            .Where(other => other != on)
                            .Where(other => on == null || !(on.IsWithin(other) || other.IsWithin(on)));
                        foreach (var other in neighbours.Where(other => picture.Overlaps(other.WorldRect)))
                        {
                            // The pair is added first, so the covered share is worked out once for
                            // each fingertip and neighbour. A share of 0.05 is let pass; one of
                            // 0.10 is over the limit and reported as a fault.
                            if (
                                covering.Add((guiding.Fingertip, other))
                                && PointingHandTests.CoveredShare(guiding, other) is var share and > NeighbourShare
                            )
                                faults.Add($"Step {step}: the hand on {on} lies over {share:P0} of {other}.");
                        }
                    }
                    else if (overlay is { IsOpen: true, LitControl: null, TouchRect: { } spot } && spot.Width > 0)
                    {
                        // Reached when the hand is on no form but perhaps the overlay itself, with
                        // a place lit. A touch area of no width is left out, as there is nothing
                        // in it to judge.
                        var world = Stage
                            .World.FindAll<Text>()
                            .Where(text => text.ActiveInHierarchy && text.Value != "");
                        foreach (var text in world)
                        {
                            var rect = Stage.Camera.WorldToScreen(text.LinesRect);
                            var under = rect.Intersect(picture);
                            // Both sides must be positive before they are multiplied, since two
                            // negative sides would give a product that looks like a real area. A
                            // text of 100 by 20 has an area of 2000 and may lose 160 of it: a
                            // strip of 10 by 20 under the hand, 200 in all, is a fault.
                            bool over = under.Width > 0 && under.Height > 0;
                            if (
                                rect.Overlaps(spot)
                                && over
                                && under.Width * under.Height > NeighbourShare * rect.Width * rect.Height
                            )
                                faults.Add($"Step {step}: the hand lies over '{text.Value}'.");
                        }
                        // The light falls on the whole of the place: its buildings, figures and flag. A remark that
                        // pops up later is no part of it.
                        var lot = Stage
                            .World.FindAll<Collider>()
                            .FirstOrDefault(collider => Stage.Camera.WorldToScreen(collider.Bounds) == spot);
                        // The lot is the collider whose screen rectangle is exactly the touch
                        // area. Its sprites are then found beneath it in the tree; if no collider
                        // matches, the list is empty and nothing is checked.
                        var sprites =
                            lot?.FindAll<SpriteRenderer>()
                                .Where(sprite =>
                                    sprite.ActiveInHierarchy
                                    && sprite.Visible
                                    && sprite.Sprite is { Name: var name }
                                    && !name.StartsWith("Bubble")
                                )
                            ?? [];
                        foreach (var sprite in sprites)
                        {
                            // As with the names, a sprite counts as cut unless its intersection
                            // with the hole is the whole of its drawn rectangle.
                            var drawn = Stage.Camera.WorldToScreen(sprite.Bounds);
                            if (overlay.ImgMask is { Dark: true, Hole: { } light } && drawn.Intersect(light) != drawn)
                                faults.Add($"Step {step}: the light cuts {sprite.Sprite!.Name} of {lot}.");
                        }

                        // Of the things in the lit place that can be locked, the finger is nearest an open one.
                        var lockable = Stage
                            .World.FindAll<SpriteRenderer>()
                            .Where(sprite => sprite.Sprite?.Name == "Club_Lock" && sprite.Parent is SpriteRenderer)
                            .Select(sprite =>
                                (
                                    Lock: sprite,
                                    Rect: Stage.Camera.WorldToScreen(((SpriteRenderer)sprite.Parent!).Bounds)
                                )
                            )
                            .Where(thing => thing.Lock.Parent!.ActiveInHierarchy && thing.Rect.Overlaps(spot))
                            .OrderBy(thing => Vector2.Distance(thing.Rect.Center, guiding.Fingertip))
                            .Select(thing => thing.Lock)
                            .FirstOrDefault();
                        // The lock hangs on the picture of the thing it locks, so distance was
                        // measured to the parent, while the lock's own Active flag tells whether
                        // it is shut. If nothing in the lit place can be locked, lockable is null
                        // and the pattern does not match.
                        if (lockable is { Active: true })
                            faults.Add($"Step {step}: the finger is on a locked {lockable.Parent!.Parent}.");
                    }
                }

                // The tip leaves what it asks for in sight: the lit control and the hand that points at it.
                if (
                    overlay is { IsOpen: true, PanelGuide.ActiveInHierarchy: true }
                    && Guide.Instance.ShownHand is { } at
                )
                {
                    var tipRect = overlay.PanelRoll.WorldRect;
                    var handRect = at.FindFirst<SpriteRenderer>()!.Bounds;
                    // The control is looked at first, and the hand only if the tip is clear of it
                    // or no control is lit, so one call reports at most one of the two.
                    if (overlay.LitControl is { } asked && tipRect.Overlaps(asked.WorldRect))
                        faults.Add($"Step {step}: '{term}' lies over {asked}.");
                    else if (tipRect.Overlaps(handRect))
                        faults.Add($"Step {step}: '{term}' lies over the hand at {at.Fingertip}.");
                }

                // The finger touches the main screen's buttons just below and right of their middle.
                if (Guide.Instance.ShownHand?.FindAbove<VellumForm>() is GameForm hud && pointed is { } tip)
                {
                    (string Name, Node Knob)[] knobs =
                    [
                        ("Adventure", hud.BtnAdventure),
                        ("Bar", hud.BtnBar),
                        ("Battle", hud.BtnBattle),
                        ("Kick", hud.BtnKick),
                    ];
                    // Keeps the button the hand points into, if it is one of these four; for a
                    // hand elsewhere on the main screen the loop does nothing.
                    foreach (var (name, knob) in knobs.Where(knob => knob.Knob.WorldRect.Contains(tip)))
                    {
                        Assert.Equal(FingertipAt(knob.WorldRect.Center + PointingHand.Offset), tip);
                        seen.Add(name);
                    }
                }

                // Step 14: the hand is on the claim button while its tip is still being typed.
                if (step == GuideStep.Exercise && term == "Guide30" && typing)
                {
                    var slot = GameEntry.UI.GetUIForm<ExcerciseForm>()!.FirstRoleItem;
                    Assert.Equal(FingertipAt(slot.GetBtnClaimPosition()), pointed);
                    // Recorded only while the tip is typing. A hand that waited for the last
                    // letter would leave Guide30 out of the set, and the final comparison would
                    // fail.
                    seen.Add("Guide30");
                }

                // Step 16: the hole lies over the whole first desk, and the claim is pointed at by its own place.
                if (step == GuideStep.Write && GameEntry.UI.GetUIForm<WriteForm>() is { } write && !typing)
                {
                    var desk = write.FirstWriteItem;
                    // The hand may come later than the tip, so the step is judged only once
                    // something is pointed at.
                    if (term == "Guide50" && pointed != null)
                    {
                        Assert.Equal(desk.WorldRect, overlay!.TouchRect);
                        seen.Add("Guide50");
                    }
                    if (term == "Guide53" && pointed != null)
                    {
                        Assert.Equal(FingertipAt(desk.GetBtnClaimPosition()), pointed);
                        seen.Add("Guide53");
                    }
                }
            },
        };
        walk.PlayTo(GuideStep.ExclusiveArea);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The expected names are in sorted order to match seen.Order(). A landmark added in Watch
        // has to be put in this list as well, at its sorted place.
        Assert.Equal(["Adventure", "Bar", "Battle", "Guide30", "Guide50", "Guide53", "Kick"], seen.Order());
    }

    // Of a neighbour's face, the hand may brush an edge, not more.
    private const float NeighbourShare = 0.08f;

    /// <summary>
    /// Gives the place where a fresh hand's fingertip ends up when aimed at a position. Expected
    /// values go through Aim just as the real hand does, so they follow if the hand's geometry
    /// changes.
    /// </summary>
    private static Vector2 FingertipAt(Vector2 position)
    {
        var hand = new PointingHand();
        hand.Aim(position);
        return hand.Fingertip;
    }

    [Fact]
    public void OnceTheBuildFormIsOpenTheTipNamesTheArenaToBuy()
    {
        using var game = new HeadlessGame();
        game.SignUp();
        game.RunToClub();
        List<string?> tips = [];
        var walk = new TutorialWalk(game)
        {
            Asked = (_, _) =>
            {
                // Notes the tip whenever the walk reports being asked with the build form present.
                // The test expects exactly one entry, so a second request, another term or a
                // missing overlay (noted as null) would fail it.
                if (GameEntry.UI.HasUIForm(UIFormId.BuildForm))
                    tips.Add(GameEntry.UI.GetUIForm<GuideForm>()?.TxtTip.Term);
            },
        };
        walk.PlayTo(GuideStep.UpgradeArena);
        Assert.Equal(["Guide2_Pick"], tips);
    }

    [Fact]
    public void TheRowsThatTheTutorialHoldsAreGrey()
    {
        using var game = new HeadlessGame();
        game.SignUp();
        game.RunToClub();
        ReceptionUpgradeForm? held = null;
        var walk = new TutorialWalk(game)
        {
            Asked = (step, _) =>
            {
                if (step == GuideStep.UpgradeReception && GameEntry.UI.GetUIForm<ReceptionUpgradeForm>() is { } form)
                {
                    held = form;
                    // Throwing from the hook stops the walk in the middle of the step, with the
                    // form still in the state to be examined. If the step never came, the walk
                    // would reach its end without an exception and Assert.Throws would fail.
                    throw new OperationCanceledException();
                }
            },
        };
        Assert.Throws<OperationCanceledException>(() => walk.PlayTo(GuideStep.End));

        // The desk to be hired costs more than the player has, and the tutorial holds it: it is grey.
        var (pointed, vacancy) = (held!.List.GetCell(0)!, held.List.GetCell(1)!);
        // Settles the precondition first: the row is beyond the player's means as well as held by
        // the tutorial.
        Assert.True(GameController.Instance.Coins < vacancy.Cost);
        // Each pair holds Interactable and Greyed, so a row whose look and behaviour disagree
        // fails as well.
        Assert.Equal((true, false), (pointed.BtnUpgrade.Interactable, pointed.BtnUpgrade.Greyed));
        Assert.Equal((false, true), (vacancy.BtnUpgrade.Interactable, vacancy.BtnUpgrade.Greyed));
    }

    [Fact]
    public void StepsWithoutAScriptPassAFrameEachAndAStepRunsAgainAfterARestart()
    {
        using var game = new HeadlessGame();
        game.SignUp(prepare: () => SetStepId(GuideStep.UpgradeTreasure));
        // No tap is made here, so the steps from UpgradeTreasure up to Map have to pass by
        // themselves. The saved step is then compared too, since it is what a restart reads back.
        game.RunUntil(() => Guide.Instance.StepId == GuideStep.Map);
        Assert.Equal(GuideStep.Map, GetStepId());
        Assert.True(Guide.Instance.Guiding);

        game.Relaunch();
        // Logs in instead of signing up, so that the guide takes up the progress saved before the
        // relaunch.
        game.LogIn();
        game.RunToClub();
        Assert.Equal(GuideStep.Map, Guide.Instance.StepId);
    }

    [Fact]
    public void LeavingMidStepGivesBackTheClubsTapsTheCameraTheHandAndTheLocks()
    {
        using var game = new HeadlessGame();
        game.SignUp(prepare: () => SetStoryFinished(DefaultMapId, Story.Opening, true));
        game.RunToClub();
        game.RunUntil(() => GameEntry.UI.GetUIForm<GuideForm>() is { HasClickAction: true });
        // Makes sure that the step really holds the club's taps and the camera; otherwise their
        // release in Leave would prove nothing.
        Assert.True(Guide.Instance.IgnoreSceneClick && GameEntry.MoveCamera.DisableGesture);
        Leave(game);

        // The second half needs a step that locks a control. The relaunch lets the tutorial run
        // again after the leave above, and the walk is stopped by an exception once the map is
        // open in the Map step.
        game.Relaunch();
        game.LogIn();
        game.RunToClub();
        var walk = new TutorialWalk(game)
        {
            Asked = (step, _) =>
            {
                if (step == GuideStep.Map && GameEntry.UI.GetUIForm<MapForm>() != null)
                    throw new OperationCanceledException();
            },
        };
        Assert.Throws<OperationCanceledException>(() => walk.PlayTo(GuideStep.End));
        var map = GameEntry.UI.GetUIForm<MapForm>()!;
        // The back button is seen locked before the leave and free after it, on the same form, so
        // it is the leave that released it.
        Assert.False(map.BtnBack.Interactable);
        Leave(game);
        Assert.True(map.BtnBack.Interactable);
    }

    [Fact]
    public void APopUpThatThePlayerOpensWhileTheOverlayIsOnItsWayStaysWithinReach()
    {
        using var game = new HeadlessGame();
        game.SignUp(prepare: () =>
        {
            SetStoryFinished(DefaultMapId, Story.Opening, true);
            SetStepId(GuideStep.UpgradeRecruit);
        });
        game.RunToClub();
        // The handbook's button is pressed in the frame in which the step asks for the overlay.
        game.RunUntil(() => GameEntry.UI.IsLoadingUIForm(UIFormId.GuideForm));
        // Opened while the overlay is still loading, so the two forms are on their way at the same
        // time. The handbook's close button must still be reachable, or the player would be stuck
        // behind the overlay.
        GameEntry.UI.OpenUIForm(UIFormId.GameInfoForm);

        var handbook = game.WaitForForm<GameInfoForm>();
        Assert.True(HeadlessGame.CanReach(handbook.CloseButton!));
        game.Tap(handbook.CloseButton!);
        // Once the handbook is closed the step has to carry on to its hand, and it must still be
        // the same step.
        game.RunUntil(() => Guide.Instance.PointedAt != null);
        Assert.Equal(GuideStep.UpgradeRecruit, Guide.Instance.StepId);
    }

    /// <summary>
    /// Leaves the guide, lets one frame pass, then checks that nothing is held any longer. It is
    /// meant to be called in the middle of a step; locks on single controls differ by step and are
    /// left to the caller.
    /// </summary>
    private static void Leave(HeadlessGame game)
    {
        Guide.Instance.OnLeave();
        game.Frame();
        Assert.False(Guide.Instance.IgnoreSceneClick || Guide.Instance.IsBusy || Guide.Instance.Guiding);
        Assert.Null(Guide.Instance.PointedAt);
        Assert.Null(GameEntry.UI.GetUIForm<GuideForm>());
        Assert.False(GameEntry.MoveCamera.DisableGesture);
    }

    /// <summary>
    /// The arenas are built before the raid is fired, their number taken from the raid's own unlock
    /// condition. The assertion guards the scene: without a running raid it would be no different
    /// from the plain walk.
    /// </summary>
    private static void StartRaid(HeadlessGame game)
    {
        TutorialWalk.BuildArenas(game, Param.Robber_Unlock.OtherClubs);
        GameController.Instance.BusinessMode!.FireSmallGame(SmallGameRobber);
        Assert.NotNull(GameController.Instance.BusinessMode!.RobberInfo);
    }

    /// <summary>
    /// Adds the negative of the current balance, so 30 jade coins become 30 - 30 = 0. With books
    /// set, the count of each book in the table is put to zero, whether or not the player had any.
    /// </summary>
    private static void SpendAll(bool books)
    {
        GameController.Instance.AddJadeCoin(-GetJadeCoin(), JadeSource.Tutor);
        if (books)
            foreach (var book in DRBook.Table)
                SetBookCount(book.Id, 0);
    }

    /// <summary>
    /// Reads the number between the prefix and the first colon: a line that goes on with "16: "
    /// after the prefix gives 16. The line must begin with PassedOver, which has no colon of its
    /// own, and a line without a colon would throw.
    /// </summary>
    private static int StepOf(string line) => int.Parse(line[PassedOver.Length..line.IndexOf(':')]);
}
