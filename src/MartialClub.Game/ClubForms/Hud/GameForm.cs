namespace MartialClub.Game;

/// <summary>The club's main screen.</summary>
public sealed partial class GameForm : VellumForm
{
    public void UpdateBtnTaskStatus(bool showTip) { }

    public void UpdateInnerCount(AdventureType type, ClubInfo clubInfo) { }

    public void RefreshInnerCount() { }

    public void ShouldShowAdButtons(bool value) { }

    public void HideAllAdButtons() { }

    public void UpdateBtnRobberStatus(RobberInfo? robberInfo) { }

    public void ShowKickPanel() { }

    public void HideKickPanel() { }

    public void UpdateAdventureMapTip() { }

    public void StartDoubleIncome() { }

    public void StartDoubleStudy() { }

    public void StartFastRegister() { }

    public void HideDoubleStudyItem() { }

    public void HideFastRegisteredItem() { }
}
