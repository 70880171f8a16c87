using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>
/// The robber raid and the kick challenge, which take turns on each club, and what they cost the club while they
/// last. The turn, the timer and a running game are saved with the club's map.
/// </summary>
public sealed partial class BusinessMode
{
    private const float ChallengeStepSeconds = 10;
    private const int SmallFontSize = 36;
    private const int MidFontSize = 42;
    private const int BigFontSize = 48;
    private const int HealFontSize = 48;

    /// <summary>Numbers rise from a robber's head.</summary>
    // Over the robber's head and his health bar, where the yard behind lets it be read: on his dark picture a red
    // number is lost.
    private static readonly Vector2 s_NumberLift = new(0, 2.1f);

    private int m_SmallGameInterval;
    private (int FirstClub, int OtherClubs) m_RobberUnlock;
    private (int FirstClub, int OtherClubs) m_ChallengeUnlock;
    private (int Base, int Factor) m_RobberDamage;
    private int m_RobberTipInterval;

    /// <summary>The raid that is running, if any.</summary>
    public RobberInfo? RobberInfo { get; private set; }

    public DRRobberLayout? RobberLayout { get; private set; }

    public bool InChallenge { get; private set; }

    /// <summary>Seconds counted towards the next ten of the challenge's cost.</summary>
    public float ChallengeCheckInterval { get; private set; }

    /// <summary>The damage of one tap on a robber. It only rises during a raid.</summary>
    public int CurrentRobberDamage { get; private set; }

    public float? DebuffReduceRecruitSpeed => RobberInfo == null ? null : RobberLayout?.Debuff;

    public float? DebuffReduceReceptionRate => DebuffReduceRecruitSpeed;

    public float? DebuffReduceBusinessIncome => InChallenge ? Map.ChallengeDebuff : null;

    private int ClubId => Map.Id;

    /// <summary>Starts a game at once, where it could start by itself: 1 a raid, 2 a challenge.</summary>
    public void FireSmallGame(int type)
    {
        if (type == SmallGameKick)
            CheckSmallGameKick(1, rightnow: true);
        else if (type == SmallGameRobber)
            CheckSmallGameRobber(1, rightnow: true);
    }

    /// <summary>A challenge for the tutorial, locked or not.</summary>
    public void ShowKickForGuide() => StartChallenge();

    public bool IsSmallGameRobberUnlock() => ClubInfo.Arenas.Count >= Pick(m_RobberUnlock);

    public bool IsSmallGameKickUnlock() =>
        ClubInfo.Arenas.Count >= Pick(m_ChallengeUnlock) && SettingExtension.GetStepId() > GuideStep.Kick;

    /// <summary>A spot that the list does not hold, or -1. It draws as often as there are spots, so it can miss one.</summary>
    public int FindAvailableRobberPosition(IReadOnlyCollection<int> positions)
    {
        int count = GameScene?.Configs.RobberPositions.Length ?? 0;
        for (int draw = 0; draw < count; draw++)
        {
            int spot = Chance.Range(0, count);
            if (!positions.Contains(spot))
                return spot;
        }
        return -1;
    }

    /// <param name="showTip">Tells the player when his blows grow stronger.</param>
    public void UpdateCurrentRobberDamage(bool showTip)
    {
        if (RobberInfo == null || RobberLayout == null)
            return;
        int kills = RobberInfo.Total - RobberInfo.Robbers.Count;
        int damage = m_RobberDamage.Base;
        foreach (int threshold in RobberLayout.Kill)
        {
            if (kills >= threshold)
                damage *= m_RobberDamage.Factor;
        }
        if (damage <= CurrentRobberDamage)
            return;
        CurrentRobberDamage = damage;
        if (showTip && RobberInfo.Robbers.Count > 0)
            GameEntry.UI.OpenUIForm(UIFormId.TargetTipForm, "Robber_Critical");
    }

