using static MartialClub.Game.SettingExtension;

namespace MartialClub.Game;

/// <summary>One kind of inner trainee on the conversion form. The queue itself lives in the save: see <see cref="Conversion"/>.</summary>
public sealed partial class PersonSwitchItem : GameNode, IUpdatable
{
    private const float ParticleDelay = 0.3f;

    public AdventureType Type { get; }

    public Button AddLimitButton => Capacity.BtnAddLimit;

    private static int MapId => GameController.Instance.ClubInfo.Id;

    private int Queued => GetToBeConvertedCount(MapId, Type);

    public void OnShow()
    {
        bool unlocked = IsInnerAreaUnlock(MapId, Type);
        (m_PanelUnlocked.Active, m_PanelLocked.Active) = (unlocked, !unlocked);
        m_ImgTopBg.Color = unlocked ? BannerColor : Palette.Off;
        Capacity.UpdateCapacity();
        UpdateToBeConverted();
    }

    public void EnableAddCapacityButton(bool enable) => Capacity.Enable(enable);

    /// <summary>Where the tutorial's hand goes: the convert button's lower right corner.</summary>
    public Vector2 GetTouchPosition() => TutorKit.HandAtCorner(ConvertButton);

    public void UpdateToBeConverted()
    {
        Capacity.UpdateCount();
        m_Progress.Active = Queued > 0;
        ConvertButton.Label.Term = Queued > 0 ? null : "Switch_People";
        if (Queued > 0)
            ConvertButton.Label.Value = $"x{Queued}";
        UpdateProgress();
    }

    /// <summary>Finishes the whole queue, if its first conversion has begun.</summary>
    public void SwitchAllImmediately()
    {
        if (GetToBeConvertedTime(MapId, Type) == DateTime.MinValue)
            return;

        int count = Queued;
        Conversion.CancelTasks(Type);
        Conversion.Credit(MapId, Type, count);
        AddHadConvertedCount(count);
        StartRoutine(PlayAnimationConvertCor());
        GameEntry.MobileSDK.SendEvent_PersonSwitch((int)Type, count);
        Fire(ConvertTraineeEventArgs.Fill(Type, count));
    }

    void IUpdatable.Update()
    {
        if (m_Progress.Active)
            UpdateProgress();
        // With nobody waiting or no bed free, a press only says why: the button looks off until it would act.
        bool idle = GetInnerTraineeCount(MapId, AdventureType.None) <= 0 || !Conversion.HasRoom(MapId, Type);
        if (ConvertButton.Greyed != idle)
            ConvertButton.Greyed = idle;
    }

    private void UpdateProgress()
    {
        var start = GetToBeConvertedTime(MapId, Type);
        float elapsed = start == DateTime.MinValue ? 0 : (float)(Clock.Now - start).TotalSeconds;
        // What is left of the whole queue; the bar shows how far the running conversion has come. Before the first
        // has begun, the bar is empty and the time the whole queue's, not what the last conversion left there.
        float period = Conversion.TaskDuration;
        float left = Math.Max(period * Queued - elapsed, 0);
        m_Progress.FillAmount = start == DateTime.MinValue ? 0 : 1 - left % period / period;
        m_Progress.Caption.Value = Utilities.FormatSeconds((int)left);
    }

    private void OnBtnSwitchClicked()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        int waiting = GetInnerTraineeCount(MapId, AdventureType.None);
        if (waiting <= 0 || !Conversion.HasRoom(MapId, Type))
        {
            GameEntry.UI.ShowMessageForm(
                waiting <= 0 ? "Tips_NoPeople"
                : Capacity.IsAtMax ? "Tips_Max"
                : "Tips_Full"
            );
            return;
        }

        m_RoleZoom.Restart();
        SetToBeConvertedCount(MapId, Type, Queued + 1);
        SetInnerTraineeCount(MapId, AdventureType.None, waiting - 1);
        Conversion.AddTask(Type);
        Fire(ChangeAbleToConvertEventArgs.Fill());
        UpdateToBeConverted();
    }

    private IEnumerator PlayAnimationConvertCor()
    {
        m_ParticleLevelUp.Play(ParticleDelay, Capacity.TxtCurrent);
        GameEntry.Sound.PlayUISound(Constant.Sound.PersonSwitchAdd);
        yield return m_ParticleLevelUp.WaitForMoveCompletion();
        m_CurrentLight.Restart();
    }
}
