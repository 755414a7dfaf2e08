/*
 * Holds what the other hero components read: the catalogue entry, the level, the loaded templates
 * and the weapons in hand. Connection has to run first, then TableDate fills in the design data,
 * and SetDate applies the level and damage each time the roster is renewed. Both end by making
 * HeroAI work out its derived delay or damage from the fields just written here.
 */
namespace Tapward.Battle.Heroes;

/// <summary>A hero's design data, its level and what it holds in its hands.</summary>
public sealed class CharacterBaseData : HeroBase
{
    public const string kuroWeapon = "Kuro_Weapon";

    public int heroIdx;
    public string char_name = "";
    public string char_about = "";
    public double lv;
    public WarType warType;
    public AttackType attackType;
    public string bullet_name = "";
    public float bullet_delayTime;
    public float bullet_speed;
    public double bullet_damage;
    public string bulletFx_startName = "";
    public string bulletFx_endName = "";
    public Template? resBullet;
    public Template? resFXstart;
    public Template? resFXend;
    public Node? weaponKuro;
    public Node? weaponR;
    public Node? weaponL;

    public bool IsOwnHero => heroIdx == HeroBundle.Get_KuroIdx();

    /// <summary>The model of a worn sword, or the plain one for an empty slot.</summary>
    public static string SwordModel(string name) => name is "-1" or WeaponPos.Nothing ? kuroWeapon : name;

    public void TableDate(OptionBase.HeroData entry)
    {
        (heroIdx, char_name, char_about) = (entry.heroIdx, entry.charName, entry.charAbout);
        (warType, attackType) = (entry.warType, entry.attackType);
        (bullet_name, bullet_delayTime, bullet_speed) = (entry.bullet_name, entry.bullet_delayTime, entry.bullet_speed);
        (bulletFx_startName, bulletFx_endName) = (entry.bulletFx_startName, entry.bulletFx_endName);
        resBullet = Resources.Load(PathJ.Bullet + bullet_name);
        resFXstart = Resources.Load(PathJ.Effect + bulletFx_startName);
        resFXend = Resources.Load(PathJ.Effect + bulletFx_endName);
        // Needs heroIdx from above, as it decides whether the worn sword or the entry's own
        // weapons are used.
        Set_Weapon(heroIdx, entry.weaponR, entry.weaponL);
        // Connection fills heroAI, so without that call the data is stored but no firing delay is
        // worked out.
        if (heroAI is null)
        {
            Log.Error($"<color=red>{char_name}의 heroAI 는  NULL</color>");
            return;
        }

        heroAI.Set_DelayTime();
    }

    public void SetDate(double _lv, double _bullet_damage)
    {
        (lv, bullet_damage) = (_lv, _bullet_damage);
        // Set_Damage reads bullet_damage back from this object, so the new value has to be stored
        // before the call.
        heroAI.Set_Damage();

        // A skill that was just bought may have shortened it.
        heroAI.Set_DelayTime();
        if (IsOwnHero)
        {
            Set_KuroWeaponR(WeaponWearBundle.Get_WeaponKuroWearData());
        }
    }

    public void Set_Weapon(int _heroIdx, string _weaponR, string _weaponL)
    {
        if (_heroIdx == HeroBundle.Get_KuroIdx())
        {
            Set_KuroWeaponR(WeaponWearBundle.Get_WeaponKuroWearData());
            return;
        }

        Set_CrewWeaponR(_weaponR);
        Set_CrewWeaponL(_weaponL);
    }

    /// <summary>
    /// SwordModel turns "-1" and "None" into the plain sword, so the player's hero isn't left
    /// empty-handed by an empty slot.
    /// </summary>
    public void Set_KuroWeaponR(string name) => Equip(ref weaponKuro, Node.Get<WeaponPos>()?.wR, SwordModel(name));

    public void Set_CrewWeaponR(string name) => Equip(ref weaponR, Node.Get<WeaponPos>()?.wR, name);

    public void Set_CrewWeaponL(string name) => Equip(ref weaponL, Node.Get<WeaponPos>()?.wL, name);

    /// <summary>
    /// A missing hand or the model "None" leaves both the hand and the held field as they were.
    /// Otherwise WeaponPos.Hold returns the weapon already there if its name matches, or swaps in a
    /// new one.
    /// </summary>
    private static void Equip(ref Node? held, Node? hand, string model)
    {
        if (hand is not null && model != WeaponPos.Nothing)
        {
            held = WeaponPos.Hold(hand, model);
        }
    }
}
