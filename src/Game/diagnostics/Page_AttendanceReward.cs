namespace Tapward.Diagnostics;

/// <summary>The frame of a daily reward. It grants nothing, and the game never opens it.</summary>
public sealed class Page_AttendanceReward : NoticePopup
{
    public string idx = "";

    public static Node Template() => Dialog.Notice<Page_AttendanceReward>(
        TextId.AttendanceTitle, _ => Dialog.Icon("GiftGold"), TextId.AttendanceAbout);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            idx = asked.idx;
            SetUI_Init();
            Set_Info();
        }
    }

    public void Set_Info() => Log.Info(idx);

    public sealed class OptionData
    {
        public string idx = "";
    }
}
