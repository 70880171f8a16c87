namespace MartialClub.Game;

public sealed partial class GameController
{
    public float? DebuffReduceBusinessIncome { get; set; }
}
