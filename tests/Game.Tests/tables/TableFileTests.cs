/*
 * Pins the binary format of the tables. Rows turns name=cell words into the dictionaries a table
 * is built from, and Hex turns the expected record into bytes. A file is a record count followed
 * by the records in key order, then zeros up to the size of the buffer. Numbers are little-endian,
 * enums take four bytes, and a text is UTF-8 behind its length in bytes. Layouts holds one sample
 * row for each table type, and the other tests cover damaged files, missing keys, refused rows and
 * the base64 wrapping of the data folder.
 */
namespace Tapward.Tests.Tables;

/// <summary>The bytes of table files, written out by hand.</summary>
public sealed class TableFileTests : IDisposable
{
    private const string Name = "Table/Test";

    /// <summary>
    /// Content is read from the data folder, so a table can be loaded back from the place where
    /// WriteTable puts it.
    /// </summary>
    private readonly Sandbox box = new(host => host with { ContentDir = host.DataDir });

    /// <summary>For each layout: a row as name=cell words, and the bytes of its record.</summary>
    public static TheoryData<Type, string, string> Layouts => new()
    {
        {
            typeof(HeroBaseTable),
            "heroIdx=1 prefabName=a charName=b charAbout=c warType=Musket attackType=Magic cost=2 bullet_name=d "
            + "bullet_delayTime=1.5 bullet_speed=2 bulletFx_startName=e bulletFx_endName=f weaponR=g weaponL=h",
            "01000000 0161 0162 0163 01000000 03000000 0000000000000040 0164 0000C03F 00000040 0165 0166 0167 0168"
        },
        {
            typeof(HeroSkillTable),
            "heroSkillIdx=1 skillType=Alchemy prefabName=a imgName=b skillName=c skillAbout=d",
            "01000000 04000000 0161 0162 0163 0164"
        },
        {
            typeof(HeroSkillValueTable),
            "heroIdx=1 skillIdx0=7 skillPer0=0.5 " + Each(1, 5, n => $"skillIdx{n}={n} skillPer{n}=2"),
            "01000000 07000000 000000000000E03F " + Each(1, 5, n => $"0{n}000000 0000000000000040")
        },
        {
            typeof(UserSkillBaseTable),
            "userSkillIdx=1 prefabName=a imgName=b skillName=c skillAbout=d waitingTime=1.5 usingTime=2 levelMax=8 "
            + "skillType=GoldKing skillValue=0.5 " + Each(0, 7, n => $"limitLevel{n}=1 limitCost{n}=2"),
            "01000000 0161 0162 0163 0164 0000C03F 00000040 " + Each(0, 7, _ => "000000000000F03F")
            + "0000000000002040" + Each(0, 7, _ => "0000000000000040") + "02000000 000000000000E03F"
        },
        {
            typeof(PosHeroBaseTable),
            "posIdx=1 posBodyX=1 posBodyY=2 posBodyZ=3 posHeadX=-1 posHeadY=-2 posHeadZ=-3",
            "01000000 0000803F 00000040 00004040 000080BF 000000C0 000040C0"
        },
        {
            typeof(ChapterBaseTable),
            "dungeonIdx=258 squadIdx=a squadAbout=b enemyIdx1=7 enemySize1=1.5 "
            + Each(2, 15, n => $"enemyIdx{n}=-1 enemySize{n}=0"),
            "02010000 0161 0162 07000000 0000C03F " + Each(2, 15, _ => "FFFFFFFF 00000000")
        },
        { typeof(EnemyBaseTable), "enemyIdx=1 prefabName=a monsterType=Orc", "01000000 0161 04000000" },
        {
            typeof(RaidTable),
            "raidType=BossRaid_Hard raidHp=1 imgName=a title=5 about=6 coinKind=ancientCoin coinCnt=2 time=1.5",
            "02000000 000000000000F03F 0161 05000000 06000000 09000000 0000000000000040 0000C03F"
        },
        {
            typeof(WeaponTable),
            "weaponIdx=60000 imgName=a prefabName=b weaponName=c weaponAbout=d weaponGrade=NONE weaponKind=NECK",
            "60EA0000 0161 0162 0163 0164 FFFFFFFF 02000000"
        },
        {
            typeof(RelicTable),
            "relicIdx=1 imgName=a relicName=b relicAbout=c relicLvMax=1 relicType=24 relicValue=2",
            "01000000 0161 0162 0163 000000000000F03F 18000000 0000000000000040"
        },
        {
            typeof(QuestTable),
            "idx=1 imgName=a type=BossClear count=9 title=b about=c",
            "01000000 0161 04000000 09000000 0162 0163"
        },
        {
            typeof(AchieveTable),
            "idx=1 imgName=a type=Blessed count=9 title=b about=c",
            "01000000 0161 06000000 0162 0163 09000000"
        },
        {
            typeof(ShopTable),
            "shopIdx=1 imgName=a title=b about=c cost=9 checkTitle=d checkTrue=e checkFalse=-1",
            "01000000 0161 0162 0163 09000000 0164 0165 022D31"
        },
        { typeof(TutorialTable), "idx=1 type=FirstInventory title=a sub=b txt=c", "01000000 05000000 0161 0162 0163" },
        { typeof(ScenarioTable), "idx=1 doungenIdx=9 type=BossFalse txt=a", "01000000 09000000 02000000 0161" },
        {
            typeof(TalkBoxTable),
            "idx=1 hireTalk0=a hireTalk1=b hireTalk2=c " + Each(0, 5, n => $"talk{n}={n}"),
            "01000000 0161 0162 0163 0130 0131 0132 0133 0134 0135"
        },
        { typeof(TalkRaidTable), "idx=1 talk0=a talk1=b talk2=c", "01000000 0161 0162 0163" },
        { typeof(ToastTable), "idx=1 txtNotice0=a txtNotice1=b txtNotice2=c", "01000000 0161 0162 0163" },
        { typeof(GuideTable), "idx=1 title=a about=b", "01000000 0161 0162" },
        { typeof(IntroTable), "idx=1 txt=", "01000000 00" },
        { typeof(LoadingTable), "idx=1 txt=" + new string('a', 128), "01000000 8001" + Each(1, 128, _ => "61") },
        { typeof(LanguageTable), "idx=1 ko=가 en=a", "01000000 03EAB080 0161" },
    };

