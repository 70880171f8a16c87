namespace MartialClub.Game;

public static partial class Param
{
    /// <summary>Chance that a bubble carries a line and not only a face.</summary>
    public static float BubbleRectangle_Active => Float();

    /// <summary>Seconds that a speech bubble shows.</summary>
    public static IReadOnlyList<int> BubbleRectangle_Time => Ints();

    /// <summary>Relative chances of the two kinds of trainee reward.</summary>
    public static (float Coin, float Jade) CoinJade_Rate => TwoFloats();

    /// <summary>Growth of the cost of an income upgrade.</summary>
    public static float Cost_Multiple => Float();

    /// <summary>Seconds that a receptionist rests.</summary>
    public static int Counter_RelaxCloseTime => Int();

    /// <summary>Minutes between rests at reception, inclusive.</summary>
    public static (int Min, int Max) Counter_RelaxTime => TwoInts();

    /// <summary>What a new player starts with.</summary>
    public static (double Coin, double Jade) Defalut_Resource => TwoDoubles();

    /// <summary>The longest queue before an arena.</summary>
    public static int Max_Queue => Int();

    /// <summary>Skill upgrades in all for each of a mentor's stars.</summary>
    public static IReadOnlyList<int> Mentor_UpStar => Ints();

    /// <summary>The least and the greatest walking speed of a trainee.</summary>
    public static IReadOnlyList<float> MoveSpeed => Floats();

    /// <summary>Taps that end a rest.</summary>
    public static int Relax_Click => Int();

    public static float Revenue_Base => Float();

    /// <summary>Minutes.</summary>
    public static float Revenue_CD => Float();

    /// <summary>Coins added to a trainee's reward.</summary>
    public static int Reward_BaseCoin => Int();

    /// <summary>Seconds that a trainee's reward can be tapped.</summary>
    public static float Reward_CloseTime => Float();

    /// <summary>Minutes of revenue in a trainee's reward.</summary>
    public static float Reward_CoinMultiple => Float();

    public static int Reward_JadeNum => Int();

    /// <summary>Minutes between trainee rewards, inclusive.</summary>
    public static (int Min, int Max) Reward_OccurTime => TwoInts();

    /// <summary>Seconds to convert one trainee.</summary>
    public static float Switch_Time => Float();

    /// <summary>Starting capacities: waiting, force, agility, skill.</summary>
    public static IReadOnlyList<int> SwithLimit_Begin => Ints();

    /// <summary>Seconds that a trainee rests.</summary>
    public static float Trainee_RelaxCloseTime => Float();

    /// <summary>Minutes between trainee rests, inclusive.</summary>
    public static (int Min, int Max) Trainee_RelaxTime => TwoInts();

    /// <summary>Minutes.</summary>
    public static int Treasure_Max => Int();

    public static float Treasure_Multiple => Float();

    public static float Treasure_Percent => Float();

    /// <summary>Seconds that a trainee waits for a place at reception.</summary>
    public static float WaitTime => Float();

    /// <summary>Coins to unlock the counter at an index, counted from 0. The first one is free.</summary>
    public static double UnlockReception(int index) =>
        index is >= 1 and < Constant.Configs.MaxRegisteredQueueCount ? Double($"Unlock_Reception{index + 1}") : 0;
}
