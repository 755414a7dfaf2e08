/*
 * Photographs offers in two ways. Buffs clicks through a real offer from the battle, including its
 * wait, while Notices opens each popup directly with the options it needs. Both run in one game,
 * so earlier buffs and popups can affect later pictures.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>The timed buffs, and the other rewards for a short wait.</summary>
public static class OfferStops
{
    [Stop]
    public static void Buffs(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        photo.ClickAndShoot(game, "Bt_Event_Dpsx2", "damage");
        photo.ClickAndShoot(game, "Bt_Event_DpsOn", "waiting");
        // ClickAndShoot has already used 0.5 s of the wait, so this passes its end, and the 2 s
        // below show the buff running.
        game.Wait(Pop_Wait.Seconds);
        photo.ShootAfter(game, "running", 2);
        photo.ClickAndShoot(game, "Bt_Event_Goldx2", "gold");
    }

    [Stop]
    public static void Notices(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        // Called before the popups are opened, so that the earnings are in place for the "earned"
        // one.
        game.Get<TapjoyMgr>().SetTestTapjoy_Earned();
        Show<Pop_Ads_Goblin>("devil", new Pop_Ads_Goblin.OptionData { videoKind = VideoKind.GoblinDevil });
        Show<Pop_Ads_Goblin>("crystal", new Pop_Ads_Goblin.OptionData { videoKind = VideoKind.GoblinCrystal });
        Show<Pop_Ads_Null>("none", new Pop_Ads_Null.OptionData());
        Show<Pop_Ads_Free>("free", new Pop_Ads_Free.OptionData());
        Show<Pop_AdsReward_Crystal>(
            "earned", new Pop_AdsReward_Crystal.OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start });
        Show<Pop_Check_FreeAD_AddGold>(
            "shop-gold", new Pop_Check_FreeAD_AddGold.OptionData { shopData = ShopBundle.Get_ShopData(5) });
        Show<Pop_Check_FreeAD_AddCrystal>(
            "shop-crystal", new Pop_Check_FreeAD_AddCrystal.OptionData { shopData = ShopBundle.Get_ShopData(6) });

        // Opens the popup unlayered, lets it settle for 0.5 s and shoots. The option must be of
        // the kind that T expects, which the object parameter leaves unchecked at compile time.
        void Show<T>(string view, object option) where T : PageBase
        {
            game.Pages.PageOpen<T>(option, isLayered: false);
            photo.ShootAfter(game, view);
        }
    }
}
