/*
 * Holds one pending request in aniState, which the Ani_Set methods overwrite, so the last request
 * before a frame wins. OnFrame passes it to its Update method, and Apply sends the animator a move
 * speed, a trigger or both, then clears the request. The combo differs: Ani_SetCombo triggers its
 * swing directly, and Update_Combo times its end over the following frames.
 */
namespace Tapward.Battle.Field;

/// <summary>Turns a character's latest animation request into one call of its animator on the next frame.</summary>
public sealed class Ani : Component
{
    public const float define_combo1Time = 0.267f;
    public const float define_combo2Time = 0.167f;

    public AniState aniState;
    public comboKind comKind;
    public Animator? m_animator;
    public float comboDelayTime;
    public float comboTime;
    public float m_Anispeed_Idle;
    public float m_AniSpeed_Run = 1;

    public enum AniState
    {
        None,
        Idle,
        Run,
        Atk,
        Skill,
        Stun,
        Fear,
        React,
        Die,
        Combo,
    }

    public enum comboKind
    {
        None,
        First,
        Second,
    }

    public void Ani_SetIdle() => aniState = AniState.Idle;

    public void Ani_SetRun() => aniState = AniState.Run;

    public void Ani_SetAttack() => aniState = AniState.Atk;

    public void Ani_SetSkill() => aniState = AniState.Skill;

    public void Ani_SetStun() => aniState = AniState.Stun;

    public void Ani_SetFear() => aniState = AniState.Fear;

    public void Ani_SetReact() => aniState = AniState.React;

    public void Ani_SetDie() => aniState = AniState.Die;

    /// <summary>Swings at once; quick taps alternate between two swings.</summary>
    public void Ani_SetCombo()
    {
        // Only a swing that follows a First still in force becomes the second, so quick taps give
        // Combo1, Combo2, Combo1; after the time has lapsed, comKind is None and the next tap
        // starts with Combo1.
        var isSecond = comKind == comboKind.First;
        comboDelayTime = isSecond ? define_combo2Time : define_combo1Time;
        comKind = isSecond ? comboKind.Second : comboKind.First;
        m_animator?.SetTrigger(isSecond ? "Combo2" : "Combo1");
        comboTime = 0;
        aniState = AniState.Combo;
    }

    public void Combo_Init() => comKind = comboKind.None;

    public void SetMoveValue(float value) => m_animator?.SetFloat("MoveSpeed", value);

    public void Update_Idle() => Apply(m_Anispeed_Idle, null);

    public void Update_Run() => Apply(m_AniSpeed_Run, null);

    public void Update_Attack() => Apply(m_Anispeed_Idle, nameof(AniState.Atk));

    public void Update_Skill() => Apply(null, nameof(AniState.Skill));

    /// <summary>
    /// Stun and fear share the Skill trigger, and leave MoveSpeed as it was.
    /// </summary>
    public void Update_Stun() => Update_Skill();

    public void Update_Fear() => Update_Skill();

    public void Update_React() => Apply(m_Anispeed_Idle, nameof(AniState.React));

    public void Update_Die() => Apply(null, nameof(AniState.Die));

    public void Update_Combo()
    {
        // At 0.1 seconds a frame, a first swing counts 0.1, 0.2, 0.3 and ends on the fourth call,
        // since 0.3 exceeds 0.267.
        if (comboTime <= comboDelayTime)
        {
            comboTime += Time.Delta;
            return;
        }

        comboTime = 0;
        // The state stays Combo until another request replaces it, so clearing comKind is what
        // keeps ComboEnd from being sent again each time the timer runs out.
        if (comKind != comboKind.None)
        {
            m_animator?.SetTrigger("ComboEnd");
            Combo_Init();
        }
    }

    protected override void OnStart()
    {
        m_animator = Node.Get<Animator>();
        // Replaces a request made before this component started.
        aniState = AniState.Idle;
        Combo_Init();
    }

    protected override void OnFrame()
    {
        switch (aniState)
        {
            case AniState.Idle: Update_Idle(); break;
            case AniState.Run: Update_Run(); break;
            case AniState.Atk: Update_Attack(); break;
            case AniState.Skill: Update_Skill(); break;
            case AniState.Stun: Update_Stun(); break;
            case AniState.Fear: Update_Fear(); break;
            case AniState.React: Update_React(); break;
            case AniState.Die: Update_Die(); break;
            case AniState.Combo: Update_Combo(); break;
        }
    }

    private void Apply(float? moveSpeed, string? trigger)
    {
        if (moveSpeed is { } speed)
        {
            SetMoveValue(speed);
        }

        if (trigger is not null)
        {
            m_animator?.SetTrigger(trigger);
        }

        // Without this the trigger would fire again every frame; None has no case in OnFrame, so
        // nothing more is sent.
        aniState = AniState.None;
    }
}
