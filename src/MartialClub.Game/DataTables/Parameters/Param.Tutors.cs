namespace MartialClub.Game;

public static partial class Param
{
    /// <summary>Minutes that an advert takes off an exercise.</summary>
    public static int Exp_AD => Int();

    /// <summary>Experience from one exercise.</summary>
    public static int Exp_Add => Int();

    /// <summary>Minutes that an exercise takes.</summary>
    public static int Exp_CD => Int();

    /// <summary>Hired tutors needed for each exercise place.</summary>
    public static IReadOnlyList<int> Role_PlaceUnlock => Ints();

    /// <summary>The writing boost.</summary>
    public static (int Factor, int Minutes) Write_AD => TwoInts();

    /// <summary>Minutes to write a book at each desk.</summary>
    public static IReadOnlyList<int> Write_CD => Ints();
}
