/*
 * Runs one skill through use, cool-down and readiness, with Update_Stap handling one step per
 * frame. A press, or a stored cool-down found by Init_UsetSkillData, enters Running through
 * Set_IsAttack(false); from there the steps follow in order until BecomingReady calls
 * Set_IsAttack(true). NotLearned and Ready have no case in the switch, so the button rests there
 * until Init_UsetSkillData or a press moves it. userSkillData must be set before that, because
 * both timers take their lengths from it.
 */
using System.Globalization;

namespace Tapward.Battle.Skills;

/// <summary>An active skill's button: a press starts the effect, and the cool-down follows it.</summary>
public sealed partial class Bt_UserSkill : TouchBace
{
    public UserSkill_Type userSkillType;
    public Text txtCoolTime = null!;
    public Node timePlate = null!;
    public BtUI_Skill btUI = null!;
    public OptionBase.UserSkillData userSkillData = null!;
    public Step step = Step.NotLearned;
    public float usingTime;
    public bool isUsingTime;
    public float waitingTime;
    public float waitingTime_Max;
    public bool isWaitingTime;

    /// <summary>Ready for a press.</summary>
    public bool isAttack;

    /// <summary>
    /// Set by Reset_WaitingTime and cleared by the next press; while it is set, Set_WaitingTime
    /// gives a cool-down of 0.
    /// </summary>
    private bool skipsCoolDown;

    public enum Step
    {
        NotLearned = -1,
        Running,
        StartingCoolDown,
        Cooling,
        BecomingReady,
        Ready,
    }

    /// <summary>
    /// Seconds until limitTime, negative once it has passed. The division runs on doubles, so
    /// 25,000,000 ticks ahead gives 2.5.
    /// </summary>
    private float StoredSecondsLeft =>
        (float)(((double)userSkillData.limitTime - Clock.Now.Ticks) / TimeSpan.TicksPerSecond);

    /// <summary>
    /// Takes up the skill's stored cool-down. A button that has it already goes on with its own count, which the speed
    /// relic puts ahead of the clock.
    /// </summary>
    public void Init_UsetSkillData(OptionBase.UserSkillData skill)
    {
        userSkillData = skill;
        if (step == Step.NotLearned)
        {
            btUI.Event_Show();
            // With time left, this enters Running while isUsingTime is false, so the next frames
            // pass straight on to the cool-down.
            Set_IsAttack(StoredSecondsLeft <= 0);
        }
    }

    public void Set_IsAttack(bool isReady)
    {
        isAttack = isReady;
        step = isReady ? Step.Ready : Step.Running;
        timePlate.SetActive(!isReady);
        if (isReady && txtCoolTime is null)
        {
            Log.Error("<color=red> 쿨타임 txt 박아주삼 </color>");
        }
        else if (isReady)
        {
            txtCoolTime.Value = " ";
            btUI.Event_Show();
        }
    }

    public void Set_UsingTime(bool isOn)
    {
        isUsingTime = isOn;
        if (isOn)
        {
            usingTime = userSkillData.usingTime + RelicBundle.Get_Function_AddSkillTime(userSkillType);
        }
    }

    public void Set_WaitingTime(bool isOn)
    {
        isWaitingTime = isOn;
        if (!isOn)
        {
            return;
        }

        var full = userSkillData.waitingTime - RelicBundle.Get_Function_ReduceSkillTime(userSkillType);
        var left = StoredSecondsLeft;
        // A stored remainder can shorten the cool-down but not lengthen it. With a full time of 55
        // seconds, 20 stored gives 20, 58 stored gives 55, and 0 or less gives 55.
        waitingTime = waitingTime_Max = skipsCoolDown ? 0 : left > 0 ? MathF.Min(full, left) : full;
        btUI.Event_Mask();
    }

    /// <summary>Ends the cool-down, or spares a running skill the one that would follow.</summary>
    public void Reset_WaitingTime()
    {
        // In Cooling, the next frame sees 0 and ends the wait. In Running, this value is
        // overwritten later, and skipsCoolDown does the work.
        waitingTime = 0;
        skipsCoolDown = true;
        UserSkillHaveBundle.Set_LimitTime_Shop();
    }

    public void Update_UsingTime()
    {
        usingTime = MathF.Max(0, usingTime - Time.Delta);
        // The &= can only clear the flag, so an effect that was not started stays off.
        isUsingTime &= usingTime > 0;
        SetUI_TimeText(usingTime);
    }

    public void Update_WaitingTime()
    {
        waitingTime = MathF.Max(0, waitingTime - Time.Delta);
        isWaitingTime &= waitingTime > 0;
        SetUI_TimeText(waitingTime);
        SetUI_TimeMask(waitingTime, waitingTime_Max);
    }

    public void SetUI_TimeText(float seconds)
    {
        // Fractions are cut off: 65.9 seconds shows 01:05.
        txtCoolTime.Value = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        txtCoolTime.Color = isUsingTime ? Theme.Gold : Theme.Text;
    }

    public void SetUI_TimeMask(float current, float max) => btUI.SetFill_Mask(MathJ.GetPercentScale(current, max));

    public bool Get_IsAttack() => isAttack;

    public bool Get_UsingTime() => isUsingTime;

    public bool Get_WaitingTime() => isWaitingTime;

    protected override void OnFrame() => Update_Stap();

    private void Update_Stap()
    {
        switch (step)
        {
            case Step.Running:
                Update_UsingTime();
                if (!isUsingTime)
                {
                    step = Step.StartingCoolDown;
                    Set_ControllerInfo_Ready();
                }

                break;
            case Step.StartingCoolDown:
                Set_WaitingTime(true);
                step = Step.Cooling;
                break;
            case Step.Cooling:
                Update_WaitingTime();
                step = isWaitingTime ? step : Step.BecomingReady;
                break;
            case Step.BecomingReady:
                Set_IsAttack(true);
                break;
        }
    }
}
