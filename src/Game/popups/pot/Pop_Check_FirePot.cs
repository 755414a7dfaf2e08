/*
 * Shows the coins that the page expects from the pot and, on consent, carries out the melt. The
 * confirm handler reports the weapons, stores the gauge, credits the coins and deletes the
 * weapons, then resets the page and opens Pop_Complete_FirePot.
 */
namespace Tapward.Popups.Pot;

/// <summary>Melts what is in the fire pot, once the player agrees.</summary>
public sealed class Pop_Check_FirePot : MeltPopup
{
    public Page_FirePot pageFirePot = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_Check_FirePot>(
        TextId.FirePotTitle, _ => Pot(), TextId.MeltQuestion,
        popup => Kit.Danger(TextId.Melt, popup.Bt_Event_CompleteFirePot), popup => popup.Yield());

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            pageFirePot = asked.pageFirePot;
            SetUI_Init();
            SetUI_sObj();
        }
    }

    public override void SetUI_sObj()
    {
        // The figure is kept in the field, so the amount shown is also the amount credited and
        // taken from the gauge.
        expetDevilCoin = pageFirePot.Get_ExpectDevilCoin();
        base.SetUI_sObj();
    }

    public void Bt_Event_CompleteFirePot()
    {
        if (pageFirePot.Get_IsPotNull())
        {
            return;
        }

        // The reports count the weapons in the pot by grade, so they must run before
        // Reset_FirePotData.
        Report(loadMgr.tapjoyMgr.SetFiveRocks_Transmuter_DevilCoin);
        Report(loadMgr.fireMgr.SetFirebase_Transmuter_DevilCoin);
        var points = UserBundle.Get_FirePotGage() + pageFirePot.Get_FirePotCount();
        // Points that did not make a whole coin stay in the gauge. If a coin cost 100 points, a
        // gauge of 30 and a pot of 90 with 1 coin paid would leave 20.
        UserBundle.Set_FirePotGage(points - (expetDevilCoin * Page_FirePot.PointsPerCoin));
        Wallet.Credit(CoinKind.devilCoin, expetDevilCoin);
        foreach (var weapon in pageFirePot.PotWeapons)
        {
            WeaponHaveBundle.Del_WeaponHaveData(weapon);
        }

        pageFirePot.Reset_FirePotData();
        pageFirePot.Renewal();
        Close();
        pageMgr.PageOpen<Pop_Complete_FirePot>(new Pop_Complete_FirePot.OptionData
        {
            spineAni = SpineJ.SpineAni_Popup.Cen_Start,
            expetDevilCoin = expetDevilCoin,
        });
        PlayButton();
    }

    private void Report(Action<WeaponGrade, int> send)
    {
        foreach (var grade in Page_FirePot.Grades)
        {
            send(grade, pageFirePot.Get_WeaponGradeCnt(grade));
        }
    }

    public sealed class OptionData
    {
        public required Page_FirePot pageFirePot;
    }
}
