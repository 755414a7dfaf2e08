namespace Tapward.Core;

public partial class OptionBase
{
    /// <summary>One hero, as a catalogue entry or as a hired hero.</summary>
    public class HeroData
    {
        public int heroIdx; // 0 is the player's own hero
        public string prefabName = "";
        public string charName = "";
        public string charAbout = "";
        public WarType warType;
        public AttackType attackType;
        public double cost; // the base of the hero's costs and damage
        public string bullet_name = "";
        public float bullet_delayTime; // seconds between shots
        public float bullet_speed;
        public string bulletFx_startName = "";
        public string bulletFx_endName = "";
        public string weaponR = "";
        public string weaponL = "";
        public Vector3 posBody;
        public Vector3 posHead;
        public double lv; // -1 in the catalogue
        public double bullet_damage; // -1 in the catalogue

        public HeroData Copy() => (HeroData)MemberwiseClone();
    }

    /// <summary>The hero catalogue, by hero index.</summary>
    public class HeroAllData
    {
        public List<HeroData> hero = [];
    }

    /// <summary>The hired heroes in catalogue order, the player's own first.</summary>
    public class HeroHireData
    {
        public List<HeroData> hero = [];
    }

    /// <summary>The six passive skills of one crew hero, as parallel lists.</summary>
    public class HeroSkillData
    {
        public int heroIdx;
        public double limitSkillLv; // one more than the lowest skill level
        public List<int> skillIdx = [];
        public List<HeroSkillType> skillType = [];
        public List<string> prefabName = [];
        public List<string> imgName = [];
        public List<string> skillName = [];
        public List<string> skillAbout = [];
        public List<double> skillPer = []; // per level, as a fraction
        public List<double> skillLv = []; // -1 while locked
        public List<double> baseCost = [];
        public List<double> skillCost = [];
    }

    /// <summary>The skills of every crew hero, in catalogue order.</summary>
    public class HeroSkillHaveData
    {
        public List<HeroSkillData> skill = [];
    }

    /// <summary>The blessings of one crew hero.</summary>
    public class BlessData
    {
        public int heroIdx;
        public int blessCnt;
    }
}
