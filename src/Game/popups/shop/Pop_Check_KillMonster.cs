namespace Tapward.Popups.Shop;

/// <summary>Sells the shot that fells every enemy of the fight.</summary>
public sealed class Pop_Check_KillMonster : ShopCheck
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Check_KillMonster>("ShopKill", popup => popup.Bt_Event_KillMonster);

    public void Bt_Event_KillMonster() => Buy(Shoot, () => RefuseIf(GameMgr.enemyList.Count == 0, TextId.ShopNoEnemy));

    private void Shoot()
    {
        // Each death takes the enemy off the list.
        foreach (var enemy in GameMgr.enemyList.ConvertAll(enemy => enemy.Require<EnemyHP>()))
        {
            enemy.Attacked(enemy.Get_Hp());
        }

        loadMgr.tapjoyMgr.SetFiveRocks_Shop_SingleShot();
        loadMgr.fireMgr.SetFirebase_Shop_SingleShot();
    }
}
