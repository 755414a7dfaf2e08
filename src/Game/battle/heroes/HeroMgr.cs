namespace Tapward.Battle.Heroes;

/// <summary>Owns the crew on the field.</summary>
public sealed class HeroMgr : Component
{
    public void Create_Hero() => Renewal_Hero();

    public void Renewal_Hero() => HeroBundle.Set_CombatValues();

    public void Effect_Hire(Vector3 position) { }

    public void Effect_HireTalk(Vector3 position, int heroIdx) { }

    public void Effect_LevelUp(Vector3 position, bool isPower) { }
}
