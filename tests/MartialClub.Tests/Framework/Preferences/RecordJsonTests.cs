/*
 * Pins the exact JSON text that player records are stored as, because saved games can only be read
 * while that text stays the same. One test sends single values through RecordJson in both
 * directions. Another fills a game record and a map record through SettingExtension, restarts the
 * rig, and compares the raw stored strings with the Game and Map constants under several cultures.
 * The last one reads damaged or foreign text, to show which faults the reader accepts. Game and
 * Map are split over lines for reading only, so their line breaks are removed before they are
 * compared.
 */
using System.Globalization;
using System.Text.Json;

namespace MartialClub.Tests;

public sealed class RecordJsonTests
{
    /// <summary>
    /// Each row holds a value and its JSON text. The type matters as well as the number: the double
    /// 1000 keeps a decimal part as 1000.0, while the float 5 is plain 5. Infinity and NaN have no
    /// JSON number, so they are quoted, and an enum value is written as its number. A Vector2 gains
    /// a z of 0.
    /// </summary>
    public static TheoryData<object, string> Forms =>
        new()
        {
            { 1000d, "1000.0" },
            { 1e50, "1E+50" },
            { 0.1 + 0.2, "0.30000000000000004" },
            { -1e-7, "-1E-07" },
            { double.PositiveInfinity, "\"Infinity\"" },
            { 5f, "5" },
            { 0.1f, "0.1" },
            { float.NaN, "\"NaN\"" },
            { new DateTime(2030, 1, 2, 15, 4, 5), "\"01/02/2030 15:04:05\"" },
            { new Vector2(1.5f, -2), """{"x":1.5,"y":-2,"z":0}""" },
            { ArenaType.Pole, "9" },
            {
                "\"\\\b\t\n\f\r\u0001\u007f<+'/&é万😀",
                """ "\"\\\b\t\n\f\r\u0001\u007F<+'/&\u00E9\u4E07\uD83D\uDE00" """.Trim()
            },
        };

    [Theory]
    [MemberData(nameof(Forms))]
    public void AValueHasOneFormAndSurvivesIt<T>(T value, string json)
    {
        // The value travels inside a one-element array, so T is the row's runtime type, such as
        // double[] or float[], and not object.
        Assert.Equal($"[{json}]", RecordJson.Write(new[] { value }));
        Assert.Equal([value], RecordJson.Read<T[]>($"[{json}]")!);
    }

