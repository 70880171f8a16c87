/*
 * Holds the fixed vocabulary of the game's texts as data, in two lists that are built once and can
 * only be read through their properties. Ideas says which word a text must use, and Strays says
 * which words it must not use. The two are joined by text alone: a stray's Idea repeats the Name
 * of an entry in Ideas, so renaming an idea means changing its strays as well. That Name is a
 * label and may differ from the English word, as with "copy desks" and "copy desk", or "level" and
 * "lv".
 */
namespace MartialClub.Tools;

/// <summary>
/// The ideas that the player meets on more than one screen, each with its one name in every language, and the terms
/// that speak of it. A term listed here must use the idea's name, so that a button, a list and a tip never call one
/// thing by three names. A word that once stood for an idea in one language is a stray: no text of that language
/// may use it.
/// </summary>
public static class Lexicon
{
    /// <param name="Names">English, Simplified and Traditional Chinese, Thai, Vietnamese, as in the text files.</param>
    /// <remarks>An amount of experience is shown as a number beside the drop that stands for it, in no words.</remarks>
    public sealed record Idea(string Name, string[] Names, string[] Terms);

    /// <param name="Language">As in the text files' header.</param>
    public sealed record Stray(string Language, string Word, string Idea);

    /// <summary>
    /// Names are matched to languages by position, so each entry needs all five, even where
    /// Simplified and Traditional Chinese agree, as in 章 and 章. One term may stand under several
    /// ideas and must then use each of their names: Guide49 speaks of the tutor, the copy desks,
    /// the trainees and the books. One name may also lie inside another: 候选弟子 for candidates holds
    /// 弟子 for disciples, and the Thai library holds the Thai word for books. The English names are
    /// short stems such as "recruit" and "sign", which longer forms like "recruiting" still
    /// contain.
    /// </summary>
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
            ["agility", "敏捷", "敏捷", "ความไว", "nhanh nhẹn"],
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
            ["copy desk", "抄书台", "抄書臺", "โต๊ะคัดคัมภีร์", "bàn chép sách"],
            ["Sign_Writing", "Tutors_WriteTitle", "Tutors_NeedTwo", "Guide49"]
        ),
        new(
            "trainees",
            ["trainee", "学员", "學員", "นักเรียน", "học trò"],
            ["Guide1", "Guide2", "Guide3", "Guide5", "Guide6", "Guide7", "Guide49", "Push_12Hour"]
        ),
        new(
            "candidates",
            ["candidate", "候选弟子", "候選弟子", "ผู้รอคัดเลือก", "dự tuyển"],
            ["Sign_Waiting", "Map_Candidates", "Hud_Inner_None", "Switch_Hint", "Tips_NoPeople", "Task_White"]
        ),
        new(
            "disciples",
            ["disciple", "弟子", "弟子", "ศิษย์", "đệ tử"],
            [
                "Guide7",
                "Guide8",
                "Guide9",
                "Switch_Title",
                "Switch_Hint",
                "Adv_Require",
                "AdvMap_Info1",
                "AdvMap_Send",
                "Feat_Converts",
                "Tale_Headband_Goal",
                "String_ButtonUnlock_Adventure",
                "Tips_Lock",
                "Task_Strength",
                "Task_Speed",
                "Task_Skill",
                "Challenge_NoNumTip",
                "ChallengeLose_Desc",
            ]
        ),
        new(
            "recruiting",
            ["recruit", "招生", "招生", "รับสมัคร", "chiêu sinh"],
            ["Recruit_Title", "Goal_Recruit", "Info_Recruit_Desc", "Guide6", "Battle_Effect1", "Battle_TitleSpeed"]
        ),
        new(
            "sign-ups at reception",
            ["sign", "报名", "報名", "ลงทะเบียน", "ghi danh"],
            ["Reception_Rate", "Row_Desk_Next", "Feat_Pupils", "Guide3", "Offer_FastRegister_Desc", "Battle_Effect2"]
        ),
        new(
            "teahouse",
            ["teahouse", "茶馆", "茶館", "โรงน้ำชา", "trà quán"],
            ["Tutors_RosterTitle", "Guide21", "Guide31"]
        ),
        new(
            "books",
            ["book", "秘籍", "秘籍", "คัมภีร์", "bí kíp"],
            [
                "Hud_Combine",
                "Tutors_BooksTitle",
                "Tutors_BookOptional",
                "Tutors_NewBook",
                "Tutors_CombineTitle",
                "Tutors_Copy",
                "Tips_NoBook",
                "Write_BookTip",
                "Feat_Copies",
                "Virtue_Brush_Desc",
                "Guide21",
                "Guide26",
                "Guide27",
                "Guide49",
                "Guide53",
                "Guide55",
                "Guide56",
                "Book_Choose",
            ]
        ),
        new(
            "library",
            ["library", "藏经阁", "藏經閣", "หอคัมภีร์", "tàng kinh các"],
            ["Sign_Library", "Library_Title", "Guide18", "Goal_Library"]
        ),
        new("level", ["lv", "级", "級", "ระดับ", "cấp"], ["Stage", "Tutors_Level", "Upgrade_Level", "Require"]),
    ];

    /// <summary>
    /// Requiring the right name is not enough to keep these words out. The three Thai strays for
    /// disciples all begin with ศิษย์, the approved name, so a text that uses one of them also
    /// holds the name it should. A stray counts for one language only, so a Chinese word that is
    /// written differently in the two scripts needs two entries, as 登记 and 登記 do. Before adding a
    /// word, see that it is not part of an approved name in the same language, or a term could not
    /// obey both lists. The Thai stray for library already contains the one for books.
    /// </summary>
    public static IReadOnlyList<Stray> Strays { get; } =
    [
        new(Languages.Thai, "ศิษย์ใกล้ชิด", "disciples"),
        new(Languages.Thai, "ศิษย์เอก", "disciples"),
        new(Languages.Thai, "ศิษย์ลานใน", "disciples"),
        new(Languages.Thai, "ร้านน้ำชา", "teahouse"),
        new(Languages.Thai, "ตำรา", "books"),
        new(Languages.Thai, "หอตำรา", "library"),
        new(Languages.ChineseSimplified, "登记", "sign-ups at reception"),
        new(Languages.ChineseTraditional, "登記", "sign-ups at reception"),
        new(Languages.ChineseSimplified, "待选", "candidates"),
        new(Languages.ChineseTraditional, "待選", "candidates"),
        new(Languages.ChineseSimplified, "藏书阁", "library"),
        new(Languages.ChineseTraditional, "藏書閣", "library"),
        new(Languages.ChineseTraditional, "祕笈", "books"),
        new(Languages.Vietnamese, "tàng thư", "library"),
    ];
}
