namespace MartialClub.Tools;

/// <summary>
/// The ideas that the player meets on more than one screen, each with its one name in every language, and the terms
/// that speak of it. A term listed here must use the idea's name, so that a button, a list and a tip never call one
/// thing by three names.
/// </summary>
public static class Lexicon
{
    /// <param name="Names">English, Simplified and Traditional Chinese, Thai, Vietnamese, as in the text files.</param>
    /// <remarks>An amount of experience is shown as a number beside the drop that stands for it, in no words.</remarks>
    public sealed record Idea(string Name, string[] Names, string[] Terms);

    public static IReadOnlyList<Idea> Ideas { get; } =
    [
        new(
            "journey",
            ["journey", "章", "章", "บท", "hành trình"],
            [
                "Trail_Valley_Serial",
                "Trail_Marsh_Serial",
                "Trail_Bamboo_Serial",
                "Trail_Pass_Serial",
                "Trail_Palace_Serial",
                "Adv_Journeys",
                "AdvMap_Journeys",
                "AdventureSwitch_Tips",
                "String_Chapter_Tip",
                "String_Chapter_Tip1",
                "String_ChapterUnlock_Tip",
                "String_ChapterPass_Tip2",
                "AdvMap_Info6",
            ]
        ),
        new(
            "stage",
            ["stage", "关", "關", "ด่าน", "ải"],
            ["Chapter", "String_LevelPass_Tip", "String_Level_Tip", "Adv_Skip", "Goal_Adventure", "Tips_Pass"]
        ),
        new(
            "power",
            ["power", "力量", "力量", "พลัง", "sức mạnh"],
            ["Hud_Inner_Force", "Tutors_Power", "Strength", "Task_Strength", "Strength_NotEnough"]
        ),
        new(
            "agility",
            ["agility", "敏捷", "敏捷", "ไว", "nhanh nhẹn"],
            ["Hud_Inner_Agility", "Tutors_Agility", "Speed", "Task_Speed", "Speed_NotEnough"]
        ),
        new(
            "skill",
            ["skill", "技巧", "技巧", "ทักษะ", "kỹ xảo"],
            ["Hud_Inner_Skill", "Tutors_Skill", "Skill", "Task_Skill", "Skill_NotEnough"]
        ),
        new(
            "experience",
            ["experience", "经验", "經驗", "ประสบการณ์", "kinh nghiệm"],
            ["Tips_NoExp", "Tutors_ExerciseHint", "Guide27", "Guide30", "Guide31"]
        ),
        new(
            "tutor",
            ["tutor", "教头", "教頭", "ครูฝึก", "giáo đầu"],
            [
                "Tutors_ExerciseHint",
                "Tutors_WriteHint",
                "Tips_NoWrite",
                "Guide17",
                "Guide21",
                "Guide22",
                "Guide23",
                "Guide24",
                "Guide25",
                "Guide28",
                "Guide31",
                "Guide32",
                "Guide34",
                "Guide49",
                "Guide51",
            ]
        ),
        new(
            "copy desks",
            ["copy desk", "抄书台", "抄書臺", "โต๊ะคัดตำรา", "bàn chép sách"],
            ["Sign_Writing", "Tutors_WriteTitle", "Tutors_NeedTwo", "Guide49"]
        ),
    ];
}
