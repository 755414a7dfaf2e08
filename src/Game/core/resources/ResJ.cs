/*
 * Keeps one list of icon templates per kind, filled at start-up and then searched by name.
 * Res_Init runs the Res_ methods, which work out the names of their kind from an enum or a number
 * range and hand them to Fill. Fill registers how a folder's icons are built and loads each name
 * through GetResource. The Get_ methods search the lists through Find, so they give real icons
 * only after the matching Res_ method has run.
 */
namespace Tapward.Core;

/// <summary>The icon templates by kind and name. An unknown name is logged and gets its kind's first icon.</summary>
public static class ResJ
{
    /// <summary>
    /// Both ends are inclusive, so (30002, 30004) stands for three names. The pair (-1, -1) yields
    /// the single name "-1"; being first, it is the icon that an unknown weapon name gets, provided
    /// it loads.
    /// </summary>
    private static readonly (int First, int Last)[] WeaponImages =
    [
        (-1, -1), (30002, 30004), (30006, 30007), (30010, 30016), (30019, 30028), (30031, 30039), (30041, 30046),
        (30050, 30051), (30054, 30054), (30056, 30056), (30058, 30060), (30063, 30071), (30073, 30081),
        (30083, 30084), (30086, 30087), (30089, 30197),
    ];

    /// <summary>
    /// The order in these lists matters only for the first entry, which Find falls back on.
    /// </summary>
    public static readonly List<Template> resWeaponList = [];
    public static readonly List<Template> resArmyRankList = [];
    public static readonly List<Template> resRelicList = [];
    public static readonly List<Template> resEnemyList = [];
    public static readonly List<Template> resHeroList = [];
    public static readonly List<Template> resHeroListFull = [];
    public static readonly List<Template> resHeroSkillList = [];
    public static readonly List<Template> resUserSkillList = [];
    public static readonly List<Template> resQuestList = [];
    public static readonly List<Template> resAchieveList = [];

    /// <summary>
    /// Run this once, before any lookup: Fill appends without clearing, so a second run would load
    /// and store every icon again.
    /// </summary>
    public static void Res_Init()
    {
        Res_Weapon();
        Res_ArmyRank();
        Res_Relic();
        Res_Enemy();
        Res_Hero();
        Res_HeroFull();
        Res_HeroSkill();
        Res_UesrSkill();
        Res_Quest();
        Res_Achieve();
    }

    public static void Res_Weapon() =>
        Fill(resWeaponList, PathJ.ImgWeapon, WeaponImages.SelectMany(range => Numbered("", range.First, range.Last)));

    /// <summary>
    /// Count is a member of the enum but not an icon, so it is kept out of the names to load.
    /// </summary>
    public static void Res_ArmyRank() =>
        Fill(resArmyRankList, PathJ.ImgArmyRank, Names(except: OptionBase.ArmyRank_UseFor.Count));

    public static void Res_Relic() => Fill(resRelicList, PathJ.ImgRelic, Names(except: RelicType.None));

    public static void Res_Enemy() => Fill(resEnemyList, PathJ.ImgEnemy, Enum.GetNames<EnemyType>());

    /// <summary>
    /// Kuro has no entry in either hero list, so the first entry is normally S_Crusader_M, the next
    /// enum member.
    /// </summary>
    public static void Res_Hero() => Fill(resHeroList, PathJ.ImgHero, Names(except: HeroType.Kuro));

    public static void Res_HeroFull() => Fill(resHeroListFull, PathJ.ImgHeroFull, Names(except: HeroType.Kuro));

    public static void Res_HeroSkill() => Fill(resHeroSkillList, PathJ.ImgHeroSkill, Enum.GetNames<HeroSkillType>());

    public static void Res_UesrSkill() =>
        Fill(resUserSkillList, PathJ.ImgUserSkill, Names(except: UserSkill_Type.None));

