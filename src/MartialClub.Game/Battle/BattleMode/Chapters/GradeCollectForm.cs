/*
 * Shows a badge for each chapter title and the summed rewards of the titles already won. OnInit
 * creates the badges once, in table order; OnOpen works out from the current battle how many
 * chapters are finished, adds up their rewards and recolours the badges by the same count.
 */
namespace MartialClub.Game;

/// <summary>The titles won from whole chapters, and what they add up to.</summary>
public sealed class GradeCollectForm : BaseAnimateForm
{
    private const int Columns = 3;

    private static readonly Color s_Uncollected = Color.Hex(0x000000, 150 / 255f);

    private readonly Grid m_GradeGrid;

    public GradeCollectForm() =>
        Add(
            Kit.Shade(),
            Kit.Popup(
                "Battle_Titles",
                Kit.Column(
                    gap: 24,
                    m_GradeGrid = Kit.Grid(Columns, 270, 150, 18),
                    Kit.Card(Kit.ContentWidth, 210)
                        .With(
                            Kit.Column(
                                gap: 12,
                                SpeedText = Kit.Label("Battle_TitleSpeed", Styles.Heading, 800, 70),
                                EarningText = Kit.Label("Battle_TitleEarning", Styles.Heading, 800, 70)
                            )
                        )
                )
            )
        );

    public List<Image> Grades { get; } = [];
    public Text SpeedText { get; }
    public Text EarningText { get; }

    protected override void OnInit()
    {
        base.OnInit();
        // OnOpen finds badges by position, so they must be added in the order in which it walks
        // the table.
        foreach (var _ in DRBattleChap.Table)
        {
            var badge = Kit.Picture(null, 260, 140);
            Grades.Add(badge);
            m_GradeGrid.Add(badge);
        }
    }

    protected override void OnOpen(object? userData)
    {
        int current = SettingExtension.GetCurBattle();
        var reference = current > 0 ? DRBattle.Table[current] : DRBattle.Table.MaxIdDataRow;
        // The chapter being played is not won yet: a battle in chapter 4 gives 3. Without a
        // positive current battle the last row stands in, and its own chapter counts too.
        int collected = current > 0 ? reference.Chap - 1 : reference.Chap;
        float speed = 0,
            earning = 0;
        foreach (var chapter in DRBattleChap.Table.GetDataRows(row => row.Id <= collected))
        {
            if (chapter.TitleType == TitleType.RecruitSpeed)
                speed += chapter.RewardValue;
            else
                earning += chapter.RewardValue;
        }
        // Rewards are fractions, so 0.15 reads as 15%.
        SpeedText.SetParameterValue(GlossaExtensions.kString, $"{MathF.Round(speed * 100)}%");
        EarningText.SetParameterValue(GlossaExtensions.kString, $"{MathF.Round(earning * 100)}%");

        int j = 0;
        foreach (var chapter in DRBattleChap.Table)
        {
            Grades[j].Sprite = Sprites.UI(chapter.GradeIcon + Utilities.LanguageSuffix);
            // This goes by position while the sums above go by Id, so the two agree when Ids run
            // 1, 2, 3 in table order.
            Grades[j].Color = j < collected ? Color.White : s_Uncollected;
            j++;
        }
        AnimateOpen();
    }
}
