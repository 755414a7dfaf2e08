/*
 * Maps sound kinds, monster types and attack types to clip paths and puts the chosen path on a
 * channel. Choosing and playing are separate steps: a Set_SoundKind overload only changes the
 * clip, and a Play method must follow for it to be heard. Kinds that share a channel replace each
 * other's clip. The channels are null until Sound_Init has run, and a choice made before that is
 * dropped, not remembered.
 */
namespace Tapward.Core;

public partial class SoundMgr
{
    /// <summary>
    /// Play_Tap steps through these in array order, and the array may have any length, even none.
    /// </summary>
    public string[] acTapAry = ["Sound/Tap0", "Sound/Tap1", "Sound/Tap2"];
    /// <summary>
    /// Shares the tap channel with acTapAry and has no soundKind; Play_TapCri puts it there itself.
    /// </summary>
    public string acTapCri = "Sound/TapCri";
    public string acButton_Nomal = "Sound/Button_Nomal";
    public string acButton_Levelup = "Sound/Button_Levelup";
    public string acButton_Hire = "Sound/Button_Hire";
    public string acButton_WeaponIn = "Sound/Button_WeaponIn";
    public string acButton_WeaponOut = "Sound/Button_WeaponOut";
    public string acButton_WeaponSale = "Sound/Button_WeaponSale";
    public string acButton_GiftBoxOpen = "Sound/Button_GiftBoxOpen";
    public string acButton_GetQuestGift = "Sound/Button_GetQuestGift";
    /// <summary>
    /// The three Back clips take turns on the one looping channel, so only one can be set at a
    /// time.
    /// </summary>
    public string acBack_Battle = "Sound/Back_Battle";
    public string acBack_Boss = "Sound/Back_Boss";
    public string acBack_Main = "Sound/Back_Main";
    public string acBackFX_BossFalse = "Sound/BackFX_BossFalse";
    public string acBackFX_BossShow = "Sound/BackFX_BossShow";
    public string acBackFX_BossTrue = "Sound/BackFX_BossTrue";
    public string acGoblin_Smuggle = "Sound/Goblin_Smuggle";
    public string acGoblin_Peddler = "Sound/Goblin_Peddler";
    public string acGoblin_Elfpeddler = "Sound/Goblin_Elfpeddler";
    public string acFX_Rollback = "Sound/FX_Rollback";
    public string acFX_Skill = "Sound/FX_Skill";
    public string acFX_ThunderHit = "Sound/FX_ThunderHit";
    public string acMelee = "Sound/Melee";
    public string acMusket = "Sound/Musket";
    public string acMagic = "Sound/Magic";
    public string acBuffer = "Sound/Buffer";
    public string acAnimal = "Sound/Animal";
    public string acMan = "Sound/Man";
    public string acWoman = "Sound/Woman";
    public string acUndead = "Sound/Undead";
    public string acOrc = "Sound/Orc";
    public string acGolem = "Sound/Golem";
    public string acSpirit = "Sound/Spirit";

    /// <summary>Puts the kind's clip on the channel that serves it, without playing it.</summary>
    public void Set_SoundKind(soundKind _sKind)
    {
        // An unlisted kind gives a null channel and a null clip, which Put ignores. A new
        // soundKind therefore stays without effect until it gets an arm here that names both its
        // channel and its clip.
        var (channel, clip) = _sKind switch
        {
            soundKind.BGM_Battle => (aSource_Back, acBack_Battle),
            soundKind.BGM_Boss => (aSource_Back, acBack_Boss),
            soundKind.BGM_Main => (aSource_Back, acBack_Main),
            soundKind.BackFX_BossFalse => (aSource_BackFX, acBackFX_BossFalse),
            soundKind.BackFX_BossShow => (aSource_BackFX, acBackFX_BossShow),
            soundKind.BackFX_BossTrue => (aSource_BackFX, acBackFX_BossTrue),
            soundKind.Button_Nomal => (aSource_Button, acButton_Nomal),
            soundKind.Button_Levelup => (aSource_Button, acButton_Levelup),
            soundKind.Button_Hire => (aSource_Button, acButton_Hire),
            soundKind.Button_WeaponIn => (aSource_Button, acButton_WeaponIn),
            soundKind.Button_WeaponOut => (aSource_Button, acButton_WeaponOut),
            soundKind.Button_WeaponSale => (aSource_Button, acButton_WeaponSale),
            soundKind.Button_GiftBoxOpen => (aSource_Button, acButton_GiftBoxOpen),
            soundKind.Button_GetQuestGift => (aSource_Button, acButton_GetQuestGift),
            soundKind.Goblin_Smuggle => (aSource_Voice_Goblin, acGoblin_Smuggle),
            soundKind.Goblin_Peddler => (aSource_Voice_Goblin, acGoblin_Peddler),
            soundKind.Goblin_Elfpeddler => (aSource_Voice_Goblin, acGoblin_Elfpeddler),
            soundKind.Fx_Rollback => (aSource_FX, acFX_Rollback),
            soundKind.FX_Skill => (aSource_FX, acFX_Skill),
            soundKind.FX_ThunderHit => (aSource_FX, acFX_ThunderHit),
            _ => default,
        };
        Put(channel, clip);
    }

    /// <summary>
    /// Monster types all speak through the enemy voice channel. An unlisted type gives null, so the
    /// channel keeps the clip of the monster set before it.
    /// </summary>
    public void Set_SoundKind(MonsterType _mKind) => Put(aSource_Voice_Enemy, _mKind switch
    {
        MonsterType.Animal => acAnimal,
        MonsterType.Man => acMan,
        MonsterType.Woman => acWoman,
        MonsterType.Undead => acUndead,
        MonsterType.Orc => acOrc,
        MonsterType.Golem => acGolem,
        MonsterType.Spirit => acSpirit,
        _ => null,
    });

    /// <summary>
    /// Works like the monster overload, on the attack channel: an unlisted attack type leaves the
    /// previous attack's clip in place.
    /// </summary>
    public void Set_SoundKind(AttackType _aKind) => Put(aSource_Attack, _aKind switch
    {
        AttackType.Melee => acMelee,
        AttackType.Musket => acMusket,
        AttackType.Magic => acMagic,
        AttackType.Buffer => acBuffer,
        _ => null,
    });

    /// <summary>
    /// With a null channel the whole assignment is skipped, and the right side is not evaluated
    /// either, so reading channel.Clip there can't fail. A null clip writes the channel's present
    /// clip back.
    /// </summary>
    private static void Put(AudioChannel? channel, string? clip) => channel?.Clip = clip ?? channel.Clip;
}
