/*
 * Checks which clips SoundMgr sends to the sandbox's sound recorder, given the player's sndFX and
 * sndBack switches. The constructor loads the save, adds the SoundMgr template to the scene and
 * calls Sound_Init; the tests then choose kinds with Set_SoundKind, call the Play methods and
 * compare box.Sounds.
 */
namespace Tapward.Tests.Core;

public sealed class SoundTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly SoundMgr sound;
    private readonly UserSaveData user;

    public SoundTests()
    {
        GameDataManager.instance.LoadAll();
        user = GameDataManager.instance.userSaveData;
        Scene.Add(new Node("LoadMgr").With(SoundMgr.Template().As(out sound)));
        sound.Sound_Init();
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void Taps_take_turns_which_neither_a_critical_nor_silence_advances()
    {
        sound.Play_Tap();
        sound.Play_Tap();
        sound.Play_TapCri();
        user.sndFX = 0;
        sound.Play_Tap();
        sound.Play_TapCri();
        SoundMgr.Click();
        user.sndFX = 1;
        sound.Play_Tap();

        // The turn moves on before the clip is picked and wraps after 2, giving 1, 2, then 0. Had
        // the critical or the silent tap counted, the last clip would differ.
        Assert.Equal(["Tap1", "Tap2", "TapCri", "Tap0"], box.Sounds.Played);
    }

    [Fact]
    public void Music_loops_and_follows_its_own_switch()
    {
        user.sndFX = 0;
        sound.Set_SoundKind(soundKind.BGM_Boss);
        sound.Play_Back();
        Assert.Equal("Back_Boss", box.Sounds.Music);

        user.sndBack = 0;
        sound.Play_Back();
        // Play_Back with the switch off also ends music that is already playing.
        Assert.Null(box.Sounds.Music);
    }

    [Fact]
    public void Each_channel_keeps_its_clip_until_a_known_kind_replaces_it()
    {
        sound.Set_SoundKind(AttackType.Magic);
        // None has no clip, so Magic must stay; the number 20 below must likewise leave the
        // earlier choices alone.
        sound.Set_SoundKind(AttackType.None);
        sound.Set_SoundKind(MonsterType.Orc);
        sound.Set_SoundKind(soundKind.Goblin_Peddler);
        sound.Set_SoundKind(soundKind.Fx_Rollback);
        sound.Set_SoundKind(soundKind.BackFX_BossTrue);
        sound.Set_SoundKind((soundKind)20);

        sound.Play_Button();
        sound.Play_Attack();
        sound.Play_Voice_Enemy();
        sound.Play_Voice_Goblin();
        sound.Play_FX();
        sound.Play_BackFX();
        SoundMgr.Click(soundKind.Button_Hire);

        Assert.Equal(
            ["Button_Nomal", "Magic", "Orc", "Goblin_Peddler", "FX_Rollback", "BackFX_BossTrue", "Button_Hire"],
            box.Sounds.Played);
        Assert.Null(box.Sounds.Music);
    }
}
