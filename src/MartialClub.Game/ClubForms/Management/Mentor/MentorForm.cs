/*
 * Shows the mentor of the arena named by Data and keeps the stars and skill rows in step with the
 * saved levels. OnOpen and Browse follow the same path: ResetStars, then UpdateData to fetch the
 * table rows, then UpdateUI to show them. A purchase in a skill row arrives as
 * MentorSkillItemArgs, and the handler recounts the stars and refreshes the rows. OrgStarCnt
 * carries the state between these calls: -1 means the next count is just recorded, while a later
 * change plays the star light.
 */
namespace MartialClub.Game;

/// <summary>
/// The mentor of one arena: who he is, his stars, and his three skills, bought with jade. The arrows step through
/// the club's arenas. Skills belong to the arena's type, so the same type in another club shares them.
/// </summary>
public sealed partial class MentorForm : BaseAnimateForm
{
    /// <summary>
    /// These numbers are the second key of DRMentorUpgrade.Find, next to the arena type, so they
    /// must match the skill types in the table.
    /// </summary>
    private const int CostSkill = 1;
    private const int FeeSkill = 2;
    private const int TimeSkill = 3;

    /// <summary>
    /// OnOpen replaces this initial value with the caller's own object, and Browse writes the new
    /// arena into that same object.
    /// </summary>
    public MentorFormData Data { get; private set; } = new(1, 0);

    public DRRole RoleData { get; private set; } = null!;

    public DRBuild BuildData { get; private set; } = null!;

    public DRMentorUpgrade CostData { get; private set; } = null!;

    public DRMentorUpgrade FeeData { get; private set; } = null!;

    public DRMentorUpgrade TimeData { get; private set; } = null!;

    /// <summary>The stars already shown; -1 until the first are.</summary>
    public int OrgStarCnt { get; private set; } = -1;

    public bool IsStarLightPlaying => StarBones.Active && m_ActionLight.IsPlaying;

    protected override void OnInit()
    {
        base.OnInit();
        IconButton.Clicked += () =>
        {
            StarInfo.Active = true;
            StarInfo.Open();
        };
        StarInfoCloseButton.Clicked += () => StarInfo.Active = false;
        LeftButton.Clicked += () => Browse(-1);
        RightButton.Clicked += () => Browse(1);
        m_ActionLight.OnComplete = OnStarLightEnded;
    }

    protected override void OnOpen(object? userData)
    {
        // The cast gives null for a missing argument and for one of another type, so both end in
        // this exception.
        Data = userData as MentorFormData ?? throw new ArgumentException("The mentor form needs a MentorFormData.");
        // Has to come before UpdateUI: with the count back at -1, the stars this arena already has
        // appear without the light.
        ResetStars();
        Listen<MentorSkillItemArgs>(OnMentorUpgrade);
        UpdateData();
        UpdateUI();
        AnimateOpen();
        StarInfo.Active = false;
    }

    public void UpdateData()
    {
        // First throws when the arena type has no mentor role, so a gap in the table shows up here
        // and not as an empty form.
        RoleData = DRRole.Table.First(row => row.Type == DRRole.RoleType.Mentor && (int)row.Building == Data.BuildId);
        BuildData = DRBuild.Table[Data.BuildId];
        (CostData, FeeData, TimeData) = (Skill(CostSkill), Skill(FeeSkill), Skill(TimeSkill));
    }

    public void UpdateUI()
    {
        TabTitleText.Value = Constant.Configs.GetAreaTitle(Data.Index);
        BuildingNameText.SetTerm(BuildData.Name);
        MentorNameText.SetTerm(RoleData.TutorName);
        MentorIcon.Sprite = Sprites.Role(RoleData.TutorIcon);
        DescText.SetTerm(RoleData.TutorDesc);
        CostSkillItem.SetData(CostData);
        FeeSkillItem.SetData(FeeData);
        TimeSkillItem.SetData(TimeData);
        UpdateInfoText();
    }

    public void UpdateInfoText()
    {
        int stars = Utilities.GetMentorStar((int)RoleData.Building, out int upTimes);
        Log.Debug($"Start Cnt{stars}");
        var thresholds = DRParam.MentorUpStars;
        foreach (var (index, star) in Stars.Index())
        {
            InfoDescTextArray[index].SetParamaterValueInt1Int2(thresholds[index], upTimes);
            // With 2 stars, indexes 0 and 1 are lit and 2 is dark, both on the form and in the
            // information popup.
            star.Active = InfoStars[index].Active = index < stars;
        }

        // The first count after a reset is the baseline. If it is 1 and a purchase makes it 2, the
        // light plays on Stars[1].
        if (OrgStarCnt < 0)
            OrgStarCnt = stars;
        else if (stars != OrgStarCnt)
        {
            // Levels only rise, so a change is a new star, the first at least.
            OrgStarCnt = stars;
            PlayStarLight(Stars[stars - 1]);
        }
    }

    private DRMentorUpgrade Skill(int type) =>
        DRMentorUpgrade.Find(Data.BuildId, type)
        ?? throw new InvalidOperationException($"Arena type {Data.BuildId} has no mentor skill {type}.");

    private void PlayStarLight(Image star)
    {
        // Brings the rectangles up to date before the socket's centre is read. That centre is in
        // world space, so it is converted to the space of the parent of StarBones.
        UpdateLayout();
        StarBones.Position = StarBones.Parent!.ToLocal(star.Parent!.WorldRect.Center);
        StarBones.Active = true;
        StarBones.FindFirst<ParticleSystem>()!.Play();
        m_ActionLight.Restart();
    }

    private void OnStarLightEnded()
    {
        Log.Debug("Type :Complete");
        StarBones.Active = false;
        // Browsing may have reset the count meanwhile; then there is no star to show.
        int index = OrgStarCnt - 1;
        if (index >= 0 && index < Stars.Count)
            Stars[index].Active = true;
    }

    /// <summary>
    /// Run before another arena is shown. Rewinding the tween stops a light begun for the previous
    /// mentor from carrying on over the next one.
    /// </summary>
    private void ResetStars()
    {
        OrgStarCnt = -1;
        foreach (var star in Stars)
            star.Active = false;
        StarBones.Active = false;
        m_ActionLight.Rewind();
    }

    private void Browse(int step)
    {
        ResetStars();
        // The form shows one of the club's arenas, so there is at least that one.
        var arenas = GameController.Instance.ClubInfo.Arenas.OrderBy(arena => arena.Index).ToList();
        // The list is sorted by slot, so the last lower or first higher entry is the nearest
        // neighbour, and a miss wraps round. With slots 0, 2 and 5, a step of 1 from 5 finds
        // nothing higher and goes to 0; a step of -1 from 0 goes to 5.
        var next =
            step < 0
                ? arenas.LastOrDefault(arena => arena.Index < Data.Index) ?? arenas[^1]
                : arenas.FirstOrDefault(arena => arena.Index > Data.Index) ?? arenas[0];
        (Data.Index, Data.BuildId) = (next.Index, (int)next.Type);
        UpdateData();
        UpdateUI();
    }

    /// <summary>
    /// The table rows cover all levels of a skill, so they need no new lookup. All three items are
    /// set again because the jade spent on one can put the others out of reach.
    /// </summary>
    private void OnMentorUpgrade(object? sender, MentorSkillItemArgs e)
    {
        UpdateInfoText();
        CostSkillItem.SetData(CostData);
        FeeSkillItem.SetData(FeeData);
        TimeSkillItem.SetData(TimeData);
    }
}
