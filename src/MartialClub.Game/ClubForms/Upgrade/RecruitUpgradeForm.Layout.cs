/*
 * Builds the recruiting popup's node tree once: a description, a summary with the visitor rate,
 * and a single upgrade row instead of a list. The nested calls assign the fields, which UpdateUI
 * fills each time the form opens or a level is bought.
 */
namespace MartialClub.Game;

public sealed partial class RecruitUpgradeForm
{
    /// <summary>
    /// The caption and figure together, so that UpdateUI hides both while no debuff runs.
    /// </summary>
    private readonly Node m_PanelDebuff;
    private readonly Text m_TxtDebuff;

    public RecruitUpgradeForm() =>
        Add(
            Kit.Popup(
                "Recruit_Title",
                Kit.Column(
                    gap: 18,
                    Kit.Label("Recruit_Desc", Styles.Soft.Sized(32), 820, 96),
                    Summary(
                            Kit.Picture("Upgrade_Recruit", 300, 240),
                            Figure(
                                "Recruit_Visitors",
                                SpeedText = Kit.Label("Effiency", FigureStyle.Sized(46).Colored(RaisedColor), 260)
                            ),
                            m_PanelDebuff = Figure(
                                "Recruit_Robbed",
                                m_TxtDebuff = Kit.Label(null, FigureStyle.Colored(ReducedColor), 110)
                            )
                        )
                        .With(BonusTag("Recruit_Bonus").At(Anchor.TopRight, -24, 18)),
                    Item = new UpgradeItem()
                )
            )
        );

    public UpgradeItem Item { get; }

    public Text SpeedText { get; }
}
