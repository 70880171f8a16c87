namespace MartialClub.Tools;

/// <summary>
/// In the form of inner trainees: raises a room's capacity when the coins allow, starts conversions, and takes the
/// advert that converts at once. Adventures are paid in these trainees.
/// </summary>
public sealed class ConversionPolicy : IPolicy
{
    // Each button once a visit: a conversion that cannot start says so in a notice and changes nothing.
    private readonly HashSet<Button> m_Pressed = [];

    public bool TryAct(Player player)
    {
        if (Sight.Form<PersonSwichForm>() is not { IsAtRest: true } form)
        {
            m_Pressed.Clear();
            return false;
        }
        if (Sight.CanAfford(form.BtnSwitchImmediately) && m_Pressed.Add(form.BtnSwitchImmediately))
        {
            player.Tap(form.BtnSwitchImmediately, "convert at once");
            return true;
        }

        foreach (var item in form.Items.Where(item => item.ActiveInHierarchy))
        {
            if (Sight.CanAfford(item.ConvertButton) && m_Pressed.Add(item.ConvertButton))
            {
                player.Tap(item.ConvertButton, $"convert to {item.Type}");
                return true;
            }
        }

        var room = form
            .Items.Select(item => item.Capacity)
            .Append(form.Waiting)
            .Where(capacity =>
                !capacity.IsAtMax
                && Sight.CanAfford(capacity.BtnAddLimit)
                && Sight.PriceOf(capacity.BtnAddLimit) is var price
                && (price == null || player.WouldPay(price.Value, forTask: false))
            )
            .FirstOrDefault();
        if (room == null)
            return false;
        player.Tap(room.BtnAddLimit, "more room for inner trainees");
        return true;
    }
}
