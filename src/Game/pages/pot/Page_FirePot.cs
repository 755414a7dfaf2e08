/*
 * Holds the pot's slots and works out what melting them would yield. FirePotItem changes the slots
 * through Set_toPotSlot and Set_toSortSlot and then calls Renewal, inherited from CandidatePage,
 * which redraws the pot, the gauge and the bag without the picked weapons. Nothing is melted here:
 * the main button only opens Pop_Check_FirePot with this page as its option.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Pot;

/// <summary>Up to eight weapons go into the pot, to be melted into devil coins.</summary>
public sealed partial class Page_FirePot : CandidatePage
{
    public const int SlotCount = 8;
    public const int PointsPerCoin = 100;

    /// <summary>
    /// Holds SlotCount entries after a reset, with blank weapons in the free slots, so a slot is
    /// emptied by replacing its entry and not by removing it.
    /// </summary>
    public readonly WeaponHaveData firePotData = new();
    public Page_Pot pagePot = null!;
    public Area_FirePot aFirePot = null!;
    public Area_DevilCoin aDevilCoin = null!;
    public Text txtDevilCoin = null!;

    public IEnumerable<WeaponData> PotWeapons => Slots.Where(weapon => weapon.weaponIdx > 0);

    private List<WeaponData> Slots => firePotData.weapon;

    public static int PointsOf(WeaponGrade grade) => grade switch
    {
        WeaponGrade.NOMAL => 3,
        WeaponGrade.MAGIC => 10,
        WeaponGrade.RARE => 20,
        WeaponGrade.LEGEND => 50,
        _ => 0,
    };

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            pagePot = asked.pagePot;
            Init_FirePotData();
            // Must come before Open, whose Renewal draws the gauge from the measured size.
            aDevilCoin.Init_DefaultSize();
            Open(asked.sPos);
        }
    }

    public void Init_FirePotData() => Reset_FirePotData();

    public void Reset_FirePotData()
    {
        // Cleared first, because padding only adds entries and would leave the old weapons in
        // place.
        Slots.Clear();
        Slots.PadTo(SlotCount);
    }

    public override void SetUI_Obj()
    {
        aDevilCoin.SetUI_DevilCoin(UserBundle.Get_FirePotGage() + Get_FirePotCount(), PointsPerCoin);
        txtDevilCoin.Value = Figures.TimesInFull(UserBundle.Get_DevilCoin());
        mask.SetActive(Get_IsPotNull());
    }

    public void Set_toPotSlot(WeaponData weapon)
    {
        // A weapon already in the pot is ignored, so it cannot count twice. Otherwise the first
        // free slot is taken, and with none free nothing changes.
        if (!IsPicked(weapon) && Slots.FindIndex(WeaponSlots.IsFree) is >= 0 and var free)
        {
            Slots[free] = weapon;
        }
    }

    public void Set_toSortSlot(WeaponData weapon) => Slots.Vacate(weapon.virtualIdx);

    public bool Get_IsPotFull() => !Slots.Exists(WeaponSlots.IsFree);

    public bool Get_IsPotNull() => Slots.TrueForAll(WeaponSlots.IsFree);

    public int Get_FirePotCount() => PotWeapons.Sum(weapon => PointsOf(weapon.weaponGrade));

    /// <summary>
    /// Rounds down to whole coins: a gauge of 40 and three RARE weapons at 20 make 100 points and
    /// one coin, while 99 points make none. A negative sum counts as zero.
    /// </summary>
    public int Get_ExpectDevilCoin() => Math.Max(0, UserBundle.Get_FirePotGage() + Get_FirePotCount()) / PointsPerCoin;

    public int Get_WeaponGradeCnt(WeaponGrade grade) => PotWeapons.Count(weapon => weapon.weaponGrade == grade);

    public void Bt_Event_CheckFirePot()
    {
        pageMgr.PageOpen<Pop_Check_FirePot>(new Pop_Check_FirePot.OptionData { pageFirePot = this });
        PlayButton();
    }

    /// <summary>
    /// Keeps weapons in the pot out of the bag list that Get_WeaponData builds.
    /// </summary>
    protected override bool IsPicked(WeaponData weapon) => Slots.Holds(weapon);

    protected override void ShowPicked() => aFirePot.Set_Item(firePotData, this);

    protected override Node sObj() => SObj_FirePot.Template();

    protected override object RowOption() =>
        new SObj_FirePot.OptionData { wCreateList = wCreateList, pageFirePot = this };

    public sealed class OptionData
    {
        public ScrollPos sPos;
        public required Page_Pot pagePot;
    }
}
