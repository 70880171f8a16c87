/*
 * Names the entity types by number, so that code can ask for one without a bare id. The positive
 * ids match rows of the Entity table, so a number changed here must change there too. The one
 * negative value stands outside the table and marks entities that bring their own asset name.
 */
namespace MartialClub.Game;

public static partial class Constant
{
    /// <summary>Entity type ids, which are the ids of the Entity table.</summary>
    public static class Entity
    {
        /// <summary>The type of an entity whose asset is named by its own data.</summary>
        public const int FromData = -1;

        public const int GameScene = 1;
        public const int GameScene1 = 2;
        /// <summary>
        /// The number 3 is skipped before this, and 16 further down, so the ids are not a dense
        /// range: a loop from 1 to 40 would meet two numbers with no constant.
        /// </summary>
        public const int EmptyArena = 4;
        public const int EffectFacilityBuilding = 5;
        public const int RoleTrainer = 6;
        public const int EffectWipe = 7;
        public const int EffectArenaUnlock = 8;
        public const int EffectFacilityBuilt = 9;
        public const int EffectCoin = 10;
        public const int EffectBubble = 11;
        public const int EffectCoinText = 12;
        public const int EffectSpike = 13;
        public const int EffectGhost = 14;
        /// <summary>
        /// Effects and other entities are mixed throughout the numbering, so a range check can't
        /// pick out the effects.
        /// </summary>
        public const int AdventureBG = 15;
        public const int EffectChangeCloth = 17;
        public const int Car = 18;
        public const int Statue = 19;
        public const int EffectDecoration = 20;
        public const int EffectFastReception = 21;
        public const int EffectSpeedUp = 22;
        public const int EffectArrow = 23;
        public const int EffectBubbleRectangle = 24;
        public const int Chief = 25;
        public const int EffectGiftBoyCoin = 26;
        public const int BattleField = 27;
        public const int Robber = 28;
        public const int EffectRobberHealth = 29;
        /// <summary>
        /// A separate type from EffectSpeedUp, which is 22.
        /// </summary>
        public const int EffectSpeedUp2 = 30;
        public const int ProgressBar = 31;
        public const int EffectBubbleExp = 32;
        public const int EffectExercise = 33;
        public const int EffectGiftBoyJadeCoin = 34;
        public const int EffectBubbleReceptionRest = 35;
        public const int GuideHand = 36;
        public const int EffectSpark = 37;
        public const int EffectBubbleReward = 38;
        public const int EffectJadeCoin = 39;
        public const int EffectBubbleArrow = 40;
    }
}
