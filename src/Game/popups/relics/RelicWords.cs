using System.Globalization;

namespace Tapward.Popups.Relics;

/// <summary>Puts a relic's level and effect into words.</summary>
public static class RelicWords
{
    public static bool IsOwned(this OptionBase.RelicData relic) => relic.relicLv >= 0;

    public static bool IsMaxed(this OptionBase.RelicData relic) => relic.relicLv >= relic.relicLvMax;

    public static string LevelText(this OptionBase.RelicData relic) =>
        relic.IsOwned() ? relic.relicLv.ToString("#", CultureInfo.InvariantCulture) : " ";

    /// <summary>What the relic does now, or after some more levels.</summary>
    public static string EffectText(this OptionBase.RelicData relic, int moreLevels = 0) => string.Format(
        CultureInfo.InvariantCulture, relic.relicAbout, (Math.Max(relic.relicLv, 0) + moreLevels) * Step(relic).Amount);

    /// <summary>What one level adds, such as "+25%".</summary>
    public static string StepText(this OptionBase.RelicData relic)
    {
        var (sign, amount, unit) = Step(relic);
        return sign is "" ? "" : string.Create(CultureInfo.InvariantCulture, $"{sign}{amount:0.####}{unit}");
    }

    private static (string Sign, double Amount, string Unit) Step(OptionBase.RelicData relic)
    {
        switch (relic.relicType)
        {
            // Its value is a share of the boss countdown, and comes to one second.
            case RelicType.AddBossTime:
                return ("+", 1, TextId.UnitSeconds.Text());
            case >= RelicType.ReduceThunderHitTime and <= RelicType.ReduceCrazyModeTime:
                return ("-", relic.relicValue, TextId.UnitSeconds.Text());
            case >= RelicType.AddFightingShoutTime and <= RelicType.AddCrazyModeTime:
                return ("+", relic.relicValue, TextId.UnitSeconds.Text());
            case >= RelicType.ReduceGameSpeed and <= RelicType.AddGiftGoldCoin:
                return ("+", relic.relicValue * 100, "%");
            default:
                Log.Error("Error sobj relicType");
                return ("", 0, "");
        }
    }
}
