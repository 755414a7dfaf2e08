/*
 * Loads what the hero's roster entry names and puts weapons in its hands. RaidMgr.Create_Hero
 * calls SetDate, which ends with Set_Weapon. KuroAI_Raid then reads hero and resFXstart from here
 * in AI_Init, so SetDate has to come before that.
 */
namespace Tapward.Battle.Raid;

/// <summary>The raid hero's roster entry, its templates and what it holds in its hands.</summary>
public sealed class KuroBaseData_Raid : KuroBase_Raid
{
    public OptionBase.HeroData hero = null!;
    public Template? resBullet;
    public Template? resFXstart;
    public Template? resFXend;
    public Node? weaponKuro;
    public Node? weaponR;
    public Node? weaponL;

    private WeaponPos Hands => Node.Require<WeaponPos>();

    public void SetDate(OptionBase.HeroData entry)
    {
        // Stored first, because Set_Weapon reads it.
        hero = entry;
        resBullet = Resources.Load(PathJ.Bullet + entry.bullet_name);
        resFXstart = Resources.Load(PathJ.Effect + entry.bulletFx_startName);
        resFXend = Resources.Load(PathJ.Effect + entry.bulletFx_endName);
        Set_Weapon();
    }

    public void Set_Weapon()
    {
        // The hero with this index holds the sword the player has equipped; another holds the
        // models its own entry names.
        if (hero.heroIdx == HeroBundle.Get_KuroIdx())
        {
            Set_KuroWeaponR(WeaponWearBundle.Get_WeaponKuroWearData());
        }
        else
        {
            Set_CrewWeaponR(hero.weaponR);
            Set_CrewWeaponL(hero.weaponL);
        }
    }

    public void Set_KuroWeaponR(string name) => weaponKuro = Hold(Hands.wR, CharacterBaseData.SwordModel(name));

    /// <summary>
    /// Hold gives null for WeaponPos.Nothing, and the field then keeps its earlier value.
    /// </summary>
    public void Set_CrewWeaponR(string name) => weaponR = Hold(Hands.wR, name) ?? weaponR;

    public void Set_CrewWeaponL(string name) => weaponL = Hold(Hands.wL, name) ?? weaponL;

    private static Node? Hold(Node hand, string model) =>
        model == WeaponPos.Nothing ? null : WeaponPos.Hold(hand, model);
}
