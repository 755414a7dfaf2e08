/*
 * Identifies each server operation, both as the key to its path in BrivelHttpConstants and as the
 * case by which NetMgr routes a successful reply.
 */
namespace Brivel.Network;

/// <summary>The operations of the game server.</summary>
public enum BrivelHttpApi
{
    GameConfig = 0,
    GameNoticeCount = 1,
    UserDataGet = 2,
    UserDataIncrease = 3,
    UserDataDecrease = 4,
    MessageList = 7,
    MessageSend = 8,
    MessageReceive = 9,
    CouponRegist = 10,
    GameSave = 11,
    GameLoad = 12,
    RankFame = 13,
    Notice = 14,
    LogWrite = 15,
    HeroGetNickName = 16,
    HeroUpdateNickName = 17,
    HeroRankRegist = 18,
    HeroRankList = 19,
}
