using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>The bag, the four worn slots and what they add up to.</summary>
public sealed partial class Page_Inventory : SortedWeaponPage
{
    public Area_InventoryInfo aInfo = null!;
    public Area_WearItem aWear = null!;
    public Node mask_AllSell = null!;
    public WeaponWearData wearData = new();
    public WeaponHaveData haveData = new();
    public double allCost;

    private Text txtCount = null!;

    public override void OnOption()
    {
        if (option is not OptionData asked)
        {
            return;
        }

        Set_Sort(weaponSort);
        Get_WeaponData();
        allCost = Get_AllSellCost();
        HeroBundle.Set_CrewDPS();
        HeroBundle.Set_TouchDamage();
        SetUI_Info();
        SetUI_Init(asked.sPos);
        SetUI_WearWeapon();
        Create_ScrollObject();
        Check_Tutorial();
    }

    public override void Renewal()
    {
        Get_WeaponData();
        allCost = Get_AllSellCost();
        SetUI_Info();
        SetUI_WearWeapon();
        FillRows(sortData.weapon);
    }

    public void Get_WeaponData()
    {
        wearData = WeaponWearBundle.Get_WeaponWearData();
        haveData = WeaponHaveBundle.Get_WeaponHaveData();
        sortData = Sorted(haveData);
    }

    public double Get_AllSellCost() => haveData.weapon
        .Where(weapon => weapon.weaponIdx > 0 && weapon.weaponGrade != WeaponGrade.LEGEND)
        .Sum(weapon => InfoJ.Get_WeponSellGoldCost(InfoJ.Get_WaveCoin(), weapon.weaponGrade));

    public void SetUI_Info()
    {
        var worn = WeaponWearBundle.Get_WearAbilityValue();
        aInfo.ShowUI_ArmyRank(UserBundle.Get_ArmyRank(-1));
        aInfo.ShowUI_Tap(worn[(int)AbilityKind.TapDamage]);
        aInfo.ShowUI_DPS(worn[(int)AbilityKind.CrewDamage]);
        aInfo.ShowUI_CriticalPer(worn[(int)AbilityKind.CriticalPer]);
        aInfo.ShowUI_CriticalDamage(worn[(int)AbilityKind.CriticalDamage]);
        mask_AllSell.SetActive(allCost <= 0);
        txtCount.Value = TextId.WeaponCount.Format(WeaponHaveBundle.Get_WeaponCount(), WeaponHaveBundle.weaponHaveCnt);
        txtCount.Color = WeaponHaveBundle.Get_isWeaponHaveFull() ? Theme.Bad : Theme.Text;
        ExplainEmptyBag();
    }

    public void SetUI_WearWeapon() => aWear.ShowUI_WearWeapon(wearData, this);

    public void Create_ScrollObject() => BuildRows(sortData.weapon);

    public void Check_Tutorial() => Page_Tutorial.TryOpen(pageMgr, TutorialType.FirstInventory);

    public void Bt_Event_AllSell()
    {
        pageMgr.PageOpen<Pop_InvenCheck_AllSell>(
            new Pop_InvenCheck_AllSell.OptionData { parentInven = this, allCost = allCost });
        PlayButton();
    }

    public void Bt_Event_ReOpen_PageSkill()
    {
        pageMgr.PageCloseAll();
        pageMgr.Get_BotBt().Bt_Event_Page_Skill();
        PlayButton();
    }

    protected override Node sObj() => SObj_Inventory.Template();

    protected override object RowOption() =>
        new SObj_Inventory.OptionData { wCreateList = wCreateList, parentInven = this };

    public sealed class OptionData
    {
        public ScrollPos sPos;
    }
}
