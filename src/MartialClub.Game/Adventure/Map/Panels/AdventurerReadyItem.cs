/*
 * Lets the player pick a number with two holdable buttons and shows it as a bar. The presses are
 * passed to the subscribers of OnAdd and OnMinus, who are expected to call Add with the change;
 * nothing here alters the count by itself. Add is the one place that clamps the count and then
 * refreshes buttons, bar and colour from it. OnShow has to come before Add, since it sets the
 * limits that Add reads.
 */
namespace MartialClub.Game;

/// <summary>How many inner trainees to send: minus, a bar of the chosen out of those there are, and plus, both repeating while held.</summary>
public sealed class AdventurerReadyItem : Node
{
    public const string DisabledMinusSprite = "AdvMap_MinusOff";
    public const string DisabledPlusSprite = "AdvMap_PlusOff";

    private const float ButtonSize = 96;
    private const string MinusSprite = "U_Minus";
    private const string PlusSprite = "U_Plus";

    private readonly Image m_ImgMinus;
    private readonly Image m_ImgPlus;
    private readonly LongPressButton m_LpbMinus;
    private readonly LongPressButton m_LpbPlus;
    private string m_OriginalMinusSprite = MinusSprite;
    private string m_OriginalPlusSprite = PlusSprite;

    public AdventurerReadyItem()
    {
        this.Sized(600, ButtonSize)
            .With(
                BtnMinus = IconButton(MinusSprite, out m_ImgMinus).At(Anchor.Left, 0, 0),
                ImgProgress = Kit.Bar(360, 64, Palette.Go),
                BtnPlus = IconButton(PlusSprite, out m_ImgPlus).At(Anchor.Right, 0, 0)
            );
        m_LpbMinus = new LongPressButton(BtnMinus);
        m_LpbPlus = new LongPressButton(BtnPlus);
    }

    /// <summary>
    /// Subscribers are attached to the hold wrapper itself, so this class keeps no handler list and
    /// has nothing to detach on hide.
    /// </summary>
    public event Action? OnAdd
    {
        add => m_LpbPlus.LongPress += value;
        remove => m_LpbPlus.LongPress -= value;
    }

    public event Action? OnMinus
    {
        add => m_LpbMinus.LongPress += value;
        remove => m_LpbMinus.LongPress -= value;
    }

    public KitButton BtnMinus { get; }
    public KitButton BtnPlus { get; }
    public Bar ImgProgress { get; }
    public Text TxtCount => ImgProgress.Caption;
    public Button PlusButton => BtnPlus;

    public int Count { get; private set; }
    public int Total { get; private set; }
    /// <summary>
    /// Not a floor for Count: at or below it minus is disabled, and below it the bar is red, but
    /// Add still accepts the value.
    /// </summary>
    public int MinCount { get; private set; }
    public int MaxCount { get; private set; }

    public void OnInit() => (m_OriginalMinusSprite, m_OriginalPlusSprite) = (MinusSprite, PlusSprite);

    public void OnShow(int total, int minCount, int maxCount, int current)
    {
        (Count, Total, MinCount, MaxCount) = (0, total, minCount, maxCount);
        // Starting from 0 with the limits already set, this makes Count equal to current, clamped
        // like any later change.
        Add(current);
    }

    public void OnHide()
    {
        // Only the sprites are put back; whether the buttons take presses is decided again by the
        // Add in the next OnShow.
        m_ImgMinus.Sprite = Sprites.UI(m_OriginalMinusSprite);
        m_ImgPlus.Sprite = Sprites.UI(m_OriginalPlusSprite);
        (Count, Total, MinCount, MaxCount) = (0, 0, 0, 0);
    }

    /// <summary>Only the plus button keeps to the maximum; the count never leaves 0 to <see cref="Total"/>.</summary>
    public void Add(int count)
    {
        // With Total 5 and Count 4, adding 3 gives 5 and adding -9 gives 0. The inner Max keeps
        // the upper bound from dropping below 0, on which Clamp would throw.
        Count = Math.Clamp(Count + count, 0, Math.Max(Total, 0));
        // Minus stays off until the guide has gone past the StartAdventure step, whatever the
        // count.
        EnableMinusButton(SettingExtension.GetStepId() > Constant.Configs.GuideStep.StartAdventure && MinCount < Count);
        EnablePlusButton(Count < MaxCount);
        // At the last inner trainee there is, plus only says that more must be trained: it looks off.
        if (Count >= Total)
            m_ImgPlus.Sprite = Sprites.UI(DisabledPlusSprite);
        // The off sprite above has to be set after EnablePlusButton, which sets a sprite of its
        // own. With Count and Total at 5 and MaxCount at 8, plus looks off yet still takes
        // presses.
        ImgProgress.Show(Count, Total);
        // Green only when the team is large enough to set out: "5/5" full but short of 6 reads red.
        ImgProgress.FillColor = Count >= MinCount ? Palette.Go : Palette.Red;
    }

    public Vector2 GetBtnPlusPosition() => BaseAnimateForm.HandPosition(BtnPlus);

    public void EnableMinusButton(bool enable) =>
        Enable(BtnMinus, m_LpbMinus, m_ImgMinus, enable, m_OriginalMinusSprite, DisabledMinusSprite);

    public void EnablePlusButton(bool enable) =>
        Enable(BtnPlus, m_LpbPlus, m_ImgPlus, enable, m_OriginalPlusSprite, DisabledPlusSprite);

    /// <summary>
    /// The button and its hold wrapper each have their own Interactable, so both are switched
    /// together with the picture.
    /// </summary>
    private static void Enable(Button button, LongPressButton hold, Image image, bool enable, string on, string off)
    {
        (button.Interactable, hold.Interactable) = (enable, enable);
        image.Sprite = Sprites.UI(enable ? on : off);
    }

    private static KitButton IconButton(string sprite, out Image image)
    {
        var button = new KitButton { Silent = true }.Sized(ButtonSize, ButtonSize);
        button.Add(image = Kit.Icon(sprite, ButtonSize));
        return button;
    }
}