    /// <summary>
    /// The empty name is the invariant culture. German would write 1234.5 with a comma, and the
    /// Thai calendar would turn the year 2030 into 2573, so text that follows the current culture
    /// fails here.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void RecordsAreTheSameBytesInEveryCulture(string culture)
    {
        using var rig = new SaveRig();
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            SettingExtension.SetJadeCoin(1234.5);
            SettingExtension.SetLastBattleTime(Clock.Now);
            SettingExtension.SetAdRemedyTimes(2);
            SettingExtension.SetTodayLogin();
            SettingExtension.SetTutorLevel(7, 1);
            SettingExtension.SetMentorSkillLevel(3, 2, 4);
            // The extra 750 ms must vanish: Game expects "01/03/2030 12:00:00", in whole seconds.
            SettingExtension.SetWriteStartTime(1, Clock.Now.AddMilliseconds(750));
            StatueInfo.Create(1, [AttributeInfo.Create(4, 0)]).Save();
            SettingExtension.SetCoinCount(2, 1000);
            SettingExtension.SetInnerCapacity(2, AdventureType.Force, 5);
            SettingExtension.SetTraineeInfo(2, [new TraineeInfo { Position = new Vector2(0.5f, 1) }]);
            SettingExtension.SetRobberInfo(2, new RobberInfo { Robbers = [RobberDetail.Create(1, 2, 3)] });
            // The arena is added to the returned list with no setter call after it, yet Map
            // expects it as Type 3, so GetClubInfo has to hand out the live record and not a copy.
            SettingExtension.GetClubInfo(2).Arenas.Add(ArenaInfo.Create(0, ArenaType.Stone));
            rig.Restart();

            Assert.Equal(Game.ReplaceLineEndings(""), GameEntry.Setting.GetString("Key_UserGameInfo_"));
            Assert.Equal(Map.ReplaceLineEndings(""), GameEntry.Setting.GetString("Key_MapInfo_2_"));
            // Reading the stored text into a record and writing it again must give the same text.
            Assert.Equal(SettingExtension.GetGameInfo(), UserGameInfo.Get().ToJson());
            Assert.Equal(SettingExtension.GetMapInfo(2), MapInfo.Get(2).ToJson());
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion throws;
            // otherwise later tests on this thread would inherit it.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void UnknownMissingAndNullMembersAreTolerated()
    {
        // Later is an unknown member and is skipped, the absent CurBattle keeps its starting value
        // of 1, and a null TutorDic still lets GetTutor(1) answer with a Pos of -1.
        var game = RecordJson.Read<UserGameInfo>("""{"Later":[1],"jade":9,"Jade":3,"TutorDic":null}""")!;

        Assert.Equal((3, 1, -1), (game.Jade, game.CurBattle, game.GetTutor(1).Pos));
        // Tolerance ends at a wrong type: a number where a date belongs throws.
        Assert.Throws<JsonException>(() => RecordJson.Read<UserGameInfo>("""{"ChangeDate":5}"""));
    }

    /// <summary>
    /// Member order counts, since whole strings are compared; adding, moving or renaming a stored
    /// member means changing this text. Some setters combine their arguments:
    /// SetMentorSkillLevel(3, 2, 4) becomes "3_2":4, and SetAdRemedyTimes(2) becomes the day and
    /// the count, "2030-01-03|2".
    /// </summary>
    private const string Game = """
        {"ChangeDate":"01/03/2030 04:00:00","CurrentAdventureMapId":1,"Jade":1234.5,"CurrentClubId":0,"TreasureId":0,
        "RecruitSpeedAddition":0,"ReceptionIncomeAddition":0,"TaskFinishedDynamicCount":0,"TaskBattleTimes":0,
        "IsNewPlayer":true,"DoubleIncomeDuration":0,"FastRegisterDuration":0,"DoubleStudyDuration":0,"AdventureDic":{},
        "TreasureDuration":0,"GuideStepId":0,"FinishedTasks":[],"ReachedTasks":[],"AdventureTimes":0,"IsFirstCar":true,
        "CurBattle":1,"BattleTimes":0,"TmpBattleTimes":0,
        "TutorDic":{"7":{"Id":7,"Level":1,"Exp":0,"Pos":-1,"WritePosition":-1}},"ExpBookIdDic":{},
        "ExcerciseStartTimeDic":{},"WriteBookIdDic":{},"WriteStartTimeDic":{"1":"01/03/2030 12:00:00"},
        "ExcerciseTimes":0,"BookExcerciseTimes":0,"BookDic":{},"IsFirstGiftBoy":true,
        "LastBattleTime":"2030-01-03 12:00:00","WriteSpeedUpStartTime":-1,"IsStoryRewardGet":false,
        "HasGuidedStory":false,"StatueDic":{"1":{"Id":1,"Attributes":[{"Attribute":4,"Level":0}]}},
        "StoppedReceptionGuideTimes":0,"DisableFacilityGuideTimes":0,"TraineeRewardGuideTimes":0,
        "AdRemedyTimes":"2030-01-03|2","IsDoubleIncomeFree":true,"IsDoubleStudyFree":true,"IsMoreRecruitFree":true,
        "IsFastReceptionFree":true,"IsWindfallFree":true,"LoginDayCount":1,"LoginDate":"01/03/2030 00:00:00",
        "DailyRewardClaimed":[],"RecruitedCount":0,"ConvertedCount":0,"BookCombinedCount":0,"MentorLvDic":{"3_2":4},
        "PreCopyBookId":0,"Today":{"Date":"20300103","FreeJadeGot":false,"AdCount":0,"AdAccumulateRewarded":[]},
        "Curator":null}
        """;

    /// <summary>
    /// Null members are written out, not left out. An enum used as a dictionary key appears by
    /// name, as in "Force", while an enum used as a value appears as a number.
    /// </summary>
    private const string Map = """
        {"Id":2,"ChangeDate":"01/03/2030 04:00:00","IsUnlocked":false,"Coin":1000.0,
        "InnerDic":{"Force":{"Id":1,"TraineeCount":0,"AreaUnlock":false,"ToBeConvertedCount":0,
        "ToBeConvertedTime":"01/01/0001 00:00:00","Capacity":5,"TransformTraineeCount":0}},
        "TraineeInfo":[{"Area":0,"AreaIndex":0,"ExpectedArena":0,"Status":0,"QueueIndex":0,"QueueOrder":0,
        "TargetIndex":0,"Targets":null,"Position":{"x":0.5,"y":1,"z":0},"SpawnPosition":0,"Leaving":false,
        "MovingToInner":false}],"CurrentTaskIds":null,"CurrentSmallGame":1,"SmallGameRefreshSeconds":0,
        "InChallenge":false,"ChallengeTimes":1,"ChallengeDebuffTime":0,"PrevChallengeType":-1,"ChallengeRestEnemy":0,
        "RobberTipTimer":0,"CurChallengeOurCapacity":0,"RobberTipFlag":0,"RobberStartTime":"01/01/0001 00:00:00",
        "CurrentTaskId":0,"PassAdventureTimes":0,"AggregateCoin":0.0,"RobberFinishedTimes":0,"TrainedCount":0,
        "MinOptionTimes":0,"BookCopyCount":0,"BookCombineTimes":0,"QuickStudyTimes":0,"StoryDelivered":false,
        "FinishedStorys":[],"Robber":{"Total":0,
        "Robbers":[{"Position":1,"RobberId":2,"Health":3,"SkillTriggerTimes":0,"TouchTimes":0}],"HeartValue":0},
        "Club":{"Id":2,"Arenas":[{"Index":0,"Type":3,"Decorations":[],"Level":0,
        "Attributes":[{"Attribute":1,"Level":1},{"Attribute":3,"Level":1},{"Attribute":2,"Level":1}]}],
        "Receptions":[{"Index":0,"Attributes":[{"Attribute":1,"Level":1}]}],
        "Recruit":{"Attributes":[{"Attribute":1,"Level":1}]}}}
        """;
}
