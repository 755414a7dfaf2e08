namespace Tapward.Core;

/// <summary>Run-wide flags, and the constants and colours that many screens share.</summary>
public static partial class Define
{
    public const string TESTID_CORVOEDITOR = "TESTID_CORVOEDITOR";
    public const float width = 1;
    public const float enemyMoveTime = 2;

    /// <summary>A crew hero wakes up, and changes colour, once in this many levels.</summary>
    public const int LevelsPerTier = 1000;

    /// <summary>A template whose name begins with this is a banner of the game layer, not a page.</summary>
    public const string gamePage = "Game";

    public static readonly Vector3 posPage_Bot = new(0, -320, 0);

    /// <summary>The steps that the level-up buttons offer.</summary>
    public static readonly double[] extraLvAry = [1, 10, 100, 300];

    /// <summary>Opens cheat buttons, so nothing in the shipped game sets it.</summary>
    public static bool isEDITOR;

    public static string? deviceID;

    public static void Set_IsEDITOR(bool _isEDITOR) => isEDITOR = _isEDITOR;

    public static bool Get_IsEDITOR() => isEDITOR;

    public static void Set_deviceID(string _id) => deviceID = _id;

    public static string? Get_deviceID() => deviceID;

    public static void Set_IsFeaturedTest(bool _isFeaturedTest)
    {
    }

    public static bool IsMusket(WarType _tyep) => _tyep == WarType.Musket;

    public static bool IsMelee(WarType _tyep) => _tyep == WarType.Melee;

    /// <summary>The normalised scroll position, or -1 to leave a list where it is.</summary>
    public static float GetScroll_Pos(OptionBase.ScrollPos _sPos) => _sPos switch
    {
        OptionBase.ScrollPos.Top => 1,
        OptionBase.ScrollPos.Bot => 0,
        _ => -1,
    };

    public static string Get_GradeName(WeaponGrade _wGrade) => (_wGrade switch
    {
        WeaponGrade.NOMAL => TextId.GradeNormal,
        WeaponGrade.MAGIC => TextId.GradeMagic,
        WeaponGrade.RARE => TextId.GradeRare,
        WeaponGrade.LEGEND => TextId.GradeLegend,
        _ => TextId.GradeNone,
    }).Text();
}
