namespace Tapward.Pages.Rewards;

/// <summary>A gift box with a weapon. It is opened only while the bag has room.</summary>
public sealed class Page_GiftOpen_Item : WeaponRevealPage
{
    private const float SkipSeconds = 1.5f;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_GiftOpen_Item>(title: default);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            OpenGift(asked.type, Set_Gift);
            Run(SkipBtHideCo());
        }
    }

    /// <summary>Skip outstays the burst here, so that a late click on it cannot close a weapon unseen.</summary>
    public IEnumerable<Wait> SkipBtHideCo()
    {
        yield return Wait.Seconds(SkipSeconds);
        btSkip.SetActive(false);
    }

    public void Set_Gift()
    {
        switch (type)
        {
            case GiftType.Gold: Create_GoldBoxItem(); break;
            case GiftType.Silver: Create_SilverBoxItem(); break;
            case GiftType.Bronze: Create_BronzeBoxItem(); break;
            default: Log.Error(" GiftType type Error"); break;
        }
    }

    public void Create_GoldBoxItem() => Grant(WeaponBaseBundle.GetRan_weaponIdx_GoldBox());

    public void Create_SilverBoxItem() => Grant(WeaponBaseBundle.GetRan_weaponIdx_SilverBox());

    public void Create_BronzeBoxItem() => Grant(WeaponBaseBundle.GetRan_weaponIdx_BronzeBox());

    protected override void OnBurst() { }

    private void Grant(double weaponIdx)
    {
        if (WeaponBaseBundle.Grant_WeaponData(weaponIdx) is { } weapon)
        {
            newWeapon = weapon;
            SetUI_Weapon();
            Tally.Quest(QuestType.GetWeapon);
        }
    }

    public sealed class OptionData
    {
        public GiftType type;
    }
}
