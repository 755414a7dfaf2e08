namespace Tapward.Battle.Drops;

/// <summary>A goblin's prize: it hangs for a second, flies to the counter and pays on arrival.</summary>
public abstract class CoinDrop : Component
{
    public const float moveSpeed = 17;

    /// <summary>The point of the field that is seen behind the gold counter.</summary>
    public static readonly Vector3 endPos = new(-1, 5, 1.5f);

    public GameUI_User gUI_User = null!;
    public bool isWait = true;

    private bool isPaid;

    /// <summary>Drops the prize where the goblin was tapped. Its template has the name of its class.</summary>
    public static Node Create<T>() where T : CoinDrop, new() =>
        Resources.Instantiate(PathJ.DropItem + typeof(T).Name).Scaled(1.3f).Having(new T())
            .Set(coin => coin.Position = InfoJ.Get_GoblinPosition());

    public IEnumerable<Wait> Wait_DropAniCo()
    {
        isWait = true;
        yield return Wait.Seconds(1);
        isWait = false;
    }

    protected static double OneOf(double[] amounts) => amounts[Dice.Range(0, amounts.Length)];

    protected abstract void Pay();

    protected override void OnStart()
    {
        ScenePaths.Connect(ref gUI_User, ScenePaths.UserHud);
        Run(Wait_DropAniCo());
    }

    protected override void OnFrame()
    {
        if (isWait)
        {
            return;
        }

        Node.Position = Node.Position.MoveTowards(endPos, moveSpeed * Time.Delta);
        if (Node.Position.IsAt(endPos))
        {
            isPaid = true;
            Pay();
            gUI_User.SetUI_Coin();
            gUI_User.aMoney.Catch();
            Node.Destroy();
        }
    }

    protected override void OnDestroy() => PayEarly();

    protected override void OnQuit() => PayEarly();

    // The prize is the player's from the moment that it drops, even if its scene does not last.
    private void PayEarly()
    {
        if (!isPaid)
        {
            isPaid = true;
            Pay();
            GameDataManager.instance.SaveAll();
        }
    }
}
