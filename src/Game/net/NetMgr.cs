namespace Tapward.Net;

/// <summary>Runs the game's exchanges with its server.</summary>
public sealed class NetMgr : Component
{
    public static Node Template() => new Node(nameof(NetMgr)).Having(new NetMgr());

    public void NetServer_Init() { }

    public void NetServer_HeroRankList(HeroRankWeekType rankType) { }
}
