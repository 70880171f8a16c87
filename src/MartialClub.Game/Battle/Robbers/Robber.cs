/*
 * Puts one robber of a raid on the screen and plays what happens to him. OnShow binds him to his
 * RobberDetail, his table rows and the running raid; each tap is counted in the raid, then fired
 * as AttackRobberEventArgs for others to answer through UpdateHealthBar, the skill methods or
 * Dead. Health, touches and the skill's trigger live in the shared detail and are changed through
 * the raid, which saves them. Bubbles, calls, jumps and death run as routines, and OnHide stops
 * them and restores the looks for the next showing.
 */
namespace MartialClub.Game;

/// <summary>
/// A robber who stands on his spot until he is beaten. He reports every tap to the club, which deals the blow and
/// decides on his skill; he only shows what comes of it.
/// </summary>
public sealed class Robber : Entity
{
    private const float BubbleSeconds = 3;
    private const float JumpSeconds = 2;
    private const float FadeSeconds = 0.3f;
    /// <summary>
    /// Touches 10, 20, 30 and so on bring a chatter bubble, unless a rule checked earlier in
    /// OnTapped applies.
    /// </summary>
    private const int ClickBubbleEvery = 10;

    private ProgressBar m_HealthBar = null!;
    private SpriteRenderer m_Role = null!;
    private Tween m_Damage = null!;
    private Tween m_DieColor = null!;
    private Tween m_DieFade = null!;
    private Node m_Bubble = null!;
    private Text m_BubbleText = null!;
    private ParticleSystem m_Heal = null!;
    private ParticleSystem m_Air = null!;
    private Node m_Call = null!;
    private RobberData m_Data = null!;
    /// <summary>
    /// Set only between OnShow and OnHide; a tap outside that span is dropped, while Raid throws.
    /// </summary>
    private RobberInfo? m_RobberInfo;
    private Routine? m_ShowBubbleCor;
    /// <summary>
    /// True while taps count; false from the start of a jump until he has reappeared.
    /// </summary>
    private bool m_Touchable = true;

    public RobberDetail Detail => m_Data.Detail;

    public DRRobber DRRobber { get; private set; } = null!;

    public DRRobberSkill? Skill { get; private set; }

    public bool IsSkillTriggered => Detail.SkillTriggerTimes > 0;

    /// <summary>He is jumping to another spot, and takes no taps meanwhile.</summary>
    public bool Touchable => m_Touchable;

    public ProgressBar HealthBar => m_HealthBar;

    public Node Bubble => m_Bubble;

    public Text BubbleText => m_BubbleText;

    private RobberInfo Raid => m_RobberInfo ?? throw new InvalidOperationException("The robber belongs to no raid.");

    public void UpdateHealthBar()
    {
        // The bar stays hidden on an untouched robber at full health, and goes again at zero. One
        // touch is enough to show it, even if no health was lost.
        m_HealthBar.Active = Detail.Health > 0 && (Detail.TouchTimes > 0 || Detail.Health < DRRobber.Hp);
        // Healing has no upper limit, so 150 health of 100 would give 1.5; the bar is held at 1.
        m_HealthBar.UpdateProgress(Math.Min(1, (float)Detail.Health / DRRobber.Hp));
    }

    /// <summary>
    /// The comparison is strict: with 100 Hp and a TriggerPara of 0.5, 49 health passes and 50 does
    /// not. It does not ask whether the skill has fired before; IsSkillTriggered tells that.
    /// </summary>
    public bool CheckSkillTriggered() => Skill != null && (float)Detail.Health / DRRobber.Hp < Skill.TriggerPara;

    public void ShowBubble(string term)
    {
        // The older routine has to stop first, or its remaining wait would hide the new bubble too
        // early.
        m_ShowBubbleCor?.Stop();
        m_BubbleText.SetTerm(term);
        m_ShowBubbleCor = StartRoutine(ShowBubbleCo());
    }

    /// <summary>The find button pointed at him: he shows his health from now on.</summary>
    public void BeFound()
    {
        // Counting the find as a touch is what makes the bar visible at full health. It also means
        // that his first real tap is no longer touch 1.
        Raid.AddTouchTimes(Detail, 1, saveImmediately: true);
        ShowBubble("Robber_Dialog_ClickFirst");
        UpdateHealthBar();
    }

    public void TriggerSkill()
    {
        // Remembers the touch at which the skill fired, so OnTapped can recognise the next one:
        // fired at touch 7, the reply comes at touch 8.
        Raid.SetSkillTriggerTimes(Detail, Detail.TouchTimes, saveImmediately: true);
        ShowBubble($"Robber_Dialog_Skill_{Chance.Range(1, 4)}");
    }

    public void PlayEffectRecover()
    {
        TriggerSkill();
        if (!m_Heal.IsPlaying)
            m_Heal.Play();
        GameEntry.Sound.PlaySound(Constant.Sound.RobberFillBlood);
    }

    public void PlayAnimationCall() => StartRoutine(CallCo());

    public void Transposition(Node spot) => StartRoutine(TranspositionCo(spot));

