/*
 * Each TryAct call makes at most one move and returns true if it did. A pending milestone comes
 * first, then the cheapest payable offer in the open forms, and only when there is none a scroll
 * towards an arena out of reach, which a later call can then buy.
 */
namespace MartialClub.Tools;

/// <summary>In an open form of upgrades or of arenas to build, buys the cheapest row that the coins cover.</summary>
public sealed class BuyPolicy : IPolicy
{
    public bool TryAct(Player player)
    {
        // While a milestone is pending this branch returns true even if it only waits, so nothing
        // is bought until it is over.
        if (Sight.Form<ExerciseUpgradeForm>() is { IsAtRest: true } arena && arena.IsMilestonePending)
        {
            if (Sight.CanUse(arena.BtnTreasure))
                player.Tap(arena.BtnTreasure, "the milestone's chest");
            else if (Sight.CanUse(arena.BtnConfirm))
                player.Tap(arena.BtnConfirm, "the milestone's confirm");
            else
                player.Wait(1, "the milestone's chest to arrive");
            return true;
        }

        // A form that the task opened keeps its coins for what the hand points at.
        if (Sight.Foreground.OfType<HasTaskAnimateForm>().FirstOrDefault() is { GuideHandTarget: not null })
            return false;
        // Take(1) comes after the rest check, so rows come from the first upgrade form at rest,
        // not from several forms.
        var rows = Sight
            .Foreground.OfType<BaseUpgradeForm>()
            .Where(form => form.IsAtRest)
            .Take(1)
            .SelectMany(form => form.FindAll<UpgradeItem>())
            .Where(row => Sight.CanAfford(row.BtnUpgrade))
            .Select(row => (Price: row.Cost, Button: (Node)row.BtnUpgrade, What: "upgrade"));
        var builds = Sight
            .Foreground.OfType<BuildForm>()
            .Where(form => form.IsAtRest)
            .Take(1)
            .SelectMany(form => form.Items)
            .Where(item => !item.IsOwned && Sight.CanAfford(item.BuyButton))
            .Select(item => (Price: item.Build.Cost, Button: (Node)item.BuyButton, What: $"build {item.Build.Type}"));
        // With no offer left, FirstOrDefault gives a default tuple, not null, so the null Button
        // is what tells that nothing can be bought. At equal prices the stable sort puts upgrades
        // before builds.
        if (
            rows.Concat(builds)
                .Where(offer => player.WouldPay(offer.Price, forTask: false))
                .OrderBy(offer => offer.Price)
                .FirstOrDefault()
            is not { Button: not null } cheapest
        )
            return TryScrollToArena(player);
        player.Tap(cheapest.Button, $"{cheapest.What} for {cheapest.Price:0}");
        return true;
    }

    /// <summary>The arenas on offer open at the top of their list: one further down is scrolled to.</summary>
    private static bool TryScrollToArena(Player player)
    {
        // Scrolls only for an unowned arena worth paying for whose button is enabled but out of
        // reach. The offset check ends the scrolling at the bottom of the list, where returning
        // true again would repeat a useless move.
        if (
            Sight.Foreground.OfType<BuildForm>().FirstOrDefault() is not { IsAtRest: true } form
            || form.ScrollView.Offset >= form.ScrollView.MaxOffset
            || !form.Items.Any(item =>
                !item.IsOwned
                && item.BuyButton is { Interactable: true, Greyed: false }
                && !HeadlessGame.CanReach(item.BuyButton)
                && player.WouldPay(item.Build.Cost, forTask: false)
            )
        )
            return false;
        player.Wheel(form.ScrollView, -3, "down the arenas on offer");
        return true;
    }
}
