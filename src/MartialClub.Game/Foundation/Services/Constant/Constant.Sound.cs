/*
 * Gives names to the numeric ids by which callers ask for a sound or a piece of music; a pop-up,
 * for instance, passes OpenForm to PlayUISound as it opens. The two nested classes number
 * separately, and both use 1 to 3, so a Music id handed over as a sound compiles and means another
 * row. Each number must agree with its table, since nothing here checks it.
 */
namespace MartialClub.Game;

public static partial class Constant
{
    /// <summary>The ids of the Sound table.</summary>
    public static class Sound
    {
        public const int GetCoin = 1;
        public const int OpenForm = 2;
        public const int ButtonTap = 3;
        public const int LevelUp = 4;
        public const int UnlockRole = 5;
        public const int Building = 6;
        public const int Built = 7;
        /// <summary>
        /// The numbering has gaps: no name here stands for 9, so don't count on the ids being
        /// consecutive.
        /// </summary>
        public const int BuildingArena = 8;
        public const int AdventureStart = 10;
        public const int AdventureSuccess = 11;
        public const int AdventureFail = 12;
        public const int AdventureDead = 13;
        public const int ArenaUpgradeMutiple = 14;
        public const int ArenaUpgradeTreasure = 15;
        public const int ArenaUpgradeDecorate = 16;
        public const int TreasureUpgrade = 17;
        public const int TreasureUnlock = 18;
        public const int PersonSwitchAdd = 19;
        public const int LibraryUpgrade = 20;
        public const int MoreRecruitCar = 21;
        public const int MapUnlock = 22;
        public const int TutorUnlock = 23;
        public const int TutorUpgrade = 24;
        public const int ExerciseFinished = 25;
        public const int ExpCollect = 26;
        public const int BattleFailed = 27;
        public const int BattleWin = 28;
        public const int AdventureTreasureOpen = 29;
        public const int AdventureItemUse = 30;
        public const int MissionCompleted = 31;
        public const int GetGrade = 32;
        /// <summary>
        /// Splits the run of training sounds: MartialArts goes from 39 to 41 around this id. Arena
        /// type 8 reads index 7 and gets 41, which 33 + 7 would miss, so look the sound up rather
        /// than compute it.
        /// </summary>
        public const int Down = 40;
        /// <summary>
        /// Follows 42, the last id in MartialArts; 33 to 39, 41 and 42 are taken there.
        /// </summary>
        public const int WriteTip = 43;
        public const int ClaimBook = 44;
        public const int AttackRobber = 45;
        public const int RobberFlash = 46;
        public const int RobberFillBlood = 47;
        public const int RobberRecurit = 48;
        public const int RobberButtonAppear = 49;
        public const int RobberGone = 50;
        public const int GetNewBook = 51;
        public const int KickFog = 52;
        public const int KickPin = 53;
        public const int OurTaunt = 54;
        public const int KickButtonAppear = 55;
        public const int Runaway = 56;
        public const int PowerReduce = 57;
        public const int BookCombine = 58;
        public const int EnemyTaunt = 59;
        public const int EffectAdd = 60;
        public const int Audience1 = 61;
        public const int Audience2 = 62;
        public const int Audience3 = 63;
        public const int StoryTalk = 64;

        /// <summary>The sound of training, by arena type minus 1.</summary>
        public static readonly int[] MartialArts = [33, 34, 35, 36, 37, 38, 39, 41, 42];
    }

    /// <summary>The ids of the Music table.</summary>
    public static class Music
    {
        public const int MainMusic = 1;
        public const int Adventure = 2;
        public const int Battle = 3;
    }
}
