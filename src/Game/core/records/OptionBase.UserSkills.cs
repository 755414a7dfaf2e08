namespace Tapward.Core;

public partial class OptionBase
{
    /// <summary>One of the player's active skills.</summary>
    public class UserSkillData
    {
        public int userSkillIdx;
        public string prefabName = "";
        public string imgName = "";
        public string skillName = "";
        public string skillAbout = "";
        public float waitingTime; // seconds of cool-down after the effect
        public float usingTime; // seconds that the effect lasts
        public long limitTime; // local ticks from which it can be used again
        public List<double> limitLevel = []; // per skill level, the hero level that the next needs
        public double levelMax; // fully raised at one below this
        public List<double> limitCost = []; // per skill level, the price of the next
        public UserSkill_Type skillType;
        public double skillValue; // per level
        public double userSkillLv; // -1 until learned
        public double resultLimitLevel;
        public double resultLimitCost;
        public double resultValue;
    }

    /// <summary>The six active skills, by index.</summary>
    public class UserSkillHaveData
    {
        public List<UserSkillData> skill = [];
    }
}
