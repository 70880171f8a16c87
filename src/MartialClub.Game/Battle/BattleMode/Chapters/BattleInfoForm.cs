/*
 * Builds a popup that explains the scoring with a picture and a text for each rule. The
 * constructor lays out the form once and keeps the four labels that hold a number; OnOpen then
 * writes the points into them, so a change to the rule data shows at the next opening.
 */
namespace MartialClub.Game;

/// <summary>How a round is scored: which style beats which, and the three bonuses.</summary>
public sealed class BattleInfoForm : BaseAnimateForm
{
    private static readonly TextStyle s_Rule = Styles.Body.Left;

    public BattleInfoForm() =>
        Add(
            Kit.Shade(),
            Kit.Popup(
                "Battle_Rules",
                Kit.Column(
                    gap: 20,
                    Kit.Panel(Kit.ContentWidth, 430)
                        .With(
                            Kit.Picture("Battle_Triangle", 400, 360).At(-200, 0),
                            m_Restraint = Kit.Label("Battle_RuleRestraint", s_Rule, 400, 380).At(215, 0)
                        ),
                    Rule("Battle_SameStyle", m_SameStyle = Kit.Label("Battle_RuleSameStyle", s_Rule, 600, 130)),
                    Rule("Battle_SameValue", m_SameValue = Kit.Label("Battle_RuleSameValue", s_Rule, 600, 130)),
                    Rule("Battle_Straight", m_Straight = Kit.Label("Battle_RuleStraight", s_Rule, 600, 130)),
                    Kit.Label("Battle_RuleTotal", Styles.Soft, Kit.ContentWidth, 110)
                )
            )
        );

    private readonly Text m_Restraint;
    private readonly Text m_SameStyle;
    private readonly Text m_SameValue;
    private readonly Text m_Straight;

    // The points come from the rules themselves, so that the explanation never falls behind them.
    protected override void OnOpen(object? userData)
    {
        // The label has room for one number, so it quotes the largest Para in the table; single
        // pairs can score less.
        m_Restraint.SetParameterValueInt(DRLogic.Table.Max(row => row.Para));
        m_SameStyle.SetParameterValueInt(Param.Battle_Rule1);
        m_SameValue.SetParameterValueInt(Param.Battle_Rule2);
        // The straight is quoted as the whole bonus, points per slot times slots, whereas the two
        // labels above it give points per piece. Scoring multiplies by its own StraightLength, so
        // that constant and SlotCount have to agree.
        m_Straight.SetParameterValueInt(BattleField.SlotCount * Param.Battle_Rule3);
        AnimateOpen();
    }

    private static Image Rule(string picture, Text rule) =>
        Kit.Card(Kit.ContentWidth, 150)
            .With(Kit.Picture(picture, 200, 120).At(Anchor.Left, 20, 0), rule.At(Anchor.Left, 236, 0));
}
