namespace MartialClub.Game;

// Step 13 leads through the battle board, which the game does not have yet. Until it does, the step waits for its
// club and then lets the player go on.
public sealed partial class Guide
{
    private static bool HasForm(UIFormId form) =>
        DRUIForm.Table.GetDataRow((int)form) is { } row
        && GameEntry.Resource.Prefabs.Any(prefab => prefab.AssetName == AssetUtility.GetUIFormAsset(row.AssetName));

    private IEnumerator PassOver(UIFormId form, Func<bool> ready, Action unlock)
    {
        yield return Begin(ready, ignoreSceneClick: false);
        GiveUp(HasForm(form) ? $"it does not know the form {form} yet" : $"the game has no form {form}", unlock);
    }

    private IEnumerator StepBattleCor() =>
        PassOver(UIFormId.BattleForm, InSecondClub, () => Hud.ActiveBattleButton(true));
}
