/*
 * Moves one reusable bullet node for its hero. Bullet_Init ties it to its owner and launch point,
 * FireBullet_Target sends it off, and OnFrame carries it until a contact, a dead target or the
 * range limit leads to Bullet_Reset. HeroAI checks Get_IsMove before each shot, so a bullet in
 * flight isn't fired again.
 */
namespace Tapward.Battle.Heroes;

/// <summary>A hero's one bullet. It flies straight, and hits whichever enemy it meets first.</summary>
public sealed class BulletMgr : Component
{
    private const float Range = 7;

    public Node? target;
    public double damage;
    public float speed;
    public HeroAI heroAI = null!;
    public bool isMove;
    public Vector3 startPos;

    private Vector3 heading;

    public void Bullet_Init(string bulletName, Vector3 _startPos, HeroAI _heroAI)
    {
        (Node.Name, Node.Tag, startPos, heroAI) = (bulletName, Tags.Hero, _startPos, _heroAI);
        Bullet_Reset();
    }

    public void FireBullet_Target(Node _target, Vector3 aimPoint, float _speed, double _damage)
    {
        (target, speed, damage, isMove) = (_target, _speed, _damage, true);
        // Fixed at launch, so the bullet doesn't home in on its target. The aim point must differ
        // from startPos, because a zero vector has no direction to normalize.
        heading = Vector3.Normalize(aimPoint - startPos);

        // On the screen, a step across the lane is less than half as long as one along it.
        Node.Roll = float.RadiansToDegrees(MathF.Atan2((0.77f * heading.Y) - (0.44f * heading.X), heading.Z));
        Node.ReplayAt(startPos);
    }

    public void Attack(Node? enemy)
    {
        // Something without EnemyHP doesn't stop the bullet, which stays in flight.
        if (enemy?.Get<EnemyHP>() is not { } health)
        {
            return;
        }

        health.Attacked(damage);
        heroAI.Show_EndFX(Node.Position);
        heroAI.Show_HitPoint(Node.Position, damage);
        Bullet_Reset();
    }

    public void Bullet_Reset()
    {
        isMove = false;
        Node.SetActive(false);
    }

    public bool Get_IsMove() => isMove;

    protected override void OnFrame()
    {
        if (!isMove)
        {
            return;
        }

        if (Node.Position.Z > Range || !target.IsAlive())
        {
            Bullet_Reset();
            return;
        }

        Node.Position += heading * speed * Time.Delta;
    }

    protected override void OnContact(Node other)
    {
        if (other.Tag == Tags.Enemy)
        {
            Attack(other);
        }
    }
}
