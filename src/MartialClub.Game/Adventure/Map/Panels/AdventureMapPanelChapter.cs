/*
 * Decides whether the selected chapter can be played and, if so, lets the player choose how many
 * to send and see the chance. OnInit must run once to connect the plus and minus buttons. OnShow
 * then asks ShowStatus for a reason to refuse: a reason is shown as text, while null leads to
 * FillOpenPanel. Each change of the count passes through UpdateWinRate, which recalculates the
 * chance and updates the warning, button and colours. WinRate and AdventureCount are what the
 * caller reads when the run starts.
 */
using System.Globalization;

namespace MartialClub.Game;

/// <summary>A chapter to play: whether it is open, whom it needs, how many to send and the chance that enough arrive.</summary>
public sealed partial class AdventureMapPanelChapter : AdventureMapPanelBase
{
    public const string ForceSprite = "Inner_Force";
    public const string AgilitySprite = "Inner_Agility";
    public const string SkillSprite = "Inner_Skill";

    /// <summary>
    /// The base chance including the curator's bonus, capped at 1 by UpdateWinRate; the map buff is
    /// kept apart in the next field.
    /// </summary>
    private float m_WinRate;
    private float m_AdditionalWinRate;
    private AdventureType m_AdventureType;

    public int AdventureCount => Item.Count;
    public Button PlusButton => Item.BtnPlus;
    public TextButton StartButton => BtnStart;

    /// <summary>The chance handed to the run; a buff may lift it above 1.</summary>
    public float WinRate => m_WinRate + m_AdditionalWinRate;

    /// <summary>
    /// Handlers are attached straight to the button, which also serves as "Switch" when too few are
    /// chosen, so a handler has to consult AbleToStart.
    /// </summary>
    public event Action? OnStart
    {
        add => BtnStart.Clicked += value;
        remove => BtnStart.Clicked -= value;
    }

    private static bool Tutoring => SettingExtension.GetStepId() <= Constant.Configs.GuideStep.StartAdventure;

    /// <summary>
    /// The chance that <paramref name="required"/> of <paramref name="sent"/> arrive: the chapter's table is read by
    /// how many times over the required are sent, with a straight step between its entries.
    /// </summary>
    public static float CalculateWinRate(IReadOnlyList<float> winRates, int sent, int required, float bonus)
    {
        // Keeps the divisions below from dividing by zero.
        required = Math.Max(required, 1);
        if (sent < required || winRates.Count == 0)
            return 0;

        // With rates 0.5 and 0.8, 4 required and 6 sent, times is 1 and rest is 2: the result is
        // 0.5 + 0.3 / 4 * 2 = 0.65, plus the bonus. With 12 sent, times is 3 and the last entry,
        // 0.8, is used.
        var (times, rest, last) = (sent / required, sent % required, winRates.Count - 1);
        float rate = winRates[Math.Min(times - 1, last)];
        if (rest > 0 && times - 1 < last)
            rate += (winRates[times] - winRates[times - 1]) / required * rest;
        // The sum is not capped here, and the bonus does not help a group that is too small, which
        // has already returned 0.
        return rate + bonus;
    }

    public bool AbleToStart() => Item.Count >= Chapter.ConditionValue;

    public Vector2 GetBtnPlusPosition() => Item.GetBtnPlusPosition();

    /// <summary>
    /// A point inside the button near one corner, a tenth of its width and height in from the
    /// edges.
    /// </summary>
    public Vector2 GetBtnStartPosition() =>
        BtnStart.WorldRect.Center + new Vector2(BtnStart.WorldRect.Width * 2 / 5, -BtnStart.WorldRect.Height * 2 / 5);

    public override void OnInit()
    {
        Item.OnInit();
        Item.OnAdd += OnItemAdd;
        Item.OnMinus += OnItemMinus;
    }

