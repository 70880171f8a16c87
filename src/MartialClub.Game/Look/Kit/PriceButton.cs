namespace MartialClub.Game;

/// <summary>A button that shows a price with its currency.</summary>
public sealed class PriceButton : TextButton
{
    public PriceButton(Currency currency, float width, float height)
        : base(null, Tone.Go, width, height, Kit.IconOf(currency)) => Label.Style = Label.Style with { Wrap = false };

    /// <summary>Shows the price, and turns grey while what the player has does not cover it.</summary>
    public void SetPrice(double price, double owned)
    {
        Label.Value = Utilities.FormatFloatValue(price);
        Greyed = owned < price;
    }
}
