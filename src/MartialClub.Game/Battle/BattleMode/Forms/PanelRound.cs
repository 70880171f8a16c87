/*
 * Shows one round in two states: SetRoundParameter puts up the swords and the number of fighters,
 * and ShowResult adds the result icon, whose pop-in ends by calling the constructor's callback so
 * that the form can go on.
 */
namespace MartialClub.Game;

/// <summary>One round at the top of the battle form: how many fight on a side, and later how it went.</summary>
public sealed class PanelRound : Node
{
    public const float Width = 320;

    public PanelRound(Action onResultShown)
    {
        this.Sized(Width, 120)
            .With(
                Kit.Card(Width, 120),
                SwardObject = Kit.Icon("Icon_Swords", 70)
                    .At(Anchor.Left, 14, 0)
                    .With(Tween.Rotate(-16, 0.18f).From(0).Eased(Ease.OutQuad).Looping(2, yoyo: true)),
                RoundText = Kit.Label("Battle_RoundSlots", Styles.Heading.Sized(36), 140, 60).At(-6, 0),
                ResultIcon = Kit.Icon(null, 84)
                    .At(Anchor.Right, -8, 0)
                    .With(Tween.Scale(1, 0.3f).From(2.2f).Eased(Ease.OutBack).Named("ShowIcon").Then(onResultShown))
            );
    }

    public Text RoundText { get; }
    public Image ResultIcon { get; }
    public Image SwardObject { get; }

    /// <summary>
    /// Also clears the last battle's result, as the tabs are reused.
    /// </summary>
    public void SetRoundParameter(int count)
    {
        RoundText.SetParameterValue(GlossaExtensions.kInt, Constant.Configs.GetChineseNum(count));
        SwardObject.Active = true;
        ResultIcon.Active = false;
    }

    /// <param name="flag">1 won, 2 drawn, 3 lost.</param>
    public void ShowResult(int flag)
    {
        ResultIcon.GetTween("ShowIcon").Restart();
        // The swing of the swords has no name and is fetched by position, so it must stay the
        // first tween added to the icon.
        SwardObject.Tweens[0].Restart();
        ResultIcon.Active = true;
        string name = flag switch
        {
            1 => "U_Win",
            2 => "U_Draw",
            _ => "U_Lose",
        };
        // Traditional Chinese has its own sprites: a win becomes "U_Win_T".
        if (GameEntry.Localization.Language == Languages.ChineseTraditional)
            name += "_T";
        ResultIcon.Sprite = Sprites.UI(name);
    }
}
