/*
 * Collects the fixed values that asset loading and the UI refer to: load priorities, UI group
 * names, the names of some forms, and layers. They hold no logic, and their meaning comes from the
 * code that receives them.
 */
namespace MartialClub.Game;

public static partial class Constant
{
    /// <summary>Of the loads that are waiting, those with a higher priority go first.</summary>
    public static class AssetPriority
    {
        /// <summary>
        /// Shares the top value with data tables and dictionaries, so the priority alone sets no
        /// order among these three.
        /// </summary>
        public const int ConfigAsset = 100;
        public const int DataTableAsset = 100;
        public const int DictionaryAsset = 100;
        public const int FontAsset = 50;
        public const int MusicAsset = 20;
        /// <summary>
        /// The lowest value here, so a waiting scene yields to the other kinds; GameSceneAsset, at
        /// 90, is ranked separately.
        /// </summary>
        public const int SceneAsset = 0;
        public const int SoundAsset = 30;
        public const int UIFormAsset = 50;
        public const int UISoundAsset = 30;
        public const int GameSceneAsset = 90;
        public const int ObstacleAsset = 80;
        public const int RoleAsset = 80;
    }

    public static class UIGroup
    {
        public const string Default = "Default";
        public const string Dialog = "Dialog";
        public const string Top = "Top";
    }

    /// <summary>Forms that open by asset name and have no row in the UIForm table.</summary>
    public static class UIAsset
    {
        public const string AgreementGuide = "U_AgreementGuide";
        public const string Aggrement = "U_Agreement";
        public const string FeedBack = "U_FeedBack";
        public const string CommonConfirm = "U_CommonConfirm";
    }

    /// <summary>
    /// Each layer appears as a name and as an id, paired by prefix: "UI" goes with 1.
    /// </summary>
    public static class Layer
    {
        public const string DefaultLayerName = "Default";
        public const string UILayerName = "UI";
        public const string BackgroundLayerName = "Background";
        public const int DefaultLayerId = 0;
        public const int UILayerId = 1;
        public const int BackgroundLayerId = 2;
    }
}