    /// <summary>Ends whatever game is running, and hands the turn to the other one when it is unlocked.</summary>
    public void ResetSmallGameInfo(bool shouldChangeSmallGame)
    {
        // A challenge can end while robbers stand, if the tutorial or the build form brought it during a raid.
        GameScene?.HideAllRobbers(standingOnly: true);
        GameForm?.UpdateBtnRobberStatus(null);
        RobberInfo = null;
        InChallenge = false;
        SettingExtension.SetInChallenge(ClubId, false);
        SettingExtension.SetRobberInfo(ClubId, null);
        SettingExtension.SetSmallGameRefreshDuration(ClubId, 0);
        SettingExtension.SetRobberTipTimer(ClubId, -1);
        if (!shouldChangeSmallGame)
            return;

        switch (SettingExtension.GetCurrentSmallGame(ClubId))
        {
            case SmallGameKick:
                if (IsSmallGameRobberUnlock())
                    SettingExtension.SetCurrentSmallGame(ClubId, SmallGameRobber);
                ChallengeCheckInterval = 0;
                break;
            case SmallGameRobber:
                SettingExtension.SetRobberTipFlag(ClubId, 0);
                if (IsSmallGameKickUnlock())
                    SettingExtension.SetCurrentSmallGame(ClubId, SmallGameKick);
                break;
        }
    }

    public void CreateRobberTipTask()
    {
        var tasks = GameEntry.Task.GetAvailableTaskGroup<ParallelTaskGroup>();
        var task = tasks.CreateTask<RobberTipTask>();
        task.Duration = m_RobberTipInterval;
        tasks.AddTask(task);
    }

    private int Pick((int FirstClub, int OtherClubs) unlock) => ClubId < 2 ? unlock.FirstClub : unlock.OtherClubs;

    private void InitParams()
    {
        m_SmallGameInterval = Param.Robber_CD * 60;
        m_RobberUnlock = Param.Robber_Unlock;
        m_ChallengeUnlock = Param.Challenge_Unlock;
        m_RobberDamage = Param.Robber_Damage;
        m_RobberTipInterval = Param.Robber_Tips * 60;
    }

    private void ListenToSmallGames()
    {
        Listen<AttackRobberEventArgs>(OnAttackRobber);
        Listen<HeartRobberEventArgs>((_, _) => OnHeartRobber());
        Listen<ChallengerGoneArgs>((_, _) => OnChallengerGone());
        Listen<FindRobberEventArgs>((_, _) => OnFindRobber());
    }

    private void InitRobberInfo(int mapId)
    {
        RobberInfo = SettingExtension.GetRobberInfo(mapId);
        RobberLayout = DRRobberLayout.Table.GetDataRow(row => row.Scene == mapId);
        // From the base at every club switch too, not only at entry: the blows a raid earned in one club must not
        // carry over to another club's raid, and a raid gets the same damage however the player came to it.
        CurrentRobberDamage = m_RobberDamage.Base;
        UpdateCurrentRobberDamage(false);
    }

    private void InitChallengeInfo(DRMap map) => InChallenge = SettingExtension.InChallenge(map.Id);

    private void DropSmallGames()
    {
        (RobberInfo, RobberLayout, InChallenge) = (null, null, false);
        ChallengeCheckInterval = 0;
    }

    /// <summary>The tip timer goes on where it stopped, if the raid's find button is still to come.</summary>
    private void RestartRobberTipTask()
    {
        if (
            RobberInfo != null
            && SettingExtension.GetRobberTipTimer(ClubId) < m_RobberTipInterval
            && GameEntry.Task.GetAllAvailableTasks<RobberTipTask>().Length == 0
        )
            CreateRobberTipTask();
    }

    private void ShowSavedRobbers()
    {
        if (RobberInfo == null || GameScene == null)
            return;
        var spots = GameScene.Configs.RobberPositions;
        foreach (var detail in RobberInfo.Robbers)
        {
            // A spot that this club has not got is damage to that robber's place alone: he takes a free one.
            if (detail.Position >= spots.Length)
            {
                Log.Warning(
                    $"A robber of club {ClubId} was saved at spot {detail.Position}, which the club has not got"
                );
                detail.Position = Enumerable
                    .Range(0, spots.Length)
                    .FirstOrDefault(spot => !RobberInfo.Robbers.Exists(other => other.Position == spot));
                RobberInfo.Save(ClubId);
            }
            ShowRobber(detail, spots[detail.Position]);
        }
    }

