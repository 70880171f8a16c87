/*
 * Builds a grid of toggles and two buttons and ties them to shared state. A changed toggle writes
 * to a flag in Utilities or calls the game form, while ShowFlags goes the other way and sets the
 * toggles from the flags. Apart from the green view, a toggle is the inverse of its flag, so both
 * directions negate the value and must stay in step. The buttons start small games through
 * GameController.
 */
namespace MartialClub.Game;

/// <summary>A developer build's switches, for taking clean pictures and for starting the small games.</summary>
public sealed class DebugPanel : Box
{
    public DebugPanel()
        : base(Palette.DeepParchment, 22)
    {
        // Switch hands out each toggle through a local, because a property cannot be an out
        // argument; the tuple assignment below stores them. The empty area takes the sixth cell,
        // so that the two buttons come as a pair.
        this.Sized(Kit.ContentWidth, 370)
            .With(
                Kit.Grid(columns: 2, 410, 76, gap: 12)
                    .With(
                        Switch("Debug_HideUI", out var ui),
                        Switch("Debug_HideTrainers", out var trainer),
                        Switch("Debug_HideTrainees", out var trainee),
                        Switch("Debug_LargeView", out var largeView),
                        Switch("Debug_GreenView", out var greenView),
                        Kit.Area(410, 76),
                        KickButton = Kit.Button("Debug_Kick", Tone.Gold, 410, 76).Quiet(),
                        RobberButton = Kit.Button("Debug_Robbers", Tone.Gold, 410, 76).Quiet()
                    )
            );
        (UI, Trainer, Trainee, LargeView, GreenView) = (ui, trainer, trainee, largeView, greenView);
        UI.On.Changed += HideHud;
        Trainer.On.Changed += on => Utilities.ShowTrainer = !on;
        Trainee.On.Changed += on => Utilities.ShowTrainee = !on;
        LargeView.On.Changed += on => Utilities.CameraLimited = !on;
        // Passed on without negation, and skipped while there is no game form.
        GreenView.On.Changed += on => GameController.Instance.GameForm?.ShowGreenView(on);
        KickButton.Clicked += () => GameController.Instance.FireSmallGame(Constant.Configs.SmallGameKick);
        RobberButton.Clicked += () => GameController.Instance.FireSmallGame(Constant.Configs.SmallGameRobber);
    }

    public TogglePair UI { get; }
    public TogglePair Trainer { get; }
    public TogglePair Trainee { get; }
    public TogglePair LargeView { get; }
    public TogglePair GreenView { get; }
    public Button KickButton { get; }
    public Button RobberButton { get; }

    /// <summary>
    /// Brings the toggles in line with flags that may have changed elsewhere since they were last
    /// set.
    /// </summary>
    public void ShowFlags()
    {
        UI.Show(!Utilities.ShowGameForm);
        Trainer.Show(!Utilities.ShowTrainer);
        Trainee.Show(!Utilities.ShowTrainee);
        LargeView.Show(!Utilities.CameraLimited);
        GreenView.Show(Utilities.ShowGreenView);
    }

    private static void HideHud(bool hide)
    {
        // The flag is kept beside the alpha because ShowFlags reads it back. A form that is not
        // there is skipped, and one that is there turns transparent without being closed.
        Utilities.ShowGameForm = !hide;
        GameEntry.UI.GetUIForm(UIFormId.GameForm)?.Alpha = hide ? 0 : 1;
        GameEntry.UI.GetUIForm(UIFormId.SourceBarForm)?.Alpha = hide ? 0 : 1;
    }

    private static Node Switch(string term, out TogglePair pair) =>
        Kit.Area(410, 76)
            .With(
                Kit.Label(term, Styles.Soft.Sized(32).Left, 205, 76).At(Anchor.Left, 0, 0),
                pair = new TogglePair(200, 68, silent: true).At(Anchor.Right, 0, 0)
            );
}
