namespace MartialClub.Game;

/// <summary>Tells of a statue that stands in the club. Its open data is the statue's row.</summary>
public sealed partial class SculptureInfoForm : BaseAnimateForm
{
    /// <summary>The numbers that the statues' tales speak of, by statue.</summary>
    private static readonly Dictionary<int, int> s_DescNumbers = new()
    {
        [2] = 6,
        [3] = 2,
        [4] = 20,
    };

    /// <summary>Puts a statue's tale in a text, with its number.</summary>
    public static void ShowDescription(Text text, DRSculpture sculpture)
    {
        text.SetTerm(sculpture.Desc);
        if (s_DescNumbers.TryGetValue(sculpture.Id, out int number))
            text.SetParameterValueInt(number);
    }

    protected override void OnOpen(object? userData)
    {
        var sculpture = (DRSculpture)userData!;
        TitleText.SetTerm(sculpture.Name);
        ShowDescription(DescText, sculpture);
        Icon.Sprite = Sprites.UI(sculpture.Icon);
        LightImage.Sprite = Sprites.Scene(sculpture.LightIcon);
        AnimateOpen();
    }
}
