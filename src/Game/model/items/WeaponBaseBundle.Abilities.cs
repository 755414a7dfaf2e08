/*
 * Rolls the abilities of a weapon in two steps. GetRan_abilityKind first chooses the kinds, with
 * the main one at the front; GetRan_abilityValue then takes that list with the same grade and
 * rolls a number for each. The two lists are matched by position, so the order of the kinds must
 * not change between the calls. Higher grades bring more extra lines and higher ranges.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

// The random abilities of a new weapon: a main line that follows its kind, and extra lines that follow its grade.
public sealed partial class WeaponBaseBundle
{
    /// <summary>
    /// The real abilities are numbered 0 to 3. Both the random pick and IsAbility rely on that, so
    /// a new ability must follow on without a gap and raise this count.
    /// </summary>
    private const int abilityKindCount = 4;

    public static List<AbilityKind> GetRan_abilityKind(WeaponGrade grade, WeaponKind kind)
    {
        List<AbilityKind> kinds = [];
        switch (kind)
        {
            case WeaponKind.SWORD: kinds.Add(AbilityKind.TapDamage); break;
            case WeaponKind.NECK: kinds.Add(AbilityKind.CrewDamage); break;
            case WeaponKind.RING: kinds.Add(PickOne([AbilityKind.CriticalPer, AbilityKind.CriticalDamage])); break;
            case WeaponKind.NONE: Log.Info("<color=red> GetRan_abilityKind_NomalItem _kind None </color>"); break;
            default: Log.Error("<color=red> GetRan_abilityKind_NomalItem 에러 </color>"); break;
        }

        if (!IsGraded(grade))
        {
            Log.Info(grade == WeaponGrade.NONE
                ? "<color=red> GetRan_abilityKind_NomalItem _grade none</color>"
                : "<color=red> GetRan_abilityKind_NomalItem 에러 </color>");
            return kinds;
        }

        var extraLines = grade switch
        {
            WeaponGrade.MAGIC => 1,
            WeaponGrade.RARE => 2,
            WeaponGrade.LEGEND => 4,
            _ => 0,
        };
        for (var line = 1; line < abilityCount; line++)
        {
            kinds.Add(line <= extraLines ? (AbilityKind)Dice.Range(0, abilityKindCount) : AbilityKind.None);
        }

        return kinds;
    }

    public static List<double> GetRan_abilityValue(List<AbilityKind> kinds, WeaponGrade grade)
    {
        List<double> values = [];
        foreach ((var line, var kind) in kinds.Index())
        {
            if (!IsGraded(grade))
            {
                Log.Error($"<color=red> _grade 에러 </color>{grade}");
            }
            else if (kind == AbilityKind.None || (line > 0 && grade == WeaponGrade.NOMAL))
            {
                // -1 stands for no ability and keeps the values level with the kinds.
                values.Add(-1);
            }
            else if (IsAbility(kind))
            {
                values.Add(line == 0 ? RollMainLine(kind, grade) : RollExtraLine(kind, grade));
            }
            else
            {
                var detail = line == 0 ? "" : grade == WeaponGrade.RARE ? $"{grade} {kind}" : $"{grade}";
                Log.Error($"<color=red> GetRan_abilityValue 에러 </color>{detail}");
            }
        }

        return values;
    }

    /// <summary>
    /// The arm for CriticalPer must stay first, because its scale is a few points rather than tens
    /// or hundreds. Both ends of the ranges can be rolled.
    /// </summary>
    private static int RollMainLine(AbilityKind kind, WeaponGrade grade) => grade switch
    {
        _ when kind == AbilityKind.CriticalPer => (int)grade + 1,
        WeaponGrade.NOMAL => Between(10, 50),
        WeaponGrade.MAGIC => Between(40, 100),
        WeaponGrade.RARE => Between(80, 300),
        _ => Between(250, 1000),
    };

    /// <summary>
    /// The CriticalPer arms must precede the general ones, which would match it too and give far
    /// larger numbers. Banded(50, 70, 90, 100) yields 50 to 70 on a roll of 0 to 6, 71 to 90 on 7
    /// or 8, and 91 to 100 on 9.
    /// </summary>
    private static int RollExtraLine(AbilityKind kind, WeaponGrade grade) => (kind, grade) switch
    {
        (AbilityKind.CriticalPer, WeaponGrade.MAGIC) => 1,
        (AbilityKind.CriticalPer, WeaponGrade.RARE) => Banded(1, 1, 2, 3),
        (AbilityKind.CriticalPer, _) => Banded(2, 2, 3, 4),
        (_, WeaponGrade.MAGIC) => Banded(10, 30, 40, 50),
        (_, WeaponGrade.RARE) => Banded(50, 70, 90, 100),
        _ => Banded(100, 200, 250, 300),
    };

    /// <summary>Seven times in ten from the low band, twice from the middle one and once from the high one.</summary>
    private static int Banded(int lowest, int lowTop, int middleTop, int highest) => Dice.Range(0, 10) switch
    {
        < 7 => Between(lowest, lowTop),
        < 9 => Between(lowTop + 1, middleTop),
        _ => Between(middleTop + 1, highest),
    };

    /// <summary>
    /// Dice.Range leaves out its upper bound, hence the + 1.
    /// </summary>
    private static int Between(int lowest, int highest) => Dice.Range(lowest, highest + 1);

    /// <summary>
    /// Compares enum numbers, so the grades must stay in ascending order from NOMAL to LEGEND, with
    /// NONE outside that range.
    /// </summary>
    private static bool IsGraded(WeaponGrade grade) => grade is >= WeaponGrade.NOMAL and <= WeaponGrade.LEGEND;

    private static bool IsAbility(AbilityKind kind) => (int)kind is >= 0 and < abilityKindCount;
}
