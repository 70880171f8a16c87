/*
 * Builds one large popup that holds the widgets of the kit, each in a telling state, and pictures
 * it on the login screen. The widgets that need values or are tapped later are made first and kept
 * in variables, then placed among the rest. The second picture is a close-up of the two forecast
 * bars. The small functions at the end make the images and texts that the kit has no call for
 * here.
 */
namespace MartialClub.Tools;

/// <summary>Every widget of the kit, and the five languages side by side.</summary>
public sealed class KitPage : IGalleryPage
{
    /// <summary>
    /// English with a colour tag, Chinese in simplified and traditional characters, Thai with its
    /// stacked marks, and Vietnamese with its accents. Each exercises other glyphs and line breaks.
    /// </summary>
    private static readonly string[] s_Samples =
    [
        "A <color=#d9483b>quick</color> crane kicks the lazy tiger, and then bows to it.",
        "拳不离手，曲不离口。一日练一日功，一日不练十日空。",
        "拳不離手，曲不離口。一日練一日功，一日不練十日空。",
        "ผู้ที่ฝึกวิชาทุกวันย่อมเป็นที่หนึ่ง น้ำขึ้นให้รีบตัก ปี่ป๋าฟ้าฟื้น",
        "Luyện võ mỗi ngày, vững vàng như núi, uyển chuyển tựa nước.",
    ];

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.RunToLogin();
        var (price, dear, bar, check) = (
            Kit.PriceButton(Currency.Coin),
            Kit.PriceButton(Currency.JadeCoin),
            Kit.Bar(420),
            Kit.CheckBox()
        );
        // What is had, what a choice would add, and a forecast alone over an empty bar.
        var (forecast, forecastAlone) = (Kit.Bar(420), Kit.Bar(420, color: Palette.Jade));
        // A price below what is owned, and on the next button one far above it, to show both
        // looks.
        price.SetPrice(2480, owned: 5000);
        dear.SetPrice(180000, owned: 5000);
        // Eighteen of 25, a bar with no forecast.
        bar.Show(18, 25);
        // Has 12 of 30 and would gain 10, so the forecast reaches 22.
        forecast.Show(12, 30, 10);
        // Nothing is had yet and the forecast alone covers the full 30.
        forecastAlone.Show(0, 30, 30);
        // Latin and Chinese in one value, to show both scripts on one line.
        var field = new TextField(Styles.Body.Left) { Value = "Crane 白鹤" };
        // Hangs on the lower edge of the icon tile in the list row.
        var level = Kit.Tag(Plain("Lv 18", Styles.Light.Sized(30), 90, 40)).CenteredAt(Anchor.Bottom, 0, 8);
        var popup = Kit.Popup(
            "Game_Title",
            Kit.Column(
                gap: 18,
                Kit.Panel(Kit.ContentWidth, 400)
                    .With(
                        Kit.Column(
                            0,
                            [.. s_Samples.Select(sample => Plain(sample, Styles.Body.Sized(32).Left, 640, 78))]
                        )
                    ),
                Kit.ListRow(
                    Kit.Tile(150).With(Kit.Icon("U_Time", 100), level),
                    Plain("Teaching time", Styles.Heading.Left),
                    Plain("9.5 s → 9 s", Styles.Gain.Left),
                    price
                ),
                Kit.Row(20, Kit.BonusButton("Loading_Wait", 330), dear, Kit.Button("Game_Title", Tone.Plain, 230)),
                Kit.Row(20, bar, Kit.Switch(), check, Kit.ArrowButton(-1), Kit.IconButton("U_Help", 80)),
                Kit.Row(20, forecast, forecastAlone),
                Kit.Row(
                    20,
                    Kit.Field(field, 380),
                    Kit.Tab("Game_Title", 260),
                    Kit.Knob(Kit.Icon("U_Book", 84), "AdvMap_Journeys").With(Kit.Badge())
                ),
                Kit.Row(
                    20,
                    new Slider(Kit.Icon("U_Star", 60)) { Value = 0.3f }.Sized(300, 60),
                    Kit.Icon("U_Lock", 70),
                    Kit.Icon("U_Exp", 70),
                    Radial(),
                    Grey()
                )
            )
        );
        // Sorted at the loading depth before it joins the stage, and opened only once it is there.
        Stage.UI.Add(popup.Sorted(FormDepth.Loading));
        popup.Open();
        // Lets the popup finish opening before it is tapped.
        game.Run(0.5f);
        // The taps change the check box and give the field the focus, so the picture shows both in
        // use.
        game.Tap(check);
        game.Tap(field);
        gallery.Shoot("kit");
        // Spans from the corner of the first bar to the opposite corner of the second, with a
        // margin of 12. This works because the two stand in one row in this order.
        var bars = new Rect(forecast.WorldRect.Min, forecastAlone.WorldRect.Max).Grow(12);
        gallery.Shoot("kit-bars", Stage.UI, bars, zoom: 2);
    }

    /// <summary>
    /// Seven tenths of the circle are filled, so that the cut edge can be seen.
    /// </summary>
    private static Image Radial() =>
        new Image(Sprites.UI("U_Coin0")) { FillMethod = FillMethod.Radial, FillAmount = 0.7f }.Sized(70, 70);

    private static Image Grey() => new Image(Sprites.UI("U_Bonus")) { Grey = true }.Sized(70, 70);

    /// <summary>
    /// Sets the value as it is, without looking up a text key.
    /// </summary>
    private static Text Plain(string value, TextStyle style, float width = 0, float height = 0) =>
        new Text(style) { Value = value }.Sized(width, height);
}
