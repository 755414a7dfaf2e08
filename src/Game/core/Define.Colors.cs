/*
 * Holds the fixed colours for raids, weapon grades and hero levels, and the lookups that pick
 * among them. The raid and grade lookups map an enum value straight to a colour, with a fallback
 * for values they don't list. The hero lookup computes an index into an ordered array of eight
 * tiers from the level and the unlocked limit. Nothing here changes after start-up.
 */
namespace Tapward.Core;

public static partial class Define
{
    public static readonly Color colorYellow = Color.FromBytes(255, 182, 0, 255);
    public static readonly Color colorOrange = Color.FromBytes(255, 100, 0, 255);
    public static readonly Color colorCyan = Color.FromBytes(0, 200, 255, 255);
    public static readonly Color colorWhite = Color.FromBytes(255, 255, 255, 255);

    public static readonly Color raidColor_Easy = Color.FromBytes(137, 137, 137, 255);
    public static readonly Color raidColor_Nomal = Color.FromBytes(255, 255, 255, 255);
    public static readonly Color raidColor_Hard = Color.FromBytes(26, 212, 251, 255);
    public static readonly Color raidColor_VertHard = Color.FromBytes(185, 53, 213, 255);
    public static readonly Color raidColor_Expert = Color.FromBytes(255, 58, 0, 255);

    public static readonly Color gradeColor_Nomal = Color.FromBytes(154, 154, 154, 255);
    public static readonly Color gradeColor_Magic = Color.FromBytes(10, 176, 211, 255);
    public static readonly Color gradeColor_Rare = Color.FromBytes(196, 0, 255, 255);
    public static readonly Color gradeColor_Legend = Color.FromBytes(255, 58, 0, 255);
    public static readonly Color gradeColor_Null = Color.FromBytes(64, 64, 64, 255);

    public static readonly Color heroColor_1000 = Color.FromBytes(103, 103, 103, 0);
    public static readonly Color heroColor_2000 = Color.FromBytes(103, 103, 103, 255);
    public static readonly Color heroColor_3000 = Color.FromBytes(255, 255, 255, 255);
    public static readonly Color heroColor_4000 = Color.FromBytes(255, 200, 0, 255);
    public static readonly Color heroColor_5000 = Color.FromBytes(120, 157, 67, 255);
    public static readonly Color heroColor_6000 = Color.FromBytes(10, 176, 211, 255);
    public static readonly Color heroColor_7000 = Color.FromBytes(185, 53, 213, 255);
    public static readonly Color heroColor_7000After = Color.FromBytes(255, 58, 0, 255);

    /// <summary>
    /// The index is the tier, so the order matters. Static fields initialise from top to bottom, so
    /// this array must stay below the colours it copies, or it would be filled with defaults.
    /// </summary>
    private static readonly Color[] HeroTiers =
    [
        heroColor_1000, heroColor_2000, heroColor_3000, heroColor_4000,
        heroColor_5000, heroColor_6000, heroColor_7000, heroColor_7000After,
    ];

    public static Color Get_RaidTypeColor(RaidType _type) => _type switch
    {
        RaidType.BossRaid_Nomal => raidColor_Nomal,
        RaidType.BossRaid_Hard => raidColor_Hard,
        RaidType.BossRaid_VeryHard => raidColor_VertHard,
        RaidType.BossRaid_Expert => raidColor_Expert,
        _ => raidColor_Easy,
    };

    /// <summary>
    /// Get_GradeName lists the same four grades, so a new grade needs an arm in both or it falls
    /// back to the null colour here.
    /// </summary>
    public static Color Get_GradeColor(WeaponGrade _wGrade) => _wGrade switch
    {
        WeaponGrade.NOMAL => gradeColor_Nomal,
        WeaponGrade.MAGIC => gradeColor_Magic,
        WeaponGrade.RARE => gradeColor_Rare,
        WeaponGrade.LEGEND => gradeColor_Legend,
        _ => gradeColor_Null,
    };

    /// <summary>The colour of a level's tier, or of the next one when exactly that has been unlocked.</summary>
    public static Color Get_HeroColor(double _lv, double _limitLv)
    {
        // The negated test catches NaN as well as negative levels, since a NaN has no dependable
        // value as an array index.
        if (!(_lv >= 0))
        {
            return heroColor_1000;
        }

        var top = HeroTiers.Length - 1;
        // A tier includes its upper bound: levels 0 to 1000 give tier 0, 1001 gives 1, and
        // everything above 7000 gives 7.
        var tier = (int)Math.Clamp(Math.Ceiling(_lv / LevelsPerTier) - 1, 0, top);
        // Level 1000 with limit 2000 shows tier 1, but with limit 3000 it stays at tier 0. The top
        // tier has no next colour, so it is kept from indexing past the end.
        return HeroTiers[tier < top && _limitLv == (tier + 2) * LevelsPerTier ? tier + 1 : tier];
    }
}
