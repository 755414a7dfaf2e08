namespace Tapward.Core;

/// <summary>The player's whole progress. The bundles change it in memory, and every save writes all of it.</summary>
public partial class UserSaveData : SaveLoadManagement
{
    public const string FileName = "usersavedata_20161230";

    public const int blessCount = 20;
    public const double heroCount = 20;
    public const double skillLvCount = HeroSkillSaveData.skillLvCount;
    public const int weaponWearCnt = 4;
    public const int weaponHaveCnt = 40;
    public const double abilityCount = WeaponSlotSaveData.abilityCount;
    public const int weaponCollectionCnt = 175;
    public const double achieveCount = 9;

    public const int FirstWeaponIdx = 60000;
    public const int TiersPerAchievement = 9;

    public long saveTime; // local ticks
    public long playTime; // ticks
    public long adsDpsx2Time; // local ticks at which the buff ends
    public long adsGoldx2Time;
    public double dungeonIdx; // the next fight; start-up steps back one
    public double highStage;
    public int rollCount;
    public double goldCoin;
    public double ancientCoin;
    public double devilCoin;
    public double devilTempCoin; // picked up in this run, paid at the next rollback
    public double crystalCoin;
    public int firePot;
    public int giftGold;
    public int giftSilver;
    public int giftBronze;
    public int questIdx;
    public int questCount;
    public int questSpecial;
    public int sndBack;
    public int sndFX;
    public int raidCnt;
    public long raidTime; // day of the month of the last daily reset
    public int raid0;
    public int raid1;
    public int raid2;
    public int raid3;
    public int raid4;
    public long atTime; // start of the time attack in server seconds since 1970, or 0

    // The bundles hold these very lists, so they are refilled and never replaced.
    public readonly List<BlessSaveData> _blessSaveData = [];
    public readonly List<UserSkillSaveData> _userSkillSaveData = [];
    public readonly List<HeroHireSaveData> _heroHireSaveData = [];
    public readonly List<HeroSkillSaveData> _heroSkillSaveData = [];
    public readonly List<RelicSaveData> _relicSaveData = [];
    public readonly List<WeaponWearSaveData> _weaponWearSaveData = [];
    public readonly List<WeaponHaveSaveData> _weaponHaveSaveData = [];
    public readonly List<WeaponCollectionSaveData> _weaponCollectionSaveData = [];
    public readonly List<AchieveSaveData> _achieveSaveData = [];
    public readonly List<GoogleAchieveSaveData> _googleAchieveSaveData = [];
    public readonly List<TutoSaveData> _tutoSaveData = [];
    public readonly List<NavigationSaveData> _navigationSaveData = [];

    /// <summary>Set while no fight is in place and the counter names the fight to build. Not saved.</summary>
    public bool isDungeonLowered;

    /// <summary>Loads the save file, or its backup; when neither loads, the record is a new player's.</summary>
    public UserSaveData()
        : this(load: true)
    {
    }

    private UserSaveData(bool load)
        : base(FileName)
    {
        if (load && !Load())
        {
            CreateFirstConnectUser();
        }
    }

    public bool IsSavedToday => saveTime / TimeSpan.TicksPerDay == Clock.Now.Ticks / TimeSpan.TicksPerDay;

    public void StampSaveTime()
    {
        // The raid day is a bare day number: only the save time can tell 5 March from 5 February.
        if (!IsSavedToday)
        {
            raidTime = 0;
        }

        saveTime = Clock.Now.Ticks;
    }

    /// <summary>Puts the record into a new player's state, without saving.</summary>
    public void CreateFirstConnectUser() => Adopt(NewPlayer());

    /// <summary>Takes over a cloud save, without saving. A damaged one throws and changes nothing.</summary>
    public void CreateNetConnect(Dictionary<string, object?> data)
    {
        Log.Warning("CreateNetConnect()");
        SetData(data);
    }

    /// <summary>The cloud save: the state of the last save, encoded under the game key.</summary>
    public string GetCompressData() => NetUtility.GetEncryptValue(
        SaveJson.Write(IsSavePending ? GetData() : _jsonData),
        NetManager.Instance.gameInfo.SecretKey);

    public override Dictionary<string, object?> GetData()
    {
        _jsonData.Clear();
        _jsonData["version"] = getVersion;
        foreach (var member in Members)
        {
            _jsonData[member.Key] = member.Write(this);
        }

        // The file holds the *next* fight and start-up steps back one, so a lowered counter is stored raised.
        if (isDungeonLowered)
        {
            _jsonData["dungeon"] = SaveText.Of(dungeonIdx + 1);
        }

        return _jsonData;
    }

    /// <summary>Applies all of the data, or throws and applies none of it.</summary>
    public override void SetData(Dictionary<string, object?> data) => Adopt(Read(data));

    protected override void Verify(Dictionary<string, object?> data) => Read(data);

    private static UserSaveData Read(Dictionary<string, object?> data)
    {
        var scratch = new UserSaveData(load: false);
        foreach (var member in Members)
        {
            member.Read(scratch, data);
        }

        return scratch._heroHireSaveData.Exists(hero => hero.heroIdx == (int)HeroType.Kuro)
            ? scratch
            : throw new InvalidDataException("The save lacks the player's own hero.");
    }

    private void Adopt(UserSaveData source)
    {
        isDungeonLowered = false;
        foreach (var member in Members)
        {
            member.Copy(source, this);
        }
    }

    private static UserSaveData NewPlayer()
    {
        var now = Clock.Now.Ticks;
        var user = new UserSaveData(load: false)
        {
            saveTime = now,
            adsDpsx2Time = now,
            adsGoldx2Time = now,
            dungeonIdx = 2,
            highStage = 1,
            sndBack = 1,
            sndFX = 1,
            raidCnt = 2,
        };
        var noKinds = Enumerable.Repeat(AbilityKind.None, (int)abilityCount);
        var noValues = Enumerable.Repeat(-1.0, (int)abilityCount);

        user._heroHireSaveData.Add(new((int)HeroType.Kuro, 1));
        Fill(user._blessSaveData, blessCount - 1, i => new(i + 1, 0));
        Fill(user._heroSkillSaveData, (int)heroCount - 1, i => new(i + 1, new double[(int)skillLvCount]));
        Fill(user._weaponWearSaveData, weaponWearCnt, _ => new(-1, noKinds, noValues));
        Fill(user._weaponHaveSaveData, weaponHaveCnt, _ => new(-1, noKinds, noValues));
        Fill(user._weaponCollectionSaveData, weaponCollectionCnt, i => new(FirstWeaponIdx + i, 0));
        Fill(user._achieveSaveData, (int)achieveCount, i => new(i * TiersPerAchievement, 0, 0));
        Fill(user._googleAchieveSaveData, (int)achieveCount, i => new(i, 0, 0));
        Fill(user._tutoSaveData, (int)TutorialType.Count, i => new(i, 0));
        Fill(user._navigationSaveData, (int)NavigationType.Count, i => new(i, 0));
        return user;

        static void Fill<T>(List<T> list, int count, Func<int, T> make) =>
            list.AddRange(Enumerable.Range(0, count).Select(make));
    }
}
