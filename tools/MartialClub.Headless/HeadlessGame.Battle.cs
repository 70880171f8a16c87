namespace MartialClub.Headless;

public sealed partial class HeadlessGame
{
    private static GameController Controller => GameController.Instance;

    /// <summary>From the club, through the main screen's battle button and the chapter form's start.</summary>
    public BattleContainerForm EnterBattle()
    {
        RunUntil(() => CanReach(Controller.GameForm!.BtnBattle));
        Tap(Controller.GameForm!.BtnBattle);
        var chapters = WaitForForm<BattleForm>();
        Run(0.5f);
        Tap(chapters.StartButton);
        RunUntil(() => Controller.IsReady && Controller.BattleField!.EnemyPrepareList.Count > 0);
        Run(0.5f);
        return Controller.BattleContainerForm!;
    }

    /// <summary>Starts the round whose slots are filled, and waits until the next is to be prepared or the battle is over.</summary>
    public void FightRound(Action? midway = null)
    {
        var (field, form) = (Controller.BattleField!, Controller.BattleContainerForm!);
        Tap(form.StartButton);
        RunUntil(() => field.InBattle);
        midway?.Invoke();
        RunUntil(() => !field.InBattle, seconds: 20);
        RunUntil(() => form.LastRoundFlag || (form.ConfigButton.Active && !form.MaskImage.Active), seconds: 10);
    }

    /// <summary>Fills every round by Auto, and waits for the win or the lose board to settle.</summary>
    public BattleContainerForm FightBattleByAuto()
    {
        var form = Controller.BattleContainerForm!;
        while (!form.LastRoundFlag)
        {
            Tap(form.ConfigButton);
            Run(0.1f);
            FightRound();
        }
        RunUntil(() => form.ResultAnimationCompleted && (!form.Result || form.MulRewardAdButton.Active), seconds: 20);
        Run(0.6f);
        return form;
    }
}
