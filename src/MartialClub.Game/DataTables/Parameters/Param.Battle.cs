namespace MartialClub.Game;

public static partial class Param
{
    public static (float Min, float Max) Battle_AudienceDelay => TwoFloats();

    /// <summary>Minutes until the free battles come back.</summary>
    public static int Battle_Recover => Int();

    /// <summary>Points for pieces of one style.</summary>
    public static int Battle_Rule1 => Int();

    /// <summary>Points for pieces of one value.</summary>
    public static int Battle_Rule2 => Int();

    /// <summary>Points for a straight.</summary>
    public static int Battle_Rule3 => Int();

    /// <summary>Free battles before the cool-down.</summary>
    public static int Battle_Times => Int();

    public static int Challenge_Damage => Int();

    /// <summary>The rival's damage: item 0 to the player, item 2 to the rival.</summary>
    public static IReadOnlyList<int> Challenge_ExtraDamage => Ints();

    /// <summary>Seconds of the rival's turn.</summary>
    public static int Challenge_ExtraDamageTime => Int();

    /// <summary>Bounds of the seconds of revenue that a won challenge pays.</summary>
    public static (int Min, int Max) Challenge_IncomeLimit => TwoInts();

    /// <summary>Share of power that a defeat costs.</summary>
    public static float Challenge_LosePower => Float();

    public static IReadOnlyList<float> Challenge_Num => Floats();

    public static float Challenge_PinSpeed => Float();

    public static IReadOnlyList<int> Challenge_Power => Ints();

    /// <summary>Arenas to build before challengers come.</summary>
    public static (int FirstClub, int OtherClubs) Challenge_Unlock => TwoInts();

    public static IReadOnlyList<int> Challenge_Weight => Ints();

    /// <summary>Minutes between small games.</summary>
    public static int Robber_CD => Int();

    /// <summary>Damage of a tap, and its factor for each kill count reached.</summary>
    public static (int Base, int Factor) Robber_Damage => TwoInts();

    /// <summary>The least and the most trainees in the car of the heart reward.</summary>
    public static IReadOnlyList<int> Robber_Heart_AD => Ints();

    public static float Robber_Heart_Reward => Float();

    /// <summary>Multiple of the kill reward with an advert.</summary>
    public static float Robber_Kill_AD => Float();

    /// <summary>Minutes between robber tips.</summary>
    public static int Robber_Tips => Int();

    /// <summary>Arenas to build before robbers come.</summary>
    public static (int FirstClub, int OtherClubs) Robber_Unlock => TwoInts();
}
