using System.Text;

namespace Tapward.Playtest.Touring;

/// <summary>Takes the pictures of one stop in one language.</summary>
public sealed class Photographer(Studio studio, Album album, string stop, string language, Action<string> report)
{
    private readonly HashSet<string> taken = [];

    /// <summary>"en" or "ko".</summary>
    public string Language => language;

    /// <summary>Draws the screen as it is now, and checks its text.</summary>
    /// <param name="view">Tells apart the pictures of a stop that takes several.</param>
    public void Shoot(string? view = null)
    {
        var name = view is null ? stop : $"{stop}-{view}";
        for (var (plain, number) = (name, 2); !taken.Add(name); number++)
        {
            name = $"{plain}-{number}";
        }

        var list = new DrawList();
        App.Draw(list);
        album.AddScreen(name, language, studio.Renderer.Capture(list, (int)Canvas.Width, (int)Canvas.Height));

        foreach (var text in list.Overflows)
        {
            report($"{language}/{name}: text outside its box at {text.Node.Path}: {text.Value}");
        }

        foreach (var text in list.Commands.Select(command => command.Text).OfType<string>())
        {
            foreach (var letter in text.EnumerateRunes().Where(IsMissing))
            {
                report($"{language}/{name}: the font has no U+{letter.Value:X4} for: {text}");
            }
        }
    }

    /// <summary>Lets what has just opened settle, then shoots.</summary>
    public void ShootAfter(GameDriver game, string? view = null, double seconds = 0.5)
    {
        game.Wait(seconds);
        Shoot(view);
    }

    /// <summary>Shoots a page, taps a button that closes it, and shoots it playing its way out every 0.05 s.</summary>
    public void ShootClosing(GameDriver game, string button, string? view = null)
    {
        var prefix = view is null ? "" : view + "-";
        ShootAfter(game, prefix + "open");
        game.Tap(GameDriver.CenterOf(game.Find(button)));
        for (var frame = 1; frame <= 5; frame++)
        {
            Shoot($"{prefix}frame{frame}");
            game.Step(3);
        }

        ShootAfter(game, prefix + "closed", 0.2);
    }

    /// <summary>Clicks a button and shoots what it leads to.</summary>
    public void ClickAndShoot(GameDriver game, string button, string view, int index = 0)
    {
        game.Click(button, index);
        ShootAfter(game, view);
    }

    /// <summary>A camera on the window, for a launch of the game to be wired to and filmed.</summary>
    public Film Film() => new(
        studio,
        (view, strip) => album.Add($"{language}/{stop}-{view}", strip),
        fault => report($"{language}/{stop}-{fault}"));

    /// <summary>Draws things side by side, each over its label, on as many pages as they need.</summary>
    public void ShootBoard(string name, IEnumerable<Exhibit> exhibits)
    {
        foreach (var (index, (list, height)) in Board.Pages(exhibits, studio.Typeface).Index())
        {
            album.Add($"art/{name}-{index + 1}", studio.Renderer.Capture(list, Board.Width, height));
        }
    }

    internal void ShootFailure(Exception error)
    {
        report($"{language}/{stop} failed: {error}");
        try
        {
            Shoot("FAILED");
        }
        catch (Exception)
        {
            // The scene is too broken to draw, and the report above says why.
        }
    }

    private bool IsMissing(Rune letter) => !Rune.IsWhiteSpace(letter) && !studio.Typeface.Has(letter.Value);
}
