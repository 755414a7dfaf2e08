/*
 * Runs a goblin through goals along Z that OnStart lays out: 99 turns, alternately near and far,
 * and then an exit. Until isKill is set, each frame heads for the goal at posNum, and DelayNext
 * pauses for a second before it advances that index. Kill_Goblin sets isKill and starts the
 * payout, after which the frames take the goblin straight to the exit. The inherited OnWake
 * connects pageMgr.
 */
namespace Tapward.Battle.Drops;

/// <summary>The goblin: runs to and fro behind the fight, pays once when it is tapped, and flees.</summary>
public sealed class GoblinAI : GameUIBace
{
    public const float moveSpeed = 2.5f;
    private const int Turns = 99;
    private const float NearEnough = 0.02f;

    public static readonly Vector3 packSpeed_downWay = new(0, 0, -2);
    public static readonly Vector3 packSpeed_upWay = new(0, 0, 2);
    public static readonly Vector3 angle_dounWay = new(0, 180, 0);
    public static readonly Vector3 angle_upWay = Vector3.Zero;
    public static readonly Vector3 endPos = new(-1, 0, 13);

    public Node obj_talkBoxCoin = null!;
    public Ani ani = null!;
    public bool isWait;
    public List<Vector3> resultList = [];
    public int posNum;
    /// <summary>
    /// The index of the last goal, not the number of goals: 99 turns and the exit make 100 entries,
    /// so this is 99.
    /// </summary>
    public int posCount;
    public bool isKill;

    /// <summary>
    /// Even entries are near goals at Z 3 or 4, odd ones far goals at Z 6 to 8, and the exit at
    /// index 99 is odd too.
    /// </summary>
    private bool IsHeadingUp => posNum % 2 == 1;

    public static bool isMapMove() => GameMgr.IsScrolling;

    public static void Create_GoldCoin() => CoinDrop.Create<Drop_GoldCoin>();

    public void Kill_Goblin()
    {
        if (isKill)
        {
            return;
        }

        isKill = true;
        // Must be stored before the coin is made, because CoinDrop.Create reads the position back
        // from InfoJ.
        InfoJ.Set_GoblinPosition(Node.Position);
        // Nine of the ten rolls drop gold at once; a roll of 0 opens the offer page instead, for
        // crystals or devil coins.
        if (Dice.Range(0, 10) != 0)
        {
            Create_GoldCoin();
            pageMgr.PageOpen<Game_Notice>(new Game_Notice.OptionData { toastKind = ToastKind.Goblin });
        }
        else
        {
            var prize = Dice.Range(0, 2) == 1 ? VideoKind.GoblinCrystal : VideoKind.GoblinDevil;
            pageMgr.PageOpen<Pop_Ads_Goblin>(new Pop_Ads_Goblin.OptionData { videoKind = prize }, isLayered: false);
        }

        obj_talkBoxCoin.SetActive(false);
        ani.Ani_SetFear();
    }

    public IEnumerable<Wait> DelayNext()
    {
        isWait = true;
        yield return Wait.Seconds(1);
        posNum++;
        isWait = false;
    }

    protected override void OnStart()
    {
        ani = Node.Require<Ani>();
        obj_talkBoxCoin = Node.Find("Effect")!;
        Create_MovePos();
        ani.Ani_SetRun();
    }

    protected override void OnFrame()
    {
        if (isKill)
        {
            Kill_MovePattern();
        }
        else
        {
            Nomal_MovePattern();
        }
    }

    private void Create_MovePos()
    {
        resultList =
        [
            .. Enumerable.Range(0, Turns)
                .Select(i => endPos with { Z = i % 2 == 0 ? Dice.Range(3, 5) : Dice.Range(6, 9) }),
            endPos,
        ];
        posCount = resultList.Count - 1;
    }

    private void Nomal_MovePattern()
    {
        if (ScenarioBundle.Get_isOpen())
        {
            ani.Ani_SetIdle();
            return;
        }

        var goal = resultList[posNum];
        Drift();
        var isThere = MathF.Abs(Node.Position.Z - goal.Z) < NearEnough;
        Node.LocalYaw = (IsHeadingUp || (isMapMove() && isThere) ? angle_upWay : angle_dounWay).Y;
        Node.Position = isThere ? goal : Node.Position.MoveTowards(goal, moveSpeed * Time.Delta);
        if (isThere && !isMapMove())
        {
            ani.Ani_SetIdle();
        }
        else
        {
            ani.Ani_SetRun();
        }

        // While the pause runs, isWait keeps later frames at the same goal from starting DelayNext
        // again, which would skip goals.
        if (!isThere || isWait)
        {
            return;
        }

        Run(DelayNext());
        // Arriving at index 98 replaces the idle request with fear, as a sign of the last run;
        // arriving at 99 removes the goblin.
        if (posNum == posCount - 1)
        {
            ani.Ani_SetFear();
        }
        else if (posNum == posCount)
        {
            Node.Destroy();
        }
    }

    private void Kill_MovePattern()
    {
        if (Node.Position.IsAt(endPos))
        {
            Node.Destroy();
        }

        Drift();
        Node.Position = Node.Position.MoveTowards(endPos, moveSpeed * Time.Delta);
        Node.LocalYaw = angle_upWay.Y;

        // The fright is asked for once, since asking again would restart it every frame.
        if (ani.aniState == Ani.AniState.None)
        {
            ani.Ani_SetRun();
        }
    }

    private void Drift()
    {
        // Forward turns with the yaw, so the sign has to turn as well: yaw 0 with -2 and yaw 180
        // with 2 both carry the goblin towards lower Z.
        if (isMapMove())
        {
            Node.Position += Node.Forward * (IsHeadingUp ? packSpeed_downWay : packSpeed_upWay).Z * Time.Delta;
        }
    }
}
