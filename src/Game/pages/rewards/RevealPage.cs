namespace Tapward.Pages.Rewards;

/// <summary>A box shakes and bursts, and its prize, already the player's, rises out of it.</summary>
public abstract partial class RevealPage : PageBase
{
    // When the lid flies off in the boxes' "Start" clip.
    private const float BurstSeconds = 0.8f;
    private const float RiseSeconds = 0.35f;

    public GiftType type;

    /// <summary>By <see cref="GiftType"/>: the light above each box, and the box.</summary>
    public Node[] topAry = [];
    public Node[] botAry = [];
    public Text txtTitle = null!;
    public Text txtNotice = null!;
    public Node prize = null!;

    /// <summary>The line that names the prize, and the buttons.</summary>
    public Node result = null!;

    /// <summary>Shown on the pages of the gift boxes only, while there is something to skip.</summary>
    public Node btSkip = null!;

    private Skeleton Box => botAry[(int)type].Require<Skeleton>();

    /// <summary>Shows the box of this kind and opens it.</summary>
    public void SetUI_Box()
    {
        topAry.ShowOnly((int)type);
        botAry.ShowOnly((int)type);
        StopRoutines();
        Run(Reveal());
    }

    /// <summary>A gold box is rare enough to be watched.</summary>
    public void SetUI_Skip_Init() => btSkip.SetActive(type != GiftType.Gold);

    public void Bt_Event_Skip()
    {
        StopRoutines();
        Box.Set("Open", loop: true);
        ShowPrize(true);
        Raise(1);
        btSkip.SetActive(false);
        PlayButton();
    }

    public void Bt_Event_Close()
    {
        Close();
        PlayButton();
    }

    protected virtual void OnBurst() => btSkip.SetActive(false);

    private IEnumerable<Wait> Reveal()
    {
        ShowPrize(false);
        Box.Set("Start");
        Box.Queue("Open", loop: true);
        yield return Wait.Seconds(BurstSeconds);

        ShowPrize(true);
        OnBurst();
        for (var progress = 0f; progress < 1; progress += Time.Delta / RiseSeconds)
        {
            Raise(progress);
            yield return Wait.NextFrame;
        }

        Raise(1);
    }

    private void ShowPrize(bool isShown)
    {
        prize.SetActive(isShown);
        result.SetActive(isShown);
    }

    private void Raise(float progress)
    {
        var eased = Ease.Back.Apply(progress);
        prize.At(0, float.Lerp(BoxY, PrizeY, eased)).Scaled(float.Lerp(0.2f, 1, eased));
        result.Alpha = progress;
    }
}
