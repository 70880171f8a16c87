/*
 * Checks the game's parameters by reading them through Param, the same class that the game code
 * uses. EveryValueParses calls each getter so that a bad cell shows itself as a
 * DataTableException, which Read turns into a report line. ListsAreLongEnough then compares the
 * length of each list with the number of things it must serve.
 */
using System.Reflection;

namespace MartialClub.Tools;

public static class ParamRules
{
    public static void EveryValueParses(Report report)
    {
        // Without DoNotWrapExceptions, reflection would wrap a getter's failure in a
        // TargetInvocationException, and the catch in Read would miss it.
        foreach (PropertyInfo parameter in typeof(Param).GetProperties())
            Read(report, () => parameter.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null));
        // UnlockReception takes an argument, so it is no property and is read here for counters 0
        // up to the maximum less one.
        foreach (int counter in Enumerable.Range(0, Constant.Configs.MaxRegisteredQueueCount))
            Read(report, () => Param.UnlockReception(counter));

        // Skip(1) spares the first row of each name: of three rows with one name, the second and
        // third are reported.
        foreach (DRParam repeat in DRParam.Table.GroupBy(row => row.Name).SelectMany(rows => rows.Skip(1)))
            report.Add(repeat, $"An earlier row is named {repeat.Name} too, so this one is never read.");
    }

    public static void ListsAreLongEnough(Report report)
    {
        Require(nameof(Param.AD_Last), Param.AD_Last.Count, 4, "advert buttons");
        Require(nameof(Param.AD_Weight), Param.AD_Weight.Count, 4, "advert buttons");
        Require(nameof(Param.Adv_AccuJade), Param.Adv_AccuJade.Count, 3, "chests");
        Require(nameof(Param.BubbleRectangle_Time), Param.BubbleRectangle_Time.Count, 2, "bounds");
        Require(nameof(Param.Challenge_ExtraDamage), Param.Challenge_ExtraDamage.Count, 3, "zones");
        // The needed length is that of another list: three powers need at least three numbers, and
        // extra numbers pass.
        Require(nameof(Param.Challenge_Num), Param.Challenge_Num.Count, Param.Challenge_Power.Count, "options");
        Require(nameof(Param.Challenge_Power), Param.Challenge_Power.Count, 2, "smallest options");
        Require(nameof(Param.Challenge_Weight), Param.Challenge_Weight.Count, 4, "kinds of trainee");
        Require(nameof(Param.Mentor_UpStar), Param.Mentor_UpStar.Count, 3, "stars");
        Require(nameof(Param.MoveSpeed), Param.MoveSpeed.Count, 2, "bounds");
        Require(nameof(Param.Pass_Rate), Param.Pass_Rate.Count, Param.Pass_Section.Count, "sections");
        Require(nameof(Param.Robber_Heart_AD), Param.Robber_Heart_AD.Count, 2, "bounds");
        Require(nameof(Param.Role_PlaceUnlock), Param.Role_PlaceUnlock.Count, 5, "exercise places");
        Require(nameof(Param.SwithLimit_Begin), Param.SwithLimit_Begin.Count, 4, "kinds of trainee");
        Require(nameof(Param.Write_CD), Param.Write_CD.Count, PeopleRules.WritingDesks, "desks");

        void Require(string name, int count, int needed, string things) =>
            report.RequireParam(count >= needed, name, $"needs an item for each of the {needed} {things}.");
    }

    private static void Read(Report report, Func<object?> read)
    {
        try
        {
            read();
        }
        catch (DataTableException fault)
        {
            report.Add(fault.Message);
        }
    }
}
