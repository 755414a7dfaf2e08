namespace Tapward.Tests;

/// <summary>Reads or overrides the tables' figures in a started game, so that tuning them breaks no test.</summary>
internal static class Balance
{
    private static TableMgr Tables => TableMgr.instance;

    public static RaidRecord Raid(RaidType type) => Tables.raidTable.GetRecord((int)type)!;

    public static RelicRecord Relic(RelicType type) => Tables.relicTable.GetRecord((int)type)!;

    public static UserSkillBaseRecord Skill(UserSkill_Type type) => Tables.userSkillBaseTable.GetRecord((int)type)!;

    /// <summary>In crystals, for the shop row of this name.</summary>
    public static double Price(string row) =>
        Tables.shopTable.GetRecord((int)Enum.Parse<OptionBase.ShopType>(row["SObj_".Length..], ignoreCase: true))!.cost;

    /// <summary>Owns the relic at level 1 with this effect, until the next restart.</summary>
    public static void OwnRelicWorth(RelicType type, double effect)
    {
        RelicBundle.Get_RelicHaveData().relic[(int)type].relicValue = effect;
        GameDriver.OwnRelic(type, 1);
    }

    /// <summary>Gives a crew skill this strength for each level, until the next restart.</summary>
    public static void SetCrewSkillStrength(int hero, int slot, double strength) =>
        HeroSkillHaveBundle.Get_HeroSkillHaveData(hero).skillPer[slot] = strength;
}
