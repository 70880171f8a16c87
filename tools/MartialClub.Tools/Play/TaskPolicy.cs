namespace MartialClub.Tools;

/// <summary>
/// Follows the current task: claims it once its mark shows, and otherwise presses its Go button now and then, which
/// opens where the task is done and puts the hand there. A price under the hand is saved up for.
/// </summary>
public sealed class TaskPolicy : IPolicy
{
    private const float SecondsBetweenGoes = 60;

    private int m_TaskId = -1;
    private double m_LastGo = double.NegativeInfinity;

    public bool TryAct(Player player)
    {
        var game = GameController.Instance;
        int taskId = game.CurrentTask?.Id ?? -1;
        if (taskId != m_TaskId)
            (m_TaskId, m_LastGo, player.Reserve) = (taskId, double.NegativeInfinity, 0);

        if (Sight.Form<TaskOldForm>() is { IsAtRest: true } form)
        {
            if (Sight.CanUse(form.BtnClaim))
                player.Tap(form.BtnClaim, $"claim task {taskId}");
            // A task with nowhere to go yet leaves its form open; then it is closed, and tried again later.
            else if (Sight.CanUse(form.BtnGoTo) && player.Played - m_LastGo >= SecondsBetweenGoes)
            {
                m_LastGo = player.Played;
                player.Tap(form.BtnGoTo, $"go to task {taskId}");
                SaveForPointedPrice(player);
            }
            else
                return false;
            return true;
        }

        if (!Sight.IsHome || Sight.Hud is not { } hud || !Sight.CanUse(hud.BtnTask))
            return false;
        if (!hud.ShowsTaskReached && player.Played - m_LastGo < SecondsBetweenGoes)
            return false;
        player.Tap(hud.BtnTask, "the task button");
        return true;
    }

    /// <summary>When the hand points at a price that the coins do not cover, the player keeps that much back.</summary>
    private static void SaveForPointedPrice(Player player)
    {
        player.Game.Run(1);
        if (
            Sight.Pointed().FirstOrDefault().Hit is { } hit
            && (hit as PriceButton ?? hit.FindAbove<PriceButton>()) is { Greyed: true } price
            && Sight.PriceOf(price) is { } cost
        )
            player.Reserve = cost;
    }
}
