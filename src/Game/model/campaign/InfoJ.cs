namespace Tapward.Model;

/// <summary>The battle state that outlives a scene but is never saved.</summary>
public static class InfoJ
{
    public const int themeMultiple = 5;

    private static double WaveCoin;
    private static bool isMove;
    private static bool isWaveReady;
    private static OptionBase.BackThema curThema = OptionBase.BackThema.Forest01;
    private static Vector3 posGoblin;
    private static bool isDpsx2;
    private static bool isGoldx2;

    public static double Get_WaveCoin() => WaveCoin;
    public static void Set_WaveCoin(double coin) => WaveCoin = coin;

    /// <summary>The pack's gold as its kills would pay it now.</summary>
    public static double Get_WaveCoin_RealTimeUI() => Get_BoostedGold(WaveCoin);

    /// <summary>Gold after the gold skill, the gold relic, alchemy and the video buff; not rounded.</summary>
    public static double Get_BoostedGold(double gold)
    {
        if (UserSkillHaveBundle.Get_IsGoldKing())
        {
            gold += UserSkillHaveBundle.Get_Controller_GoldKing(gold);
        }

        gold += RelicBundle.Get_Function_AddGoldCoin(gold);
        gold += HeroSkillHaveBundle.Get_Controller_Alchemy(gold);
        return isGoldx2 ? gold * 2 : gold;
    }

    public static bool Get_isMove() => isMove;
    public static void Set_isMove(bool isWalking) => isMove = isWalking;

    public static bool Get_isWaveReady() => isWaveReady;
    public static void Set_isWaveReady(bool isReady) => isWaveReady = isReady;

    public static Vector3 Get_GoblinPosition() => posGoblin;
    public static void Set_GoblinPosition(Vector3 position) => posGoblin = position;

    public static bool Get_AdsDpsx2() => isDpsx2;
    public static void Set_AdsDpsx2(bool isOn) => isDpsx2 = isOn;
    public static void Init_AdsDpsx2() => isDpsx2 = false;

    public static bool Get_AdsGoldx2() => isGoldx2;
    public static void Set_AdsGoldx2(bool isOn) => isGoldx2 = isOn;
    public static void Init_AdsGoldx2() => isGoldx2 = false;

    public static double Get_WeponSellGoldCost(double waveCost, WeaponGrade grade) => Math.Ceiling(grade switch
    {
        WeaponGrade.MAGIC => waveCost + waveCost * 0.05,
        WeaponGrade.RARE => waveCost + waveCost * 0.1,
        WeaponGrade.LEGEND => waveCost + waveCost * 0.15,
        _ => waveCost,
    });

    /// <summary>The current theme, which first moves on when the given fight ended a stage.</summary>
    public static OptionBase.BackThema Get_BackTheme(double fight) => curThema = Peek_BackTheme(fight);

    /// <summary>The theme that <see cref="Get_BackTheme"/> gives for the fight, without moving on to it.</summary>
    public static OptionBase.BackThema Peek_BackTheme(double fight) => fight != 0 && fight % themeMultiple == 0
        ? (OptionBase.BackThema)(((int)curThema + 1) % (int)OptionBase.BackThema.Count)
        : curThema;
}
