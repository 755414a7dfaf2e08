namespace Tapward.Engine.Animation;

/// <summary>
/// Drives a character's skeleton: it idles or runs by "MoveSpeed", and a trigger plays the clip of its name once.
/// After "Die" the figure stays down.
/// </summary>
public sealed class Animator : Component
{
    private Skeleton skeleton = null!;
    private float moveSpeed;
    private bool isActing;
    private bool isDead;

    public void SetFloat(string name, float value)
    {
        if (name != "MoveSpeed")
        {
            throw new ArgumentException($"No animator parameter named {name}", nameof(name));
        }

        moveSpeed = value;
    }

    public void SetTrigger(string name)
    {
        // A combo's last swing plays out by itself, so its end needs no clip.
        if (isDead || name == "ComboEnd")
        {
            return;
        }

        skeleton.Set(name);
        isActing = true;
        isDead = name == "Die";
    }

    protected override void OnWake() => skeleton = Node.Require<Skeleton>();

    protected override void OnFrame()
    {
        if (isDead || (isActing && !skeleton.IsDone))
        {
            return;
        }

        isActing = false;
        var resting = moveSpeed > 0 ? "Run" : "Idle";
        if (skeleton.Current != resting)
        {
            skeleton.Set(resting, loop: true);

            // Neighbours should not breathe or step in unison.
            var place = Node.LocalPosition;
            skeleton.Elapsed = MathF.Abs((place.X * 0.37f) + (place.Z * 0.61f)) % 0.5f;
        }
    }
}
