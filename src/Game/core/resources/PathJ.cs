/*
 * Gives the code that loads resources its folder prefixes, so that a path is built by joining a
 * prefix and a bare name with nothing in between. For that reason each prefix already ends in a
 * slash or in "img_". ResJ relies on the exact shape of the icon prefixes, not only on their being
 * valid paths.
 */
namespace Tapward.Core;

/// <summary>Resource folders; a path is the folder followed directly by the name.</summary>
public static class PathJ
{
    public const string Map = "Prefab/Map/";
    public const string CharHero = "Prefab/Hero/";
    public const string CharEnemy = "Prefab/Enemy/";
    public const string CharGoblin = "Prefab/Goblin/";
    public const string DropItem = "Prefab/DropItem/";
    public const string Bullet = "Prefab/Bullet/";
    public const string Effect = "Prefab/Effect/";
    public const string ImgTree = "Image/Tree/";
    public const string ImgFace = "Image/Face/";
    public const string ImgFullShot = "Image/Character/";
    /// <summary>
    /// The icon prefixes run past their last slash: ImgRelic with AddBossTime gives
    /// Prefab/Img_Relic/img_AddBossTime. ResJ.Fill also cuts out the part between the two slashes,
    /// such as Img_Relic, and uses it as the sprite folder, so that part must stay in second place
    /// and match the sprite catalogue.
    /// </summary>
    public const string ImgArmyRank = "Prefab/Img_ArmyRank/img_";
    public const string ImgWeapon = "Prefab/Img_Weapon/img_";
    public const string ImgRelic = "Prefab/Img_Relic/img_";
    public const string ImgEnemy = "Prefab/Img_Enemy/img_";
    public const string ImgHero = "Prefab/Img_Hero/img_";
    public const string ImgHeroFull = "Prefab/Img_HeroFull/img_";
    public const string ImgHeroSkill = "Prefab/Img_HeroSkill/img_";
    public const string ImgUserSkill = "Prefab/Img_UserSkill/img_";
    public const string ImgQuest = "Prefab/Img_Quest/img_";
    public const string ImgAchieve = "Prefab/Img_Achieve/img_";
    public const string HitPoint = "Prefab/HitPoint/";
    public const string Weapon = "Equip/Prefabs/";
    public const string UserSkill = "Prefab/UserSkill/";
    public const string LoadUI = "Prefab/LoadUI/";
    public const string Page = "Prefab/Page/";
    public const string FindPage = "UI/Canvas/Panel_PageManager/";
    public const string xml_Language = "Language/";

    public static readonly string[] xml_LanguageAry =
    [
        "Page_Achievement", "Page_AttendanceReward", "Page_Chest", "Page_ChestOpen", "Page_Credits", "Page_Guide",
        "Page_Hero", "Page_Hero_Info", "Page_Inventory", "Page_Item", "Page_Item_Inventory", "Page_MailBox",
        "Page_Notice", "Page_Quest", "Page_QuestReward", "Page_Relic", "Page_RollBack", "Page_Setting", "Page_Shop",
        "Page_Skill", "Page_Skill_ItemInfo", "Page_Stat", "Page_Tutorial", "Pop_GetItem", "Pop_Relic",
        "Pop_Relic_Sale", "Pop_RollBack_Complete", "Pop_SellItem", "UI", "xml_Language",
    ];
}
