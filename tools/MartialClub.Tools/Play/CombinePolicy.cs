namespace MartialClub.Tools;

/// <summary>
/// Now and then makes a better book out of two copies of the one before it, highest first, while the jade is not kept
/// for something else: the curator's coat asks for combinations, and a combined book is worth a little more than its two.
/// </summary>
public sealed class CombinePolicy : IPolicy
{
    private const float SecondsBetweenLooks = 600;

    private double m_NextLook;

    public bool TryAct(Player player)
    {
        // The tutorial shows the first combination by its own hand.
        if (Sight.Form<GuideForm>() != null)
            return false;
        if (Sight.Foreground.FirstOrDefault() is CombineForm form)
            return Combine(player, form);
        if (!Sight.IsHome || Sight.Hud?.BtnCombine is not { Unlocked: true } button || !Sight.CanUse(button))
            return false;
        if (player.Played < m_NextLook || JadePolicy.SavesJade(player) || Best() == null)
            return false;
        m_NextLook = player.Played + SecondsBetweenLooks;
        player.Tap(button, "the books' button");
        return true;
    }

    private static bool Combine(Player player, CombineForm form)
    {
        if (form.IsCombining)
        {
            player.Wait(1, "the books to combine");
            return true;
        }
        if (Best() is not { } book)
            player.Tap(form.CloseButton, "close the books");
        else if (form.CurrentSelectedIndex != book.Id - 1)
            player.Tap(form.Items[book.Id - 1], $"the {book.Name}");
        else if (Sight.CanAfford(form.BtnCombine))
            player.Tap(form.BtnCombine, $"combine into the {book.Name}");
        else
            player.Tap(form.CloseButton, "close the books, short of jade");
        return true;
    }

    /// <summary>The highest book that is known, and of whose lower book two copies are at hand, if jade allows.</summary>
    private static DRBook? Best() =>
        DRBook
            .Table.Where(book =>
                book.Id > 1
                && book.IsObtained
                && DRBook.Table[book.Id - 1].Count >= 2
                && SettingExtension.GetJadeCoin() >= CombineForm.CompoundCost(book)
            )
            .MaxBy(book => book.Id);
}