    /// <summary>The raid's turn is driven here too: nothing else starts one by itself.</summary>
    private void CheckSmallGames(float elapseSeconds)
    {
        switch (SettingExtension.GetCurrentSmallGame(ClubId))
        {
            case SmallGameKick:
                CheckSmallGameKick(elapseSeconds, rightnow: false);
                break;
            case SmallGameRobber:
                CheckSmallGameRobber(elapseSeconds, rightnow: false);
                break;
        }
    }

    private void CheckSmallGameKick(float elapseSeconds, bool rightnow)
    {
        if (InChallenge && !rightnow)
        {
            ChallengeCheckInterval += elapseSeconds;
            if (ChallengeCheckInterval > ChallengeStepSeconds)
            {
                ChallengeCheckInterval = 0;
                SettingExtension.SetChallengeDebuffTime(
                    ClubId,
                    SettingExtension.GetChallengeDebuffTime(ClubId) + (int)ChallengeStepSeconds
                );
            }
            return;
        }
        if (!IsSmallGameKickUnlock())
            return;

        float seconds = SettingExtension.GetSmallGameRefreshSeconds(ClubId) + elapseSeconds;
        SettingExtension.SetSmallGameRefreshDuration(ClubId, seconds);
        if (seconds >= m_SmallGameInterval || rightnow)
            StartChallenge();
    }

    private void StartChallenge()
    {
        InChallenge = true;
        SettingExtension.SetInChallenge(ClubId, true);
        GameEntry.Event.Fire(this, ShowKickEventArgs.Fill());
    }

    private void CheckSmallGameRobber(float elapseSeconds, bool rightnow)
    {
        // Robbers keep away from a club that has a challenger at the gate.
        if (RobberInfo != null || InChallenge || !IsSmallGameRobberUnlock() || RobberLayout == null)
            return;
        float seconds = SettingExtension.GetSmallGameRefreshSeconds(ClubId) + elapseSeconds;
        SettingExtension.SetSmallGameRefreshDuration(ClubId, seconds);
        if (seconds < m_SmallGameInterval && !rightnow)
            return;

        var raid = RobberInfo = RobberInfo.Create();
        CurrentRobberDamage = m_RobberDamage.Base;
        SettingExtension.SetRobberStartTime(ClubId, Clock.Now);

        List<int> taken = [];
        foreach (var (id, min, max) in RobberLayout.Robber)
        {
            var row = DRRobber.Table[id];
            for (int count = Chance.Range(min, max + 1); count > 0; count--)
                PlaceRobber(raid, taken, row);
        }
        raid.Total = raid.Robbers.Count;
        raid.Save(ClubId);
        SettingExtension.SetRobberTipTimer(ClubId, 0);
        CreateRobberTipTask();
        GameEntry.Event.Fire(this, ShowRobbersEventArgs.Fill(raid));
    }

    /// <returns>False when no spot was free.</returns>
    private bool PlaceRobber(RobberInfo raid, List<int> taken, DRRobber row)
    {
        int spot = FindAvailableRobberPosition(taken);
        if (spot < 0)
            return false;
        taken.Add(spot);
        var detail = RobberDetail.Create(spot, row.Id, row.Hp);
        raid.AddRobber(detail, saveImmediately: false);
        ShowRobber(detail, GameScene!.Configs.RobberPositions[spot]);
        return true;
    }

    private void ShowRobber(RobberDetail detail, Node spot)
    {
        if (GameScene == null || RobberLayout == null)
            return;
        var data = new RobberData(
            GameEntry.Entity.GenerateSerialId(),
            Constant.Entity.Robber,
            GameScene.Id,
            $"{spot.Parent!.Name}/{spot.Name}",
            detail,
            RobberLayout.SortOrder
        );
        GameEntry.Entity.ShowRobber(data);
    }

    private static void ShowRobberHealthEffect(Vector2 position, int health, int fontSize) =>
        GameEntry.Entity.ShowEffectRobberHealth(
            new RobberHealthEffectData(GameEntry.Entity.GenerateSerialId(), Constant.Entity.EffectRobberHealth)
            {
                Health = health,
                FontSize = fontSize,
                Position = position,
            }
        );

