/*
 * Owns the sound channels and starts or stops them according to the player's settings. Sound_Init
 * copies two templates, one plain and one looping, into named channels; the Set_SoundKind
 * overloads then choose a clip and the Play methods start it. Settings are read at each call, so a
 * change counts from the next Play call onwards.
 */
namespace Tapward.Core;

/// <summary>Plays all music and effects on eight channels. Before <see cref="Sound_Init"/> it is silent.</summary>
public partial class SoundMgr : Component
{
    /// <summary>
    /// Click finds the manager by this path, whose last part must match the node name given in
    /// Template.
    /// </summary>
    public const string ScenePath = "LoadMgr/SoundMgr";

    public AudioChannel resAudio = new Node().Add<AudioChannel>();
    public AudioChannel resAudio_roof = new Node().Add(new AudioChannel { Loop = true });
    public AudioChannel? aSource_Button;
    public AudioChannel? aSource_Attack;
    public AudioChannel? aSource_Tap;
    public AudioChannel? aSource_Back;
    public AudioChannel? aSource_Voice_Enemy;
    public AudioChannel? aSource_Voice_Goblin;
    public AudioChannel? aSource_FX;
    public AudioChannel? aSource_BackFX;

    /// <summary>
    /// Index of the tap clip played last. It is advanced before use, so the first tap plays clip 1,
    /// not clip 0.
    /// </summary>
    private int cnt;
    private bool isReady;

    /// <summary>
    /// Without loaded save data the pattern fails, which counts as off; only the value 1 means on.
    /// </summary>
    private static bool EffectsOn => GameDataManager.instance.userSaveData is { sndFX: 1 };

    private static bool MusicOn => GameDataManager.instance.userSaveData is { sndBack: 1 };

    public static Node Template() => new Node(nameof(SoundMgr)).Having(new SoundMgr());

    /// <summary>Plays a button sound from anywhere; silent until the loader has brought the manager.</summary>
    public static void Click(soundKind kind = soundKind.Button_Nomal) =>
        Scene.Find<SoundMgr>(ScenePath)?.Play_Button(kind);

    public void Sound_Init()
    {
        isReady = false;
        aSource_Tap = Create_aSource(nameof(aSource_Tap), -1);
        aSource_Button = Create_aSource(nameof(aSource_Button), -1);
        aSource_Voice_Enemy = Create_aSource(nameof(aSource_Voice_Enemy), -1);
        aSource_Voice_Goblin = Create_aSource(nameof(aSource_Voice_Goblin), -1);
        aSource_FX = Create_aSource(nameof(aSource_FX), -1);
        aSource_BackFX = Create_aSource(nameof(aSource_BackFX), -1);
        aSource_Attack = Create_aSource(nameof(aSource_Attack), -1);
        aSource_Back = Create_aSource_roof(nameof(aSource_Back), -1);
        // Gives Play_Button a clip before any kind is chosen. It must follow the creation of
        // aSource_Button, because Put ignores a null channel.
        Set_SoundKind(soundKind.Button_Nomal);
        Set_IsReady();
    }

    public AudioChannel Create_aSource(string _name, float _destroyTime) => Create(resAudio, _name, _destroyTime);

    public AudioChannel Create_aSource_roof(string _name, float _destroyTime) =>
        Create(resAudio_roof, _name, _destroyTime);

    public bool Get_IsReady() => isReady;

    public void Set_IsReady() => isReady = true;

    public void Play_Back() => PlayOrStop(aSource_Back, MusicOn);

    /// <summary>
    /// Obeys the effects setting, not the music one, but like the music it is stopped when that is
    /// off.
    /// </summary>
    public void Play_BackFX() => PlayOrStop(aSource_BackFX, EffectsOn);

    public void Play_Button() => PlayEffect(aSource_Button);

    /// <summary>Sets a button kind and plays it.</summary>
    public void Play_Button(soundKind kind)
    {
        Set_SoundKind(kind);
        Play_Button();
    }

    public void Play_Attack() => PlayEffect(aSource_Attack);

    public void Play_Voice_Enemy() => PlayEffect(aSource_Voice_Enemy);

    public void Play_Voice_Goblin() => PlayEffect(aSource_Voice_Goblin);

    public void Play_FX() => PlayEffect(aSource_FX);

    /// <summary>Plays the tap clips in turn, so that fast tapping does not drone.</summary>
    public void Play_Tap()
    {
        if (EffectsOn && acTapAry.Length > 0)
        {
            // With three clips the index runs 1, 2, 0, 1. The length test above keeps the
            // remainder from dividing by zero.
            cnt = (cnt + 1) % acTapAry.Length;
            // Set anew on each tap, since Play_TapCri may have left its own clip on this channel.
            Put(aSource_Tap, acTapAry[cnt]);
            aSource_Tap?.Play();
        }
    }

    public void Play_TapCri()
    {
        if (EffectsOn)
        {
            Put(aSource_Tap, acTapCri);
            aSource_Tap?.Play();
        }
    }

    private static void PlayEffect(AudioChannel? channel)
    {
        if (EffectsOn)
        {
            channel?.Play();
        }
    }

    /// <summary>
    /// Unlike PlayEffect, this also silences a sound already running, so calling it after the
    /// setting is turned off ends the music.
    /// </summary>
    private static void PlayOrStop(AudioChannel? channel, bool isOn)
    {
        if (isOn)
        {
            channel?.Play();
        }
        else
        {
            channel?.Stop();
        }
    }

    private AudioChannel Create(AudioChannel template, string name, float destroyTime)
    {
        // Only the sign counts, not a delay: -1 skips this, while 0 or more destroys the first
        // node of that name anywhere in the scene. That happens before the copy exists, so the new
        // node can't be the one found.
        if (destroyTime >= 0)
        {
            Scene.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Name == name)?.Destroy();
        }

        return template.Node.Copy(Node).Named(name).Require<AudioChannel>();
    }
}