    public override void OnShow(AdventureMapItem item)
    {
        // Must come first, because Chapter and Record are read through the MapItem it sets.
        base.OnShow(item);
        TxtTitle.SetParameterValue(GlossaExtensions.kInt, Chapter.GetChapterDesc());
        m_AdditionalWinRate = Record.GetAdventureItemInfo(DRAdventureMapInfo.ItemType.IncreaseProbability) is { } buff
            ? DRAdventureMapInfo.Table[buff.Id].FloatValue
            : 0;
        // Hidden before ShowStatus, which may switch it on again.
        TxtTipStatus.Active = false;
        if (ShowStatus() is { } status)
        {
            (PanelUnlock.Active, BtnStart.Active, TxtStatus.Active) = (false, false, true);
            TxtStatus.SetTerm(status.Term);
            if (status.Parameter != null)
                TxtStatus.SetParameterValueString(status.Parameter);
            return;
        }

        (PanelUnlock.Active, BtnStart.Active, TxtStatus.Active) = (true, true, false);
        FillOpenPanel();
    }

    public override void OnHide()
    {
        base.OnHide();
        Item.OnHide();
        (m_WinRate, m_AdventureType) = (0, AdventureType.None);
    }

    /// <summary>Why the chapter cannot be played, or null when it can.</summary>
    private (string Term, string? Parameter)? ShowStatus()
    {
        var node = MapItem!.ChapterInfo!;
        if (node.Passed)
        {
            // On an unfinished map, a passed chapter only says that it is done.
            if (!Record.IsPassed())
                return ("String_LevelPass_Tip", null);

            // With the whole map passed, the tip names the next map if that is still locked; on
            // the last map there is no such row and no tip.
            var next = DRAdventureMap.Table.GetDataRow(row => row.Id > Record.AdventureMapId);
            if (next != null && !SettingExtension.IsMapUnlocked(next.MapId))
            {
                TxtTipStatus.Active = true;
                TxtTipStatus.SetTerm("String_ChapterUnlock_Tip");
                TxtTipStatus.SetParameterValueString(DRMap.Table[next.MapId].Name);
            }
            return ("String_ChapterPass_Tip2", null);
        }

        var previous = Chapter.GetPreviosChapter();
        // Sub-chapters and every main chapter but the last need only the one before them.
        if (previous != null && (Chapter.SubChapter > 0 || Chapter.GetNextChapter() != null))
        {
            var previousNode = Record.GetChapterInfo(previous);
            if (previousNode?.Passed == true)
                return null;
            // The reason names what blocks the way: the obstacle itself, or the previous chapter.
            return previous.Type == ChapterType.Obstacle
                ? ("String_Obstruct_Tip", DRAdventureMapInfo.Table[previous.ConditionValue].Name)
                : ("String_Level_Tip", previous.GetChapterDesc());
        }

        // Only the last main chapter gets here, and it needs all the chapters before it.
        if (previous != null)
            return Record.IsAllPreviousChapterPassed(Chapter) ? null : ("FinalLevel_Unlock", null);

        // The first chapter has no predecessor, so it is open only on the map the player is
        // currently on.
        if (Record.AdventureMapId != GameController.Instance.AdventureInfo.AdventureMapId)
            return ("String_Chapter_Tip", DRMap.Table[DRAdventureMap.Table[Record.AdventureMapId].MapId].Name);
        return null;
    }

    private void FillOpenPanel()
    {
        TxtConditionValue.Value = Chapter.ConditionValue.ToString(CultureInfo.InvariantCulture);
        m_AdventureType = DRAdventureEntity.Table[Chapter.AdventureEntityId].Type;
        if (SpriteOf(m_AdventureType) is { } sprite)
            ImgInnerTrainee.Sprite = Sprites.UI(sprite);

        var club = GameController.Instance.ClubInfo;
        var map = DRMap.Table[club.Id];
        // The limit comes from the current club's map and depends on the kind of trainee the
        // chapter needs.
        int most = m_AdventureType switch
        {
            AdventureType.Force => map.StrengthNum,
            AdventureType.Agility => map.SpeedNum,
            AdventureType.Skill => map.SkillNum,
            _ => 0,
        };
        // The last argument is 0 during the tutorial and the required number otherwise.
        Item.OnShow(
            SettingExtension.GetInnerTraineeCount(club.Id, m_AdventureType),
            Chapter.ConditionValue,
            most,
            Tutoring ? 0 : Chapter.ConditionValue
        );

        TxtAdditionalWinRate.Active = m_AdditionalWinRate > 0;
        if (TxtAdditionalWinRate.Active)
            TxtAdditionalWinRate.Value = $"+{Percent(m_AdditionalWinRate)}%";
        // Comes last because it reads the count and total that Item.OnShow has just set.
        UpdateWinRate();
    }