    /// <param name="remainCount">Robbers still standing.</param>
    public void Dead(int remainCount)
    {
        ShowBubble($"Robber_Dialog_Kill_{Chance.Range(1, 4)}");
        StartRoutine(DeadCo(remainCount));
    }

    protected override void OnInit()
    {
        m_HealthBar = Node.Get<ProgressBar>("Upright/SliderFrame");
        m_Role = Node.Get<SpriteRenderer>("Role");
        m_Damage = m_Role.GetTween("Damage");
        m_DieColor = m_Role.GetTween("Die_Color");
        m_DieFade = m_Role.GetTween("Die_Fade");
        m_Bubble = Node.Get("Upright/Speech/Bubble");
        m_BubbleText = m_Bubble.Get<Text>("Text");
        m_Heal = Node.Get<ParticleSystem>("HP");
        m_Air = Node.Get<ParticleSystem>("Air");
        m_Call = Node.Get("Upright/Call");
        // Hiding hangs on the end of this tween and not on DeadCo, which is over a frame after it
        // starts.
        m_DieFade.OnComplete = Hide;
        Node.Get<Collider>("Collider").Tapped += OnTapped;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_Data = (RobberData)userData!;
        Node.Name = $"Robber [{Id}]";
        AttachToParent();
        m_RobberInfo = GameController.Instance.RobberInfo;
        DRRobber = DRRobber.Table[Detail.RobberId];
        Skill = DRRobber.Skill > 0 ? DRRobberSkill.Table[DRRobber.Skill] : null;
        UpdateHealthBar();
        Node.SortingOrder = m_Data.SortOrder;
        m_Role.Sprite = Sprites.UI(DRRobber.Image);
    }

    protected override void OnHide(bool isShutdown)
    {
        // A routine may be cut off halfway, for example in a jump with the role faded out and taps
        // refused. Everything such a routine changes is therefore put back below.
        Node.StopAllRoutines();
        m_ShowBubbleCor = null;
        m_Damage.Rewind();
        m_DieColor.Rewind();
        m_DieFade.Rewind();
        m_Bubble.Active = false;
        m_Call.Active = false;
        m_Role.Alpha = 1;
        m_Touchable = true;
        m_RobberInfo = null;
        Skill = null;
    }

    private void OnTapped()
    {
        // A beaten robber can still be on the screen while his death plays, so zero health refuses
        // taps too.
        if (!m_Touchable || Detail.Health == 0 || m_RobberInfo == null)
            return;
        Raid.AddTouchTimes(Detail, 1, saveImmediately: true);

        int touches = Detail.TouchTimes;
        // The order decides which line he speaks: the reply after his skill comes before the
        // first-touch line, and that before every tenth touch.
        if (IsSkillTriggered && touches == Detail.SkillTriggerTimes + 1)
            ShowBubble($"Robber_Dialog_Skill_{Chance.Range(4, 6)}");
        else if (touches == 1)
            ShowBubble("Robber_Dialog_ClickFirst");
        else if (touches % ClickBubbleEvery == 0)
            ShowBubble($"Robber_Dialog_Click_{Chance.Range(1, 4)}");

        m_Damage.Restart();
        Fire(AttackRobberEventArgs.Fill());
        GameEntry.MobileSDK.ShortVibrate();
        GameEntry.Sound.PlaySound(Constant.Sound.AttackRobber);
    }

    private IEnumerator ShowBubbleCo()
    {
        m_Bubble.Active = true;
        m_Bubble.GetTween("Bubble_In").Restart();
        yield return Wait.Seconds(BubbleSeconds);
        m_Bubble.Active = false;
    }

    private IEnumerator CallCo()
    {
        TriggerSkill();
        GameEntry.Sound.PlaySound(Constant.Sound.RobberRecurit);
        m_Call.Active = true;
        var call = m_Call.GetTween("Call");
        call.Restart();
        yield return call;
        m_Call.Active = false;
    }

    private IEnumerator TranspositionCo(Node spot)
    {
        m_Touchable = false;
        TriggerSkill();
        if (!m_Air.IsPlaying)
            m_Air.Play();
        GameEntry.Sound.PlaySound(Constant.Sound.RobberFlash);
        m_HealthBar.Active = false;
        // He vanishes into the cloud and reappears out of it; the jump itself takes its two seconds.
        m_Role.Play(Tween.Fade(0, FadeSeconds));
        // The fade takes 0.3 of these 2 seconds, so he is out of sight when he changes his parent.
        yield return Wait.Seconds(JumpSeconds);
        Node.SetParent(spot);
        // The position is relative to the new parent, so zero puts him right on the spot.
        Node.Position = Vector2.Zero;
        m_Air.Play();
        m_Role.Play(Tween.Fade(1, FadeSeconds));
        // Brings the bar back only if its own rule allows it, as health or touches may call for.
        UpdateHealthBar();
        m_Touchable = true;
    }

    private IEnumerator DeadCo(int remainCount)
    {
        GameEntry.Sound.PlaySound(Constant.Sound.RobberGone);
        GameEntry.UI.ShowMessageForm("RobberRole_Killed", remainCount, DRRobber.Name);
        m_DieColor.Restart();
        yield return null;
    }
}
