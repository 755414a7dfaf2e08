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
    public Text txtNotice = null!;
    public Node prize = null!;

    /// <summary>The line that names the prize, and the buttons.</summary>
    public Node result = null!;

    /// <summary>Shows the box of this kind and opens it.</summary>
    public void SetUI_Box()
    {
        topAry.ShowOnly((int)type);
        botAry.ShowOnly((int)type);
        StopRoutines();
        Run(Reveal(botAry[(int)type].Require<Skeleton>()));
    }

    public virtual void Bt_Event_Close()
    {
        Close();
        PlayButton();
    }

    private IEnumerable<Wait> Reveal(Skeleton box)
    {
        prize.SetActive(false);
        result.SetActive(false);
        box.Set("Start");
        box.Queue("Open", loop: true);
        yield return Wait.Seconds(BurstSeconds);

        prize.SetActive(true);
        result.SetActive(true);
        for (var progress = 0f; progress < 1; progress += Time.Delta / RiseSeconds)
        {
            Raise(progress);
            yield return Wait.NextFrame;
        }

        Raise(1);
    }

    private void Raise(float progress)
    {
        var eased = Ease.Back.Apply(progress);
        prize.At(0, float.Lerp(BoxY, PrizeY, eased)).Scaled(float.Lerp(0.2f, 1, eased));
        result.Alpha = progress;
    }
}
