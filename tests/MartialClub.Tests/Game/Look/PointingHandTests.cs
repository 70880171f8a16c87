using static MartialClub.Game.SettingExtension;
using UpgradeType = MartialClub.Game.DRUpgradeUI.UpgradeType;

namespace MartialClub.Tests;

public sealed class PointingHandTests
{
    private static GameForm Hud => GameController.Instance.GameForm!;

    [Fact]
    public void AMainScreenHandIsOutOfSightWhileAPopUpLiesInFront()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early, () => SetIsDoubleIncomeFree(true));
        Hud.ShowFirstDoubleIncomeGuide();
        game.Run(1);
        var hand = Hud.IncomeItem.FindFirst<PointingHand>()!;
        Assert.True(hand is { IsShown: true, Visible: true });

        var form = game.Open<ReceptionUpgradeForm>(
            UIFormId.ReceptionUpgradeForm,
            new UpgradeFormData(0, UpgradeType.Reception)
        );
        game.Frame();
        Assert.True(hand is { ActiveInHierarchy: true, IsShown: false, Visible: false });
        Assert.DoesNotContain(MartialClub.Tools.Sight.Pointed(), pointed => pointed.Hit.IsWithin(Hud));

        game.Tap(form.CloseButton!);
        game.WaitForClose<ReceptionUpgradeForm>();
        game.Frame();
        Assert.True(hand is { IsShown: true, Visible: true });
    }

    [Fact]
    public void OneHandIsInSightTheTutorialsFirstElseTheOnePlacedLast()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        var first = new PointingHand();
        var second = new PointingHand();
        var tutorials = new PointingHand { Leads = true };
        first.PointAt(Hud.BtnMap);
        second.PointAt(Hud.BtnBattle);
        game.Frame();
        Assert.Equal((false, true), (first.IsShown, second.IsShown));

        tutorials.PointAt(Hud.BtnAdventure);
        first.PointAt(Hud.BtnBar);
        game.Frame();
        Assert.Equal((false, false, true), (first.IsShown, second.IsShown, tutorials.IsShown));
        Assert.Equal((false, false, true), (first.Visible, second.Visible, tutorials.Visible));

        tutorials.SetParent(null);
        game.Frame();
        Assert.Equal((true, false), (first.IsShown, second.IsShown));
        first.SetParent(null);
        game.Frame();
        Assert.True(second.IsShown);
    }
}
