/*
 * Runs the game headless from launch and checks start-up, resource loading and the behaviour of
 * forms. The tests step the game frame by frame, or until a condition holds, and then read static
 * services such as GameEntry and Time. Tests that need their own form register it as a template
 * first, since the UI opens forms by name. The two private form classes at the end serve only
 * these tests.
 */
namespace MartialClub.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Launch_leads_through_the_notice_and_the_bar_to_login_with_every_table()
    {
        using var game = new HeadlessGame();
        List<string> road = [];
        List<float> steps = [];
        GameEntry.Event.Subscribe<ProgressEventArgs>((_, e) => steps.Add(e.Current / e.Total));
        // The condition is polled repeatedly, so it doubles as a recorder of the current
        // procedure; Distinct later folds the repeats into the order of first appearance.
        game.RunUntil(() =>
        {
            road.Add(GameEntry.Procedure.CurrentProcedure!.GetType().Name);
            return road[^1] == nameof(ProcedureLogin);
        });

        Assert.Equal(["ProcedureLaunch", "ProcedureSplash", "ProcedurePreload", "ProcedureLogin"], road.Distinct());
        Assert.InRange(Time.Now, 2, 4);
        // Progress must come in even steps without gaps or repeats, and the last one reported is
        // 45 / 50 = 0.9.
        Assert.Equal(Enumerable.Range(1, 45).Select(step => step / 50f), steps);
        Assert.Equal(42, GameEntry.DataTable.Count);
        Assert.NotNull(GameEntry.BuildData.BuildInfo);
    }

    [Fact]
    public void A_table_that_fails_to_load_is_named_and_stops_start_up()
    {
        string path = AssetFiles.Locate(AssetUtility.GetDataTableAsset("Arena", fromBytes: true));
        byte[] whole = File.ReadAllBytes(path);
        try
        {
            // Cuts three bytes off the real file that the game loads, so the finally block has to
            // put it back or later tests would fail on it.
            File.WriteAllBytes(path, whole[..^3]);
            using var game = new HeadlessGame();
            Assert.Contains("Arena.bytes", Assert.Throws<PlayException>(game.RunToLogin).Message);
            // Running on after the error shows that start-up stays in preload instead of going on
            // to login with a table missing.
            game.Run(5);
            Assert.IsType<ProcedurePreload>(GameEntry.Procedure.CurrentProcedure);
        }
        finally
        {
            File.WriteAllBytes(path, whole);
        }
    }

    [Theory]
    [InlineData("zh-TW", Languages.ChineseTraditional)]
    [InlineData("zh-Hans-CN", Languages.ChineseSimplified)]
    [InlineData("th-TH", Languages.Thai)]
    [InlineData("de-DE", Languages.English)]
    public void The_first_start_takes_the_systems_language(string culture, string language)
    {
        using var game = new HeadlessGame(new HeadlessOptions { SystemCulture = culture });
        Assert.Equal(language, GameEntry.Localization.Language);
    }

    [Fact]
    public void Requests_share_one_load_and_a_failed_atlas_answers_them_all_and_is_tried_anew()
    {
        using var game = new HeadlessGame();
        List<string?> errors = [];
        for (int round = 1; round <= 2; round++)
        {
            GameEntry.ResourceCache.LoadSpriteAtlas("Nowhere", (_, _, error) => errors.Add(error));
            GameEntry.ResourceCache.LoadSpriteFromSpriteAtlas("Any", "Nowhere", (_, _, error) => errors.Add(error));
            // No request of this round has been answered yet, so the count is 0 in the first round
            // and 2 in the second. Answers come during the frame below.
            Assert.Equal(2 * round - 2, errors.Count);
            game.Frame();
        }

        // Two requests in two rounds, each answered with an error: a failed load neither leaves a
        // request waiting nor counts as loaded.
        Assert.Equal(4, errors.Count(error => error != null));
    }

    [Fact]
    public void An_atlas_answers_with_its_path_after_a_load_and_with_its_name_from_the_cache()
    {
        using var game = new HeadlessGame();
        List<string> names = [];
        for (int round = 1; round <= 2; round++)
        {
            GameEntry.ResourceCache.LoadSpriteAtlas(
                AssetUtility.SpriteAtlas_Adventure,
                (name, _, _) => names.Add(name)
            );
            game.Frame();
        }

        Assert.Equal([AssetUtility.GetSpriteAltasAsset(AssetUtility.SpriteAtlas_Adventure), "Adventure"], names);
        (string, bool, string?) missing = default;
        // The atlas is cached by now, so the answer arrives before the call returns and no frame
        // is needed. A missing sprite gives null without an error.
        GameEntry.ResourceCache.LoadSpriteFromAdventure(
            "NoSuchSprite",
            (name, sprite, error) => missing = (name, sprite == null, error)
        );
        Assert.Equal(("NoSuchSprite", true, null), missing);
    }

    [Fact]
    public void A_pop_up_that_is_closing_takes_no_second_click_and_opens_whole_again()
    {
        using var game = new HeadlessGame();
        Templates.Form<PayingForm>();
        game.RunToLogin();
        for (int opening = 1; opening <= 2; opening++)
        {
            GameEntry.UI.OpenForm(nameof(PayingForm), Constant.UIGroup.Top);
            var form = game.WaitForForm<PayingForm>();
            // On the second opening this shows that nothing of the closing animation is left on
            // the pop-up.
            Assert.Equal((Vector2.One, 1f), (form.Popup.Frame.Scale, form.Popup.Frame.Alpha));
            game.DoubleTap(form.Pay);
            game.WaitForClose<PayingForm>();
            // Paid lives in the form, and it reaches 2 because the same instance is opened again.
            // Each double tap adds just one, as the first click already starts the close.
            Assert.Equal(opening, form.Paid);
        }
    }

    [Fact]
    public void The_loading_form_stays_its_real_time_whatever_the_game_speed()
    {
        using var game = new HeadlessGame();
        game.RunToLogin();
        GameEntry.Base.GameSpeed = 4;
        var form = game.Open<LoadingForm>(UIFormId.LoadingForm);
        double opened = Time.RealNow;
        form.DelayClose();
        game.WaitForClose<LoadingForm>();
        // Measured in real time: if the delay followed the game speed of 4, about 1.5 seconds
        // would shrink to under 0.4.
        Assert.InRange(Time.RealNow - opened, 1.4, 1.6);
    }

    [Fact]
    public void A_form_keeps_the_order_it_was_built_with_above_its_place_and_its_parts_keep_theirs()
    {
        using var game = new HeadlessGame();
        Templates.Form<LayeredForm>();
        List<int> serials = [];
        for (int i = 0; i < 3; i++)
            serials.Add(
                GameEntry.UI.OpenUIForm(
                    AssetUtility.GetUIFormAsset(nameof(LayeredForm)),
                    Constant.UIGroup.Top,
                    false,
                    null
                )
            );
        game.Frame();
        var last = (LayeredForm)GameEntry.UI.GetUIForm(serials[^1])!;
        // Both numbers come from the same base: 2300 + 5 for the form and 2300 + 7 for its part,
        // so the orders set in the constructor survive being placed in the group.
        Assert.Equal((2305, 2307), (last.Depth, last.Part.SortingOrder!.Value));
    }

    private sealed class LayeredForm : VellumForm
    {
        public LayeredForm()
        {
            this.Sorted(5);
            Add(Part = new Node().Sorted(7));
        }

        public Node Part { get; }
    }

    private sealed class PayingForm : BaseAnimateForm
    {
        public PayingForm()
        {
            Add(Popup = Kit.Popup(null, Pay = Kit.Button(null)));
            // Counts before the second handler starts the close, so a click that gets through is
            // always visible in Paid.
            Pay.Clicked += () => Paid++;
            Pay.Clicked += AnimateClose;
        }

        public Popup Popup { get; }
        public Button Pay { get; }
        public int Paid { get; private set; }

        protected override void OnOpen(object? userData) => AnimateOpen();
    }
}