    /// <summary>
    /// Has to match Name, with .bytes added.
    /// </summary>
    private string FilePath => Path.Combine(box.DataDir, "Table", "Test.bytes");

    /// <summary>
    /// Built anew from the log at each use, so it shows the errors up to that moment.
    /// </summary>
    private string[] Errors => [.. box.LogLines.Where(it => it.Level == LogLevel.Error).Select(it => it.Line)];

    public void Dispose() => box.Dispose();

    /// <summary>
    /// A new table type needs a row in Layouts with each of its cells. Column order in the bytes
    /// can differ from the words: AchieveTable writes count last, QuestTable before its title. The
    /// sample values are picked to tell fields apart: 258 becomes 02010000, so byte order shows,
    /// and a text of 128 letters needs the two length bytes 8001.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_row_is_written_in_its_layout_and_read_back(Type table, string row, string record)
    {
        // The leading 01000000 is the record count. Resize then fills up with zeros to 256, the
        // smallest buffer; a sample that outgrew it would be cut off here.
        var expected = Hex("01000000" + record);
        Array.Resize(ref expected, 256);

        ((ITableFile)Activator.CreateInstance(table, Rows(row))!).WriteTable(Name);
        Assert.Equal(expected, File.ReadAllBytes(FilePath));

        ((ITableFile)Activator.CreateInstance(table, Name)!).WriteTable(Name);
        // This time the table was built from the file, so equal bytes mean that reading recovered
        // each cell.
        Assert.Equal(expected, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void Rows_are_written_in_key_order_without_duplicates_and_padded_to_the_buffer()
    {
        box.AllowError("exist key");
        var text = new string('a', 127);

        // Key 2 comes twice, and the first row, with text b, is kept.
        new IntroTable(Rows($"idx=7 txt={text}", "idx=2 txt=b", "idx=2 txt=c", $"idx=9 txt={text}")).WriteTable(Name);

        var bytes = File.ReadAllBytes(FilePath);
        // Three records remain of four: key 2 with its one letter, then key 7 with the length 7F,
        // which is 127.
        Assert.Equal(Hex("03000000 02000000 0162 07000000 7F"), bytes[..15]);
        // The content takes 4 + 6 + 132 + 132 = 274 bytes, more than 256, so the buffer has
        // doubled.
        Assert.Equal(512, bytes.Length);
        Assert.Equal(["IntroTable[ exist key : 2"], Errors);
    }

    /// <summary>
    /// The first four bytes are the count and decide how much is read: with 0 or -1 the rest is
    /// ignored without an error. Records come back sorted by key, so 7, 2, 5 gives 2b 5c 7a. Of a
    /// repeated key the first stays and reading goes on with 8c. Where the data breaks off or a
    /// text length is malformed, reading stops with one error, and the records before that point
    /// are kept.
    /// </summary>
    [Theory]
    [InlineData("03000000 07000000 0161 02000000 0162 05000000 0163 0000", "2b 5c 7a", null)]
    [InlineData("00000000 07000000 0161", "", null)]
    [InlineData("FFFFFFFF", "", null)]
    [InlineData("03000000 07000000 0161 07000000 0162 08000000 0163", "7a 8c",
        " Err> IntroTable.ReadDataDelegate () -> exist Key : 7")]
    [InlineData("05000000 07000000 0161 0800", "7a", "FileSystemUtil::ReadResFile() : ]Table/Test[")]
    [InlineData("01000000 07000000 FFFFFFFFFF", "", "FileSystemUtil::ReadResFile() : ]Table/Test[")]
    public void Loading_keeps_what_is_sound_and_logs_the_rest(string file, string records, string? error)
    {
        box.AllowError("");
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllBytes(FilePath, Hex(file));

        var table = new IntroTable(Name);

        Assert.Equal(records, string.Join(' ', table.GetAllRecord().Select(it => it.Key + it.Value.txt)));
        Assert.Equal(error is null ? 0 : 1, Errors.Length);
        // Without an expected error the list is empty, so the null is not compared.
        Assert.All(Errors, line => Assert.StartsWith(error, line));
    }

    [Fact]
    public void A_miss_is_logged_except_for_heroes_and_a_missing_text_falls_back_to_text_0()
    {
        box.AllowError("Not Find Key");
        var texts = new LanguageTable(Rows("idx=0 ko=a en=fallback", "idx=5 ko=b en=five"));

        Assert.Equal("five", texts.GetRecord(5)?.en);
        Assert.Null(new HeroBaseTable(Rows()).GetRecord(1));
        // Checked before the misses below add their lines: a hero that is not found gives null in
        // silence.
        Assert.Empty(Errors);

        Assert.Equal("fallback", texts.GetRecord(7)?.en);
        Assert.Null(new LanguageTable(Rows()).GetRecord(8));
        Assert.Null(new ShopTable(Rows()).GetRecord(9));
        // One line for each miss, in order. The fallback to text 0 adds none of its own, even for
        // key 8, where the table has no text 0 either and the result is null.
        Assert.Equal(
            [
                " Err> LanguageTable.GetRecord () -> Not Find Key : 7",
                " Err> LanguageTable.GetRecord () -> Not Find Key : 8",
                " Err> ShopTable.GetRecord () -> Not Find Key : 9",
            ],
            Errors);
    }

    [Fact]
    public void A_record_with_a_missing_text_is_refused_and_the_old_file_stays()
    {
        box.AllowError("[not find] : talk2");
        // Puts a good file in place first, so that there is something the refused write could
        // spoil.
        new TalkRaidTable(Rows("idx=1 talk0=a talk1=b talk2=c")).WriteTable(Name);
        var broken = new TalkRaidTable(Rows("idx=1 talk0=x talk1=y"));

        Assert.Throws<InvalidDataException>(() => broken.WriteTable(Name));

        // Still the old texts and not x and y: the failed write has left nothing behind.
        Assert.Equal(["a", "b", "c"], new TalkRaidTable(Name).GetRecord(1)!.talk);
    }

    [Fact]
    public void A_file_of_the_data_folder_is_one_string_of_base64()
    {
        var read = 0;
        // A file that does not exist gives false instead of an exception.
        Assert.False(BinaryUtil.ReadFile("wrapped", _ => { }));

        BinaryUtil.WriteFile("wrapped", writer => writer.Write(0x030201));

        // The writer's buffer of 256 bytes makes 344 base64 characters: AQID for the bytes 01 02
        // 03, 338 times A for zeros, and two equal signs because 256 leaves 1 when divided by 3.
        // D8 02 is that 344 as a string length in groups of seven bits, 88 + 2 * 128.
        byte[] expected = [0xD8, 0x02, .. "AQID"u8, .. Enumerable.Repeat((byte)'A', 338), .. "=="u8];
        Assert.Equal(expected, File.ReadAllBytes(Path.Combine(box.DataDir, "wrapped.bytes")));
        Assert.True(BinaryUtil.ReadFile("wrapped", reader => read = reader.ReadInt32()));
        Assert.Equal(0x030201, read);
    }

    /// <summary>
    /// Both ends are included: Each(1, 5, ...) gives five words.
    /// </summary>
    private static string Each(int first, int last, Func<int, string> text) =>
        string.Join(' ', Enumerable.Range(first, last - first + 1).Select(text));

    /// <summary>
    /// Spaces only set the fields apart for the reader.
    /// </summary>
    private static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>
    /// Cells are split at spaces and equal signs, so a value can hold neither. Nothing after the
    /// sign gives an empty text, and a name that comes twice in a row throws.
    /// </summary>
    private static List<Dictionary<string, string>> Rows(params string[] rows) =>
        [.. rows.Select(row => row.Split(' ').Select(cell => cell.Split('=')).ToDictionary(it => it[0], it => it[1]))];
}
