namespace Tapward.Core;

public partial class OptionBase
{
    /// <summary>The squad of one fight.</summary>
    public class StageData
    {
        public int dungeonIdx;
        public double dungeonHp; // of the whole squad
        public string squadIdx = ""; // the EnemyType name of the squad's face
        public string squadAbout = "";
        public List<int> enemyIdx = []; // fifteen slots, negative when empty
        public List<float> enemySize = [];
    }

    /// <summary>One enemy of the current wave.</summary>
    public class EnemyData
    {
        public int enemyIdx;
        public string prefabName = "";
        public MonsterType monsterType;
        public float size; // its scale, and its share of the squad's hit points and gold
        public double hp;
        public double coin;
    }

    /// <summary>One raid.</summary>
    public class RaidData
    {
        public RaidType raidType;
        public double raidHp;
        public string imgName = "";
        public string title = "";
        public string about = "";
        public CoinKind coinKind;
        public double coinCnt;
        public float time; // the limit in seconds
    }

    /// <summary>One raid conversation.</summary>
    public class TalkRaidData
    {
        public int idx;
        public List<string> talkList = []; // by TalkRaidType
    }
}
