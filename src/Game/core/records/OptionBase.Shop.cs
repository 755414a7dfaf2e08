namespace Tapward.Core;

public partial class OptionBase
{
    /// <summary>The shop items; the value is the key in the shop table.</summary>
    public enum ShopType
    {
        None = -1,
        NomalItem,
        HighItem,
        RollbackItem,
        KillMonster,
        ResetCooltime,
        FreeAD_AddGold,
        FreeAD_AddCrystal,
        Blessed = 8,
        SurportGold,
    }

    /// <summary>One shop item.</summary>
    public class ShopData
    {
        public int shopIdx;
        public string imgName = "";
        public string title = "";
        public string about = "";
        public int cost; // in crystals
        public string checkTitle = "";
        public string checkTrue = "";
        public string checkFalse = "";
        public ShopType shopType;
    }
}
