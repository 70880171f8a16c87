/*
 * Holds the game's fixed limits, defaults and numeric ids, grouped in nested classes by the thing
 * that they number. An id has meaning only within its group, since the groups reuse the same small
 * numbers. The constants are plain ints, so the compiler won't notice an id passed from the wrong
 * group.
 */
namespace MartialClub.Game;

public static partial class Constant
{
    public static partial class Configs
    {
        public const int GameVersion = 3;
        /// <summary>
        /// Map ids start at 1 and, with MaxMapId below, run from 1 to 4.
        /// </summary>
        public const int DefaultMapId = 1;
        public const int MaxMapId = 4;
        /// <summary>
        /// An index that counts from 0, unlike the map ids. MaxRegisteredQueueCount is a count, so
        /// with 8 queues the last index is 7.
        /// </summary>
        public const int DefaultUnlockedRegisteredQueueIndex = 0;
        public const int DefaultAdventureMapId = 1;
        public const int MaxRegisteredQueueCount = 8;
        public const int MaxInnerTraineeDisplayCount = 15;
        public const int SmallGameRobber = 1;
        public const int SmallGameKick = 2;
        public const string EntityGroupName_Background = "Background";
        public const string EntityGroupName_Trainees = "Trainees";
        public const string EntityGroupName_Effects = "Effects";

        /// <summary>
        /// Here 1 is Count and speed is 2, whereas in the recruit and reception groups speed is 1;
        /// the numbers can't be swapped between groups.
        /// </summary>
        public static class ArenaAttribute
        {
            public const int Count = 1;
            public const int TeachingSpeed = 2;
            public const int TeachingIncome = 3;
        }

        public static class RecruitAttribute
        {
            public const int Speed = 1;
        }

        public static class ReceiptionAttribute
        {
            public const int Speed = 1;
        }

        /// <summary>The tutorial's steps.</summary>
        public static class GuideStep
        {
            /// <summary>
            /// Steps count from 0, so a step variable left at its default value means this one.
            /// </summary>
            public const int CreateArena = 0;
            public const int UpgradeArena = 1;
            public const int UpgradeReception = 2;
            public const int UpgradeRecruit = 3;
            public const int Task = 4;
            public const int TransformTrainee = 5;
            public const int TransformInnerTrainee = 6;
            public const int StartAdventure = 7;
            public const int UpgradeTreasure = 8;
            public const int ClaimTreasure = 9;
            public const int Robber = 10;
            public const int Map = 11;
            public const int UnlockTutor = 12;
            public const int Battle = 13;
            public const int Exercise = 14;
            public const int UpgradeTutor = 15;
            public const int Write = 16;
            public const int Kick = 17;
            public const int Combine = 18;
            public const int ExclusiveArea = 19;
            /// <summary>
            /// One past the last real step, ExclusiveArea at 19, so the steps before it are 0 to
            /// 19. A step added at the end has to push this value up.
            /// </summary>
            public const int End = 20;
            /// <summary>
            /// Equal to UnlockTutor, so comparing numbers can't tell the two apart, and one switch
            /// can't have both as cases.
            /// </summary>
            public const int PreviousVersionEnd = 12;
        }

        /// <summary>
        /// Ids run from 1 to 9 without a gap, so 0 matches none of them.
        /// </summary>
        public static class CuratorAttribute
        {
            public const int AdventurePassRateUp = 1;
            public const int AdventureRewardRateUp = 2;
            public const int TutorExcerciseTimeDown = 3;
            public const int PersonTransformTimeDown = 4;
            public const int BattleRewardRateUp = 5;
            public const int TraineeMoveSpeedUp = 6;
            public const int OfflineRewardTimeUp = 7;
            public const int WriteTimeDown = 8;
            public const int CombineFeeDown = 9;
        }

        /// <summary>
        /// The order of the pieces matters beyond this class: the unlock conditions below repeat it
        /// for each star.
        /// </summary>
        public static class CuratorEquipment
        {
            public const int Sword = 1;
            public const int Crown = 2;
            public const int Coat = 3;
            public const int Boot = 4;
        }

        /// <summary>The condition of each piece at each star; also the ids of the StarUpgrade table.</summary>
        public static class CuratorEquipmentUnclockCondition
        {
            /// <summary>
            /// Each id is (star - 1) * 4 + piece, with the piece numbered as in CuratorEquipment.
            /// Coat_3 is 2 * 4 + 3 = 11. A fifth piece would break this pattern and shift the ids
            /// from the second star on.
            /// </summary>
            public const int Sword_1 = 1;
            public const int Crown_1 = 2;
            public const int Coat_1 = 3;
            public const int Boot_1 = 4;
            public const int Sword_2 = 5;
            public const int Crown_2 = 6;
            public const int Coat_2 = 7;
            public const int Boot_2 = 8;
            public const int Sword_3 = 9;
            public const int Crown_3 = 10;
            public const int Coat_3 = 11;
            public const int Boot_3 = 12;
            public const int Sword_4 = 13;
            public const int Crown_4 = 14;
            public const int Coat_4 = 15;
            public const int Boot_4 = 16;
        }

        public static class Story
        {
            public const int Opening = 1;
            public const int Main = 2;
        }
    }
}
