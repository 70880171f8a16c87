namespace MartialClub.Game;

public static partial class Constant
{
    public static partial class Configs
    {
        private const string ChineseDigits = "零一二三四五六七八";
        private const string HeavenlyStems = "甲乙丙丁戊己庚辛壬癸";

        public static bool IsChineseLanguage() =>
            GameEntry.Localization.Language is Languages.ChineseSimplified or Languages.ChineseTraditional;

        /// <summary>A small number as the language writes it. Chinese knows 1 to 8 here, and says zero for the rest.</summary>
        public static string GetChineseNum(int num) =>
            IsChineseLanguage() ? $"{ChineseDigits[num is >= 1 and <= 8 ? num : 0]}" : $"{num}";

        /// <summary>The title of an arena slot, whose index counts from 0.</summary>
        public static string GetAreaTitle(int index) =>
            IsChineseLanguage() ? $"{HeavenlyStems[index]}" : $"{index + 1}";
    }
}
