/*
 * Builds the statue popup once, in the constructor, with description and both pictures left empty;
 * OnOpen fills them from the statue's row at each opening.
 */
namespace MartialClub.Game;

public sealed partial class SculptureInfoForm
{
    public SculptureInfoForm()
    {
        var popup = Kit.Popup(
            null,
            Kit.Column(
                gap: 24,
                Kit.Showcase(
                    new Node()
                        .Sized(420, 420)
                        .With(
                            LightImage = new Image().Sized(460, 460).At(0, 40),
                            Icon = Kit.Picture(null, 300, 400).At(0, -10)
                        ),
                    440
                ),
                DescText = Kit.Label(null, Styles.Body, 820, 200)
            )
        );
        // The popup is built with a null title, but its title text has to exist, as OnOpen sets a
        // term on it.
        TitleText = popup.Title!;
        Add(popup);
    }

    public Text TitleText { get; }
    public Text DescText { get; }
    public Image Icon { get; }
    public Image LightImage { get; }
}
