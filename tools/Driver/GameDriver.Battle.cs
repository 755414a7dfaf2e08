namespace Tapward.Driver;

// The fight on the field.
public sealed partial class GameDriver
{
    /// <summary>Waits until a pack stands and can be hit.</summary>
    public void WaitForPack() => WaitUntil(() => GameMgr.IsPackReady);

    /// <summary>Kills the pack on the field outright, and lets the next one take its place.</summary>
    public void KillPack()
    {
        foreach (var enemy in GameMgr.enemyList.Select(enemy => enemy.Require<EnemyHP>()).ToList())
        {
            enemy.Attacked(enemy.Get_Hp());
        }

        Step(2);
    }

    /// <summary>Stops the fighting as a story page does, so that no gold comes in.</summary>
    public void HoldBattle() => ScenarioBundle.Set_isOpen(true);

    /// <summary>Where to tap to hit a figure.</summary>
    public Vector2 PlaceOf(Node figure) => Get<Camera>().ScreenBounds(figure.Require<Collider>()).Center;
}
