/*
 * Checks that the icons asked for by tables and enumerations exist, that the registry loads a
 * known number of each kind, and that icons and weapons can be told apart. The constructor loads
 * the tables, from which the expected names are built. The search for twins starts from the sprite
 * catalog instead: it decodes each sheet once and lets Fingerprint reduce every icon's pixels to a
 * hash that can be grouped.
 */
using System.Security.Cryptography;
using StbImageSharp;

namespace Tapward.Tests.Content;

/// <summary>The baked icons, checked against the tables and enumerations that name them.</summary>
public sealed class IconTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly TableMgr tables = TableMgr.instance;

    public IconTests() => tables.LoadBinaryTable();

    public void Dispose() => box.Dispose();

    [Fact]
    public void Every_item_skill_goal_and_rank_has_its_picture()
    {
        var weapons = tables.weaponTable.GetAllRecord().Values;
        // Weapons, quests and achievements name their picture in a column of its own, while relics
        // and skills use their type, so renaming such a type calls for renaming its picture too.
        string[] wanted =
        [
            "Img_Weapon/-1",
            .. weapons.Select(r => $"Img_Weapon/{r.imgName}"),
            .. tables.relicTable.GetAllRecord().Values.Select(r => $"Img_Relic/{r.relicType}"),
            .. tables.userSkillBaseTable.GetAllRecord().Values.Select(r => $"Img_UserSkill/{r.skillType}"),
            .. tables.heroSkillTable.GetAllRecord().Values.Select(r => $"Img_HeroSkill/{r.skillType}"),
            .. tables.questTable.GetAllRecord().Values.Select(r => $"Img_Quest/{r.imgName}"),
            .. tables.achieveTable.GetAllRecord().Values.Select(r => $"Img_Achieve/{r.imgName}"),
            .. Enum.GetNames<OptionBase.ArmyRank_UseFor>().SkipLast(1).Select(rank => $"Img_ArmyRank/{rank}"),
        ];

        // Works in one direction: a picture that no table names does not fail.
        Assert.Empty(wanted.Except(SpriteCatalog.All.Keys));
    }

    [Fact]
    public void The_registry_loads_all_its_icons_and_knows_those_that_the_tables_name()
    {
        // Has to run first, because the lists read below are filled by it.
        ResJ.Res_Init();

        List<Template>[] kinds =
        [
            ResJ.resWeaponList, ResJ.resEnemyList, ResJ.resAchieveList, ResJ.resArmyRankList, ResJ.resRelicList,
            ResJ.resHeroList, ResJ.resHeroListFull, ResJ.resQuestList, ResJ.resHeroSkillList, ResJ.resUserSkillList,
        ];
        // The counts stand in the order of the lists above, weapons first and user skills last.
        // Adding or removing an icon means changing its number here.
        Assert.Equal([176, 148, 43, 31, 25, 19, 19, 13, 8, 6], kinds.Select(kind => kind.Count));
        // Comparing the name of what comes back catches a lookup that returns some other picture.
        Assert.All(
            tables.weaponTable.GetAllRecord().Values, r => Assert.Equal(r.imgName, ResJ.Get_Weapon(r.imgName).Name));
    }

    [Fact]
    public void Every_weapon_is_its_own_and_every_grade_offers_every_kind()
    {
        var weapons = tables.weaponTable.GetAllRecord().Values;
        // Weapons refer to their name by a text key, so the numeric index is turned into a string:
        // 12 becomes "12". A weapon whose text is missing throws in the lookups below.
        var texts = tables.languageTable.GetAllRecord().Values.ToDictionary(text => $"{text.idx}");

        Assert.Distinct(weapons.Select(r => r.imgName));
        Assert.Distinct(weapons.Select(r => texts[r.weaponName].ko));
        Assert.Distinct(weapons.Select(r => texts[r.weaponName].en));
        // Four grades times three kinds: all 12 pairs must occur among the weapons.
        Assert.Equal(4 * 3, weapons.DistinctBy(r => (r.weaponGrade, r.weaponKind)).Count());
    }

    [Fact]
    public void No_two_icons_of_a_family_are_the_same_picture()
    {
        // Family is the part of the name before the first slash. It belongs to the grouping key
        // together with the hash, so the same picture may appear in two families but not twice in
        // one.
        var twins = SpriteCatalog.All
            .Where(icon => icon.Key.Split('/')[0] is var family && (family == "Icon" || family.StartsWith("Img_")))
            .GroupBy(icon => icon.Value.Sheet)
            .SelectMany(icons =>
            {
                // Asking for four channels, whatever the file holds, gives the 4 bytes per pixel
                // on which Fingerprint counts.
                var sheet = ImageResult.FromMemory(Resources.Bytes(icons.Key), ColorComponents.RedGreenBlueAlpha);
                return icons.Select(icon => (Name: icon.Key, Pixels: Fingerprint(sheet, icon.Value.Source)));
            })
            .GroupBy(icon => (icon.Name.Split('/')[0], icon.Pixels), icon => icon.Name)
            .Where(names => names.Count() > 1)
            .Select(names => string.Join(" = ", names));

        // The query is lazy, so the decoding and hashing happen here. A failure lists each group
        // of equal icons joined by " = ".
        Assert.Empty(twins);
    }

    private static string Fingerprint(ImageResult sheet, Rect area)
    {
        const int bytesPerPixel = 4;
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        for (var y = (int)area.Y; y < area.Y + area.Height; y++)
        {
            // Rows of an icon are not adjacent in the sheet, so each is located and hashed
            // separately. In a sheet 256 pixels wide, an icon at (8, 2) starts at byte (2 x 256 +
            // 8) x 4 = 2080.
            var start = (y * sheet.Width + (int)area.X) * bytesPerPixel;
            hash.AppendData(sheet.Data, start, (int)area.Width * bytesPerPixel);
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
