/*
 * Saves pictures on background tasks and gathers half-size copies of the screens for contact
 * sheets. AddScreen does both, AddContactSheets lays out and then drops the copies gathered so
 * far, and Finish must come last, or pictures may still be unwritten. The lists have no lock, so
 * one thread should make the calls.
 */
using Tapward.Desktop.Rendering;

namespace Tapward.Playtest.Touring;

/// <summary>The tour's folder: pictures, written in the background, and contact sheets of the screens.</summary>
public sealed class Album(string folder, Renderer renderer)
{
    private const int Columns = 5;
    private const int CellWidth = 368;
    private const int LabelHeight = 28;
    private const int CellHeight = 640 + LabelHeight;
    private const int MostUnwritten = 8;

    private readonly List<Task> writes = [];
    private readonly List<(string Name, string Language, Bitmap Thumbnail)> screens = [];

    public void Add(string name, Bitmap picture)
    {
        // Waits for the eighth write from the end. As earlier calls waited for those before it, at
        // most seven are still running, and the new one makes eight. This bounds the pictures held
        // in memory.
        if (writes.Count >= MostUnwritten)
        {
            writes[^MostUnwritten].Wait();
        }

        // The picture is read later, on another thread, so the caller must not change it after
        // this.
        writes.Add(Task.Run(() => Png.Save(picture, Path.Combine(folder, name + ".png"))));
    }

    public void AddScreen(string name, string language, Bitmap picture)
    {
        Add($"{language}/{name}", picture);
        screens.Add((name, language, picture.Halved()));
    }

    /// <summary>Puts the screens since the last call on sheets, one row for each language.</summary>
    public void AddContactSheets(string feature, string[] languages)
    {
        // A name occurs once per language, hence Distinct. Twelve names make sheets of 5, 5 and 2.
        foreach (var (index, names) in screens.Select(screen => screen.Name).Distinct().Chunk(Columns).Index())
        {
            var labels = new Painter(new DrawList()) with { Clip = new Rect(0, 0, Columns * CellWidth, CellHeight) };
            foreach (var (column, name) in names.Index())
            {
                // Names are drawn in the top row alone; the rows below keep the same strip empty.
                labels.Text(name, new Vector2((column * CellWidth) + 4, LabelHeight / 2), 17, 0, default);
            }

            var sheet = renderer.Capture(labels.List, names.Length * CellWidth, languages.Length * CellHeight);
            foreach (var (name, language, thumbnail) in screens.Where(screen => names.Contains(screen.Name)))
            {
                // Column 2 in row 1 lands at x 736 and y 696, which is 668 for the row above plus
                // 28 for the label.
                var (column, row) = (Array.IndexOf(names, name), Array.IndexOf(languages, language));
                sheet.Paste(thumbnail, column * CellWidth, (row * CellHeight) + LabelHeight);
            }

            Add($"{feature}-{index + 1}", sheet);
        }

        screens.Clear();
    }

    /// <summary>Waits until every picture is on disk, and counts them.</summary>
    public int Finish()
    {
        // Throws if any write failed, so a count is returned only when all succeeded.
        Task.WaitAll(writes);
        return writes.Count;
    }
}
