/*
 * Gives the clip names of the figures as strings, so that code need not spell them out. Single
 * clips are constants, and the training clips are arrays of three variants. A field's name and its
 * clip's name often differ, so check the value before assuming which clip a field selects.
 */
namespace MartialClub.Game;

public static partial class Constant
{
    /// <summary>The names of the figures' clips.</summary>
    public static class AnimationName
    {
        public const string AnimationWalk = "Trainee1_Walk";
        public const string AnimationWait = "Trainee1_Wait";
        public const string AnimationIn = "Trainee1_In";
        public const string AnimationOut = "Trainee1_Out";
        public const string AnimationDie1 = "Trainee1_Die";
        public const string AnimationDie2 = "Trainee1_Die2";
        public const string AnimationWin = "Trainee1_Win";
        /// <summary>
        /// Numbered after the three clips in AnimationTie but not part of that array, so picking an
        /// element there never yields this clip.
        /// </summary>
        public const string AnimationTie4 = "Trainee1_Tie4";
        public const string AnimationCrawl1 = "Trainee1_Crawl1";
        public const string AnimationCrawl2 = "Trainee1_Crawl2";
        /// <summary>
        /// Carries on the numbering of the two crawl clips above: the clip is Crawl3, whatever the
        /// constant's name suggests.
        /// </summary>
        public const string AnimationCrawlDead = "Trainee1_Crawl3";
        public const string AnimationTrainerWalk = "Trainer1_Walk";
        public const string AnimationTrainerWalk2 = "Trainer1_Walk2";
        public const string AnimationTrainerWait = "Trainer1_Wait";
        /// <summary>
        /// Differs from AnimationTrainerWait only by the final 1 in the value, which makes it a
        /// separate clip.
        /// </summary>
        public const string AnimationTutorWait = "Trainer1_Wait1";
        public const string AnimationTrainerTeach = "Trainer1_Teach";
        public const string AnimationTraineeMove = "Trainee1_Move";
        public const string AnimationChiefWait = "Chief_Wait";
        public const string AnimationChiefWork = "Chief_Work";
        public const string AnimationGiftBoyWalk = "Trainer1_Gold";
        /// <summary>
        /// The prefix is "Trainee_" with no 1, unlike the other trainee clips.
        /// </summary>
        public const string AnimationDartBox = "Trainee_Box";

        // The training clips of each arena type.
        public static readonly string[] AnimationMu = ["Trainee1_Mu1", "Trainee1_Mu2", "Trainee1_Mu3"];
        /// <summary>
        /// The array counts from 0 and the clips from 1, so AnimationMei[2] is Trainee1_Mei3. The
        /// readonly modifier protects the reference, not the elements, and one array serves all
        /// readers, so don't write to it.
        /// </summary>
        public static readonly string[] AnimationMei = ["Trainee1_Mei1", "Trainee1_Mei2", "Trainee1_Mei3"];
        public static readonly string[] AnimationShi = ["Trainee1_Shi1", "Trainee1_Shi2", "Trainee1_Shi3"];
        public static readonly string[] AnimationTie = ["Trainee1_Tie1", "Trainee1_Tie2", "Trainee1_Tie3"];
        public static readonly string[] AnimationPing = ["Trainee1_Ping1", "Trainee1_Ping2", "Trainee1_Ping3"];
        /// <summary>
        /// From here on the clip's stem no longer matches the field's name: Biao here, then Jian,
        /// She and Pa.
        /// </summary>
        public static readonly string[] AnimationDart = ["Trainee1_Biao1", "Trainee1_Biao2", "Trainee1_Biao3"];
        public static readonly string[] AnimationSword = ["Trainee1_Jian1", "Trainee1_Jian2", "Trainee1_Jian3"];
        public static readonly string[] AnimationArchery = ["Trainee1_She1", "Trainee1_She2", "Trainee1_She3"];
        public static readonly string[] AnimationPole = ["Trainee1_Pa1", "Trainee1_Pa2", "Trainee1_Pa3"];
    }
}
