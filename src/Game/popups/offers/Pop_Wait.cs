namespace Tapward.Popups.Offers;

/// <summary>The countdown that earns an offer's reward. However it goes away, it reports its end once.</summary>
public sealed class Pop_Wait : PageBase
{
    // As long as the video that it stands for, so that free gold fetched over and over earns less than play.
    public const int Seconds = 30;

    public Text txtSeconds = null!;
    public Gauge gauge = null!;
    private Action<bool>? ended;
    private double endsAt;

    public override bool AwaitsAnswer => true;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Pop_Wait>(TextId.WaitTitle, popup =>
    [
        // Tall, so that the second half of a double click on the offer does not land on Cancel.
        Kit.Stack(
                Kit.Glow(Theme.Gold.WithAlpha(0.4f), 320),
                Kit.Figure("Hero/" + HeroType.Kuro, "Run").At(-100, -105).Scaled(1.8f),
                Kit.Stack(
                        Kit.Picture("Ui/Disc").Tinted(Theme.Selected).Fill(),
                        Kit.Label(size: 72).Fill().As(out popup.txtSeconds))
                    .Sized(150).At(120, 0))
            .Height(280),
        Kit.Gauge(Theme.Buy).As(out popup.gauge),
        Kit.Paragraph(TextId.WaitAbout),
        Kit.Cancel(),
    ], leave: popup => popup.Bt_Event_GiveUp);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            // Real seconds: the relic that speeds up the game does not shorten the wait.
            (ended, endsAt) = (asked.ended, Time.Unscaled + Seconds);
            sPop.Do_SpineAni_Open(SpineJ.SpineAni_Popup.Cen_Start);
            OnFrame();
        }
    }

    /// <summary>The back key gives up the wait alone, and leaves the offer beneath it open.</summary>
    public override bool TakeBackKey()
    {
        frame.Leave();
        return true;
    }

    /// <summary>Gives up at the click, as the countdown would go on while the popup plays its way out.</summary>
    public void Bt_Event_GiveUp()
    {
        TakeReport()?.Invoke(false);
        SpineHide();
        PlayButton();
    }

    protected override void OnFrame()
    {
        if (ended is null)
        {
            return;
        }

        var left = endsAt - Time.Unscaled;
        if (left > 0)
        {
            txtSeconds.Value = Figures.Plain(Math.Ceiling(Math.Min(left, Seconds)));
            gauge.Show(Seconds - left, Seconds);
            return;
        }

        var report = TakeReport();
        Close();
        PlayButton(soundKind.Button_GetQuestGift);
        report?.Invoke(true);
    }

    protected override void OnDisable() => TakeReport()?.Invoke(false);

    private Action<bool>? TakeReport() => Interlocked.Exchange(ref ended, null);

    public sealed class OptionData
    {
        /// <summary>Told whether the player waited to the end.</summary>
        public Action<bool>? ended;
    }
}
