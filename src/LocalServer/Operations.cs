/*
 * Sends each API to the operation that carries it out and wraps the outcome as a reply. Answer
 * starts Run inside one store transaction, so the writes of an operation that throws a Refusal are
 * undone before the catch turns its status into a text in the caller's language. The mail and
 * ranking operations share the store, the gifts and NicknameOf with the ones for saves and names.
 * A row in users comes into being with the first save or rename.
 */
using System.Text.Json;

namespace Tapward.LocalServer;

/// <summary>What the server does for each request. Every operation returns the data of its reply.</summary>
internal sealed partial class Operations(Store store, Gifts gifts)
{
    private const int LongestNickname = 12;

    private static readonly object Nothing = new();
    /// <summary>
    /// Without IncludeFields the serializer would leave public fields out of the reply.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public BrivelResponse Answer(BrivelHttpApi api, Call call)
    {
        try
        {
            var data = store.Transact(() => Run(api, call));
            // The data is typed as object, so the serializer goes by its runtime type, which also
            // covers the anonymous types.
            return new() { status = StatusCode.OK, data = JsonSerializer.SerializeToNode(data, Format) };
        }
        catch (Refusal refusal)
        {
            return Refuse(refusal.Status, call);
        }
    }

    /// <summary>
    /// Each status in use needs a wording in the data file, since the indexer throws for a missing
    /// one.
    /// </summary>
    public BrivelResponse Refuse(StatusCode status, Call call) =>
        new() { status = status, error = gifts.Refusals[status].For(call) };

    private object Run(BrivelHttpApi api, Call call) => api switch
    {
        BrivelHttpApi.GameConfig => Config(),
        BrivelHttpApi.MessageList => ListMail(call),
        BrivelHttpApi.MessageReceive => ClaimMail(call),
        BrivelHttpApi.CouponRegist => Redeem(call),
        BrivelHttpApi.GameSave => Save(call),
        BrivelHttpApi.GameLoad => Load(call),
        BrivelHttpApi.HeroGetNickName => Profile(call),
        BrivelHttpApi.HeroUpdateNickName => Rename(call),
        BrivelHttpApi.HeroRankRegist => RegisterTime(call),
        BrivelHttpApi.HeroRankList => ListRanks(call),

        // No one here would read the events, so they are acknowledged and dropped.
        BrivelHttpApi.LogWrite => Nothing,
        _ => throw new Refusal(StatusCode.ERROR_PARAM),
    };

    private object Save(Call call)
    {
        // The conflict branch sets the save columns alone, so a nickname stored earlier stays.
        store.Execute(
            "INSERT INTO users (id, save, saved_at) VALUES ($1, $2, $3) "
                + "ON CONFLICT DO UPDATE SET save = $2, saved_at = $3",
            call.User, call.Text(Constants.REQUEST_GAME_SAVE), call.Now);
        return Nothing;
    }

    /// <summary>
    /// A user who has a nickname but no save gets the same empty object as an unknown one.
    /// </summary>
    private object Load(Call call) => store.Query(
        row => new SaveData
        {
            save_data = row.GetString(0),
            create_time = DateTime.UnixEpoch.AddSeconds(row.GetInt64(1)),
        },
        "SELECT save, saved_at FROM users WHERE id = $1 AND save IS NOT NULL",
        call.User).FirstOrDefault() ?? Nothing;

    private object Profile(Call call) =>
        new { nick_name = NicknameOf(call.User, call), is_season = true, end_time = call.SeasonEnd };

    private object Rename(Call call)
    {
        var name = call.Text("nick_name");
        // A name is refused, not corrected: it must come out of Clean unchanged.
        if (string.IsNullOrWhiteSpace(name) || ServerText.Clean(name, LongestNickname) != name)
        {
            throw new Refusal(StatusCode.ERROR_PARAM);
        }

        store.Execute(
            "INSERT INTO users (id, nickname) VALUES ($1, $2) ON CONFLICT DO UPDATE SET nickname = $2",
            call.User, name);
        return Profile(call);
    }

    /// <summary>
    /// The default name is in the language of the caller, even when it stands for another user in
    /// the ranking.
    /// </summary>
    private string NicknameOf(string user, Call call) =>
        store.Query(row => row.GetString(0), "SELECT nickname FROM users WHERE id = $1 AND nickname IS NOT NULL", user)
            .FirstOrDefault() ?? gifts.DefaultNickname.For(call);
}
