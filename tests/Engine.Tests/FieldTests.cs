/*
 * Places figures in a scene and checks two ways of finding them: a camera pick from a screen point
 * and a moving sensor that meets colliders. Both must pass over figures on the "viewer" layer.
 */
namespace Tapward.Engine.Tests;

public sealed class FieldTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(396, 420, "near")]
    [InlineData(396, 330, "far")]
    [InlineData(100, 420, "floor")]
    public void A_pick_finds_the_nearest_figure_and_else_the_floor(float x, float y, string name)
    {
        var camera = Scene.Add(new Node()).Add(new Camera { Origin = new Vector2(36, 385) });
        Scene.Add(new Node("floor").Having(new Collider { IsFloor = true }));
        Figure("near", 2, 5);
        Figure("far", 1, 5);
        // This figure and the next are decoys: one is on the excluded layer, the other has its
        // collider off.
        Figure("on show", 2.5f, 5).Layer = "viewer";
        Figure("dead", 3, 5).Require<Collider>().Enabled = false;

        var hit = camera.Pick(new Vector2(x, y))!.Value;

        Assert.Equal(name, hit.Node.Name);
        // Projecting the hit point must lead back to the screen point picked, within a hundredth.
        Assert.True(Vector2.Distance(new Vector2(x, y), camera.Project(hit.Point)) < 0.01f);
    }

    [Fact]
    public void A_fast_bullet_meets_the_first_figure_on_its_path_and_stops_there()
    {
        // The figure behind is added before the first, so order of adding cannot give the right
        // answer by luck.
        Figure("behind", 0, 6);
        Figure("aside", 1, 2);
        Figure("on show", 0, 1).Layer = "viewer";
        Figure("first", 0.2f, 4);
        var met = new List<string>();
        var bullet = Scene.Add(new Node().Having(new Sensor()));
        bullet.Add(new Probe([])).Touching = other =>
        {
            met.Add(other.Name);
            bullet.SetActive(false);
        };

        // One step covers 100 units, so the path between the two places must be tested, not just
        // its end.
        bullet.At(0, 0, 100);
        box.Step();

        Assert.Equal(["first"], met);
        Assert.Equal(4, bullet.Position.Z, 0.001f);
    }

    private static Node Figure(string name, float x, float z) =>
        Scene.Add(new Node(name).At(x, 0, z).Having(new Collider()));
}
