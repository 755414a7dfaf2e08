namespace Tapward.Pages.Shop;

/// <summary>The shop tab: the crystals, and what they buy.</summary>
public sealed partial class Page_Shop : BotPage
{
    private const double TestCrystals = 1000;

    public Text txtCrystal = null!;
    public List<OptionBase.ShopData> shopList = [];
    public bool isReady;

    private double crystalsShown;

    public override BotKind Kind => BotKind.Page_Shop;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            GrantPushGift();
            shopList = ShopBundle.Get_ShopData();
            SetUI_Init(asked);
            SetUI_Obj();
            Create_ScrollObject();
        }
    }

    public void SetUI_Obj()
    {
        crystalsShown = UserBundle.Get_CrystalCoin();
        txtCrystal.Value = MathJ.Get_Combine_Space("x", MathJ.Get_CompressNumber_0(crystalsShown));
        foreach (var row in content.GetAll<CrystalRow>())
        {
            row.SetUI_Cost();
        }
    }

    public void Renewal() => SetUI_Obj();

    public void Create_ScrollObject()
    {
        if (scrollList.Count == 0)
        {
            Array.ForEach(Rows, row => row.Create());
            AddRow(RowKit.Dummy());
            Print_List();
        }
        else if (!isReady)
        {
            foreach (var (row, node) in Rows.Zip(scrollList))
            {
                row.Renew(node);
            }

            isReady = true;
        }
    }

    public bool Get_IsReady() => isReady;

    public void Set_IsReady(bool _isReady) => isReady = _isReady;

    public void Bt_Event_AddCrystalCoin()
    {
        if (Define.Get_IsEDITOR())
        {
            Wallet.Credit(CoinKind.crystalCoin, TestCrystals);
            Renewal();
        }
    }

    // Gift boxes, goblins and the mail box pay while the tab lies open.
    protected override void OnFrame()
    {
        if (crystalsShown != UserBundle.Get_CrystalCoin())
        {
            Renewal();
        }
    }

    private static void GrantPushGift()
    {
        if (UserBundle.Get_IsFireGift())
        {
            UserBundle.Set_IsFireGift(false);
            Wallet.Credit(CoinKind.crystalCoin, UserBundle.fireCrystalCoin);
            UserBundle.fireCrystalCoin = 0;
        }
    }
}
