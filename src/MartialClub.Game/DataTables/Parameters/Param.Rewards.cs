namespace MartialClub.Game;

public static partial class Param
{
    /// <summary>Multiple of the windfall's coins.</summary>
    public static float AD_Coin => Float();

    /// <summary>Seconds between advert buttons; the upper bound is exclusive.</summary>
    public static (int Min, int Max) AD_Gap => TwoInts();

    /// <summary>Seconds that each advert button stays.</summary>
    public static IReadOnlyList<int> AD_Last => Ints();

    /// <summary>Minutes of revenue that the remedy pays.</summary>
    public static float AD_Remedy => Float();

    /// <summary>Weight of each advert button in the draw.</summary>
    public static IReadOnlyList<int> AD_Weight => Ints();

    /// <summary>Jade for each chest of the daily advert tally.</summary>
    public static IReadOnlyList<int> Adv_AccuJade => Ints();

    /// <summary>Minutes.</summary>
    public static int DoubleIncome_Time => Int();

    /// <summary>Minutes.</summary>
    public static int DoubleStudy_Time => Int();

    /// <summary>Minutes.</summary>
    public static int InstantReception_Time => Int();

    /// <summary>Extra trainees that one advert brings.</summary>
    public static (int Min, int Max) InstantStudent_Recuit => TwoInts();

    /// <summary>Jade of a jade windfall.</summary>
    public static double Jade_Reward => Double();

    /// <summary>Chance that a windfall is jade.</summary>
    public static float Jade_RewardRate => Float();

    /// <summary>What the offline income is divided by.</summary>
    public static float Offline_Multiple => Float();

    /// <summary>Minutes: the shortest absence that pays, and the longest that counts.</summary>
    public static (int Min, int Max) Offline_Time => TwoInts();

    /// <summary>Finished tasks for one tally reward.</summary>
    public static int Task_Count => Int();

    public static int Task_Reward => Int();
}
