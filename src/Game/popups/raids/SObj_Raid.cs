/*
 * Paints one raid difficulty and starts its raid. OnOption stores the raid, the area and the page,
 * then SetUI_sObj fills in the row and chooses what its slot offers. For a raid not yet cleared
 * the choice rests on the raid count in UserBundle: above 0 a ticket entry, exactly 0 a crystal
 * entry, below 0 none. Bt_Event_GotoRaid asks aRaid.Admits first, then either opens the crystal
 * popup or enters directly.
 */
using System.Globalization;

namespace Tapward.Popups.Raids;

/// <summary>One raid difficulty, with the entry that the day still allows.</summary>
public sealed partial class SObj_Raid : PageBase
{
    public OptionBase.RaidData raidData = null!;
    public Page_EGate pageEGate = null!;
    public Area_Raid aRaid = null!;
    public Image imgIcon = null!;
    public Text txtTitle = null!;
    public Text txtAbout = null!;
    public Text txtCrystalCost = null!;
    public Node btEnter = null!;
    public Node btCrystal = null!;
    public Node btNoEnter = null!;
    public Node mask = null!;

    private Image glow = null!;
    private Image imgReward = null!;
    private Text txtHp = null!;
    private Node stars = null!;
    private Node[] refusals = [];

    /// <summary>
    /// Exactly 0, not 0 or less: a negative count closes the row instead.
    /// </summary>
    public static bool IsCrystalRaid() => UserBundle.Get_RaidCnt() == 0;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (raidData, aRaid, pageEGate) = (asked.raidData, asked.aRaid, asked.pageEGate);
            SetUI_sObj();
        }
    }

    public void SetUI_sObj()
    {
        imgIcon.Color = txtTitle.Color = Define.Get_RaidTypeColor(raidData.raidType);
        glow.Color = imgIcon.Color.WithAlpha(0.6f);
        txtTitle.Value = raidData.title;
        txtAbout.Value = string.Format(
            CultureInfo.InvariantCulture,
            raidData.about,
            LanguageBundle.GetLang_CoinKind(raidData.coinKind),
            raidData.coinCnt);
        imgReward.SpriteName = Kit.SpriteOf(raidData.coinKind);
        txtHp.Value = TextId.GateBossHp.Format(MathJ.Get_CompressNumber_0(raidData.raidHp));
        // A raidType of 2 lights the stars at index 0, 1 and 2, so type 0 still has one.
        foreach (var star in stars.Children)
        {
            star.SetActive(star.SiblingIndex <= (int)raidData.raidType);
        }

        var isCleared = UserBundle.Get_RaidClear(raidData.raidType);
        // A cleared difficulty is closed even with tickets left.
        var isClosed = isCleared || UserBundle.Get_RaidCnt() < 0;
        btEnter.SetActive(!isClosed && !IsCrystalRaid());
        btCrystal.SetActive(!isClosed && IsCrystalRaid());
        btNoEnter.SetActive(isClosed);
        mask.SetActive(isClosed);
        // Won takes precedence over tomorrow when both apply.
        refusals.ShowOnly(isCleared ? 0 : 1);

        var cost = Area_Raid.Get_CrystalCost();
        btCrystal.Require<PriceTag>().Show(cost, cost <= UserBundle.Get_CrystalCoin());
    }

    public void Bt_Event_GotoRaid()
    {
        PlayButton();
        if (!aRaid.Admits(raidData))
        {
            return;
        }

        // The count is read at the press, so the way in can differ from the button last painted.
        if (IsCrystalRaid())
        {
            pageMgr.PageOpen<Pop_Raid_CrystalUse>(
                new Pop_Raid_CrystalUse.OptionData { raidData = raidData, aRaid = aRaid });
        }
        else
        {
            aRaid.Enter(raidData);
        }
    }

    public sealed class OptionData
    {
        public required OptionBase.RaidData raidData;
        public required Area_Raid aRaid;
        public required Page_EGate pageEGate;
    }
}
