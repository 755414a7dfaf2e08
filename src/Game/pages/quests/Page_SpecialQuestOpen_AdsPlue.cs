namespace Tapward.Pages.Quests;

/// <summary>The second weapon of a special reward, paid for the wait.</summary>
public sealed class Page_SpecialQuestOpen_AdsPlue : SpecialQuestReveal
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_SpecialQuestOpen_AdsPlue>(TextId.QuestBonusReward);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            Log.Info($"Test >>>>type {asked.type}");
            Set_Gift(asked.type);
        }
    }

    public sealed class OptionData
    {
        public GiftType type;
    }
}