    /// <summary>
    /// Loads Quest_0 to Quest_12, thirteen names; a further icon needs the upper bound raised.
    /// </summary>
    public static void Res_Quest() => Fill(resQuestList, PathJ.ImgQuest, Numbered("Quest_", 0, 12));

    public static void Res_Achieve() => Fill(resAchieveList, PathJ.ImgAchieve, Numbered("Achievement_", 0, 42));

    public static Template Get_Weapon(string? _imgName) =>
        Find(resWeaponList, _imgName, "<color=red> Get_Weapon 에러</color>");

    public static Template Get_ArmyRank(string? _imgName) =>
        Find(resArmyRankList, _imgName, "에러 Get_ArmyRank  ");

    public static Template Get_Relic(string? _imgName) =>
        Find(resRelicList, _imgName, "에러 Get_Relic  ");

    public static Template Get_Enemy(string? _imgName) =>
        Find(resEnemyList, _imgName, "Get_Enemy 리소스 에러");

    public static Template Get_Hero(string? _imgName) =>
        Find(resHeroList, _imgName, "Get_Hero 리소스 에러");

    public static Template Get_HeroFull(string? _imgName) =>
        Find(resHeroListFull, _imgName, "Get_HeroFull 리소스 에러");

    public static Template Get_HeroSkill(string? _imgName) =>
        Find(resHeroSkillList, _imgName, "Get_HeroSkill 리소스 에러");

    public static Template Get_UserSkill(string? _imgName) =>
        Find(resUserSkillList, _imgName, "Get_UserSkill 리소스 에러");

    public static Template Get_Quest(string? _imgName) =>
        Find(resQuestList, _imgName, "에러 Get_Quest  ");

    public static Template Get_Achieve(string? _imgName) =>
        Find(resAchieveList, _imgName, "에러 Get_Achieve  ");

    /// <summary>Loads the template at a folder and a name, and renames it to the bare name.</summary>
    public static Template? GetResource(string _path, string _name)
    {
        // The full path is needed only for loading; a miss is logged here and passed on as null.
        if (Resources.Load(MathJ.Get_Combine_Path(_path, _name)) is not { } template)
        {
            Log.Error($"<color=red>{_name} 파일 없음</color>");
            return null;
        }

        // Find compares with this bare name, not with the path.
        template.Name = _name;
        return template;
    }

    private static void Fill(List<Template> list, string folder, IEnumerable<string> names)
    {
        // The template "Prefab/Img_Weapon/img_30002" shows the sprite "Img_Weapon/30002".
        var sprites = folder.Split('/')[1] + "/";
        // The rule must be registered before the next line loads names from the folder. It offers
        // a factory only when the catalogue has the sprite, and null otherwise.
        Resources.RegisterFamily(folder, name => SpriteCatalog.Has(sprites + name) ? () => Icon(sprites + name) : null);
        // OfType drops the nulls of failed loads, so a list can be shorter than its names, and a
        // position in it need not equal the enum value.
        list.AddRange(names.Select(name => GetResource(folder, name)).OfType<Template>());
    }

    private static Node Icon(string sprite) => new Node().Having(new Image(sprite)).Fill();

    private static Template Find(List<Template> list, string? name, string missText)
    {
        // The match is exact and case-sensitive.
        if (list.Find(template => template.Name == name) is { } found)
        {
            return found;
        }

        Log.Error(missText + name);
        // When nothing at all was loaded, a nameless template that makes an empty node is
        // returned, so callers need no null check.
        return list.FirstOrDefault() ?? new Template("", () => new Node());
    }

    private static IEnumerable<string> Names<T>(T except)
        where T : struct, Enum => Enum.GetNames<T>().Where(name => name != except.ToString());

    /// <summary>
    /// The +1 makes the last number inclusive: 0 and 12 give 13 names. Invariant formatting keeps
    /// the minus sign of "-1" the same under every system language.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => FormattableString.Invariant($"{prefix}{number}"));
}