    private void UpdateWinRate()
    {
        int required = Chapter.ConditionValue;
        // The buff lowers the number used for the chance, to no less than 1. The warning and
        // AbleToStart keep to the full ConditionValue.
        if (Record.GetAdventureItemInfo(DRAdventureMapInfo.ItemType.ReduceTarget) is { } drum)
            required = Math.Max(1, required - DRAdventureMapInfo.Table[drum.Id].IntValue);
        m_WinRate = CalculateWinRate(
            Chapter.WinRates,
            Item.Count,
            required,
            GameController.Instance.CuratorInfo.CurrentAdventurePassRateUpEffectValue
        );

        // Compares everyone available, not the number chosen, so it stays the same while the
        // player taps plus and minus.
        TxtWarning.Active = Item.Total < Chapter.ConditionValue;
        TxtWarning.SetTerm(
            m_AdventureType switch
            {
                AdventureType.Skill => "Skill_NotEnough",
                AdventureType.Agility => "Speed_NotEnough",
                _ => "Strength_NotEnough",
            }
        );

        if (!Tutoring)
        {
            // Too few to set out, the press leads to the inner court to train more: a second choice, not an off one.
            BtnStart.Tone = AbleToStart() ? Tone.Go : Tone.Plain;
            BtnStart.Label.SetTerm(AbleToStart() ? "StartAdventure" : "Switch");
        }

        // Capped before it is shown, so the main figure stops at 100% and the buff appears only in
        // its own text.
        m_WinRate = Math.Min(m_WinRate, 1);
        bool shown =
            Chapter.ShowRate || Record.GetAdventureItemInfo(DRAdventureMapInfo.ItemType.ShowProbability) != null;
        TxtWinRate.Value = shown ? $"{Percent(m_WinRate)}%" : "??%";
        // Colours follow the rounded figure, so 0.996 counts as sure and 0.004 as none. A hidden
        // chance stays neutral, or the colour would give it away.
        TxtWinRate.Color =
            !shown ? Palette.Ink
            : Percent(m_WinRate) >= 100 ? Palette.Gain
            : Percent(m_WinRate) <= 0 ? Palette.Red
            : Palette.Ink;
        TxtTip.Active = !shown;
    }

    private void OnItemAdd()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        // Everyone available is already chosen: a message explains this and the count is left
        // alone.
        if (Item.Count == Item.Total)
        {
            GameEntry.UI.ShowMessageForm(
                "Switch_Tips",
                textParam: m_AdventureType switch
                {
                    AdventureType.Agility => "Speed",
                    AdventureType.Skill => "Skill",
                    _ => "Strength",
                }
            );
            return;
        }

        Item.Add(1);
        UpdateWinRate();
    }

    private void OnItemMinus()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        Item.Add(-1);
        UpdateWinRate();
    }

    private static string? SpriteOf(AdventureType kind) =>
        kind switch
        {
            AdventureType.Force => ForceSprite,
            AdventureType.Agility => AgilitySprite,
            AdventureType.Skill => SkillSprite,
            _ => null,
        };

    /// <summary>
    /// Halves round to the even number: 0.125 gives 12 and 0.375 gives 38.
    /// </summary>
    private static int Percent(float share) => (int)MathF.Round(share * 100, MidpointRounding.ToEven);
}