    private void OnAttackRobber(object? sender, AttackRobberEventArgs e)
    {
        // A robber left over from another raid, or one already down, is no longer in play.
        if (sender is not Robber robber || RobberInfo is not { } raid || RobberLayout == null)
            return;
        var detail = robber.Detail;
        if (detail.IsDead() || !raid.Robbers.Contains(detail))
            return;

        int damage = Math.Min(CurrentRobberDamage, detail.Health);
        raid.DamageRobber(detail, damage, saveImmediately: false);
        robber.UpdateHealthBar();
        if (damage != 0)
        {
            int ratio = CurrentRobberDamage / m_RobberDamage.Base;
            int fontSize = ratio switch
            {
                < 2 => SmallFontSize,
                2 => MidFontSize,
                _ => BigFontSize,
            };
            ShowRobberHealthEffect(robber.Node.WorldPosition + s_NumberLift, -damage, fontSize);
        }

        if (detail.IsDead())
        {
            raid.RemoveRobber(detail, saveImmediately: false);
            robber.Dead(raid.Robbers.Count);
            UpdateCurrentRobberDamage(true);
            GameForm?.UpdateBtnRobberStatus(raid);
        }
        else
            HandleRobberSkills(robber);

        if (raid.Robbers.Count > 0)
        {
            raid.Save(ClubId);
            return;
        }
        GameEntry.MobileSDK.SendEvent_Robber(1);
        var layout = RobberLayout;
        ResetSmallGameInfo(true);
        CountFinishedRaid();
        GameEntry.UI.OpenUIForm(UIFormId.RobberKillForm, layout);
    }

    private void HandleRobberSkills(Robber robber)
    {
        if (robber.Skill is not { } skill || robber.IsSkillTriggered || !robber.CheckSkillTriggered())
            return;
        var raid = RobberInfo!;
        List<int> taken = [.. raid.Robbers.Select(detail => detail.Position)];
        switch (skill.Type)
        {
            case DRRobberSkill.SkillType.Transposition:
                int spot = FindAvailableRobberPosition(taken);
                if (spot < 0)
                    return;
                robber.Detail.Position = spot;
                raid.Save(ClubId);
                robber.Transposition(GameScene!.Configs.RobberPositions[spot]);
                break;
            case DRRobberSkill.SkillType.Summon:
                DRRobber[] bandits = [.. DRRobber.Table.Where(row => row.Type == DRRobber.RobberType.Bandit)];
                int[] range = skill.GetIntArrayValue();
                for (int count = Chance.Range(range[0], range[1] + 1); count > 0 && bandits.Length > 0; count--)
                {
                    if (PlaceRobber(raid, taken, Chance.Pick(bandits)))
                        robber.PlayAnimationCall();
                }
                GameForm?.UpdateBtnRobberStatus(raid);
                break;
            case DRRobberSkill.SkillType.Recover:
                int heal = Maths.RoundToInt(skill.GetFloatValue() * robber.DRRobber.Hp);
                ShowRobberHealthEffect(robber.Node.WorldPosition + s_NumberLift, heal, HealFontSize);
                raid.RecoverRobber(robber.Detail, heal, saveImmediately: true);
                robber.UpdateHealthBar();
                robber.PlayEffectRecover();
                break;
        }
    }

    private void OnChallengerGone() => ResetSmallGameInfo(true);

    private void OnHeartRobber()
    {
        if (RobberInfo == null || RobberLayout == null)
            return;
        var layout = RobberLayout;
        GameScene?.HideAllRobbers(standingOnly: false);
        GameEntry.MobileSDK.SendEvent_Robber(2);
        CountFinishedRaid();
        ResetSmallGameInfo(true);
        GameForm?.UpdateBtnRobberStatus(null);
        GameEntry.UI.OpenUIForm(UIFormId.RobberHeartForm, layout);
    }

    private void CountFinishedRaid()
    {
        if (ClubId == DefaultMapId)
            SettingExtension.Set1stSceneCompletedRobberTimes(SettingExtension.Get1stSceneCompletedRobberTimes() + 1);
    }

    private void OnFindRobber()
    {
        if (GameScene?.FindRobber() is { } robber)
        {
            var camera = GameEntry.MoveCamera;
            camera.SetPosition(robber.Node.WorldPosition);
            robber.BeFound();
        }
        if (SettingExtension.GetStepId() > GuideStep.Robber && RobberInfo != null)
        {
            SettingExtension.SetRobberTipTimer(ClubId, 0);
            CreateRobberTipTask();
        }
    }
}
