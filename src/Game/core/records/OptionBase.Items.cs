namespace Tapward.Core;

public partial class OptionBase
{
    /// <summary>One weapon, as a catalogue entry or as one that the player owns.</summary>
    public class WeaponData
    {
        public double virtualIdx; // tells owned weapons apart within one run, negative in an empty slot
        public int weaponIdx;
        public string imgName = "";
        public string prefabName = "";
        public string weaponName = "";
        public string weaponAbout = "";
        public WeaponGrade weaponGrade;
        public WeaponKind weaponKind;
        public List<AbilityKind> abilityKind = []; // five places, None when empty
        public List<double> abilityValue = [];

        /// <summary>The same weapon with other abilities.</summary>
        public WeaponData With(IEnumerable<AbilityKind> kinds, IEnumerable<double> values)
        {
            var copy = (WeaponData)MemberwiseClone();
            copy.abilityKind = [.. kinds];
            copy.abilityValue = [.. values];
            return copy;
        }
    }

    /// <summary>The weapon catalogue in key order.</summary>
    public class WeaponBaseData
    {
        public List<WeaponData> weapon = [];
    }

    /// <summary>The 40 inventory slots.</summary>
    public class WeaponHaveData
    {
        public List<WeaponData> weapon = [];
    }

    /// <summary>The worn slots: sword, neck piece and two rings.</summary>
    public class WeaponWearData
    {
        public List<WeaponData> weapon = [];
    }

    /// <summary>One relic.</summary>
    public class RelicData
    {
        public int relicIdx;
        public string imgName = "";
        public string relicName = "";
        public string relicAbout = "";
        public double relicLvMax;
        public RelicType relicType;
        public double relicValue; // per level
        public double relicLv; // -1 until owned
        public double relicCost;
    }

    /// <summary>All relics, by index.</summary>
    public class RelicHaveData
    {
        public List<RelicData> relic = [];
    }
}
