/*
 * Exercises the local game server over real HTTP, with its files in a temporary folder and a clock
 * that moves only when a test advances it. Ask enciphers a request, posts it and deciphers the
 * answer; Status and Data pick the two parts of that answer which tests compare. Some tests stop
 * the server and start another on the same folder to see what lasts, or look straight into the
 * database and the file modes.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Tapward.LocalServer;

namespace Tapward.Tests.Net;

public sealed class LocalServerTests : IDisposable
{
    private const string ThisWeek = """{"rank_type":"1","page":"0","in_page":"50"}""";

    /// <summary>
    /// Shared by successive servers within a test, which is how saves and keys outlive a restart.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tapward-").FullName;
    /// <summary>
    /// Without a proxy, requests go straight to the server on this machine whatever the system's
    /// proxy settings say.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    // The last second of a Sunday.
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2027, 3, 14, 23, 59, 59, TimeSpan.Zero));
    /// <summary>
    /// Not read-only, since tests replace it. The old server is disposed before a new one opens the
    /// same files.
    /// </summary>
    private GameServer server;

    public LocalServerTests()
    {
        // The key has to be there before the server starts, because Ask enciphers with the same
        // key.
        File.WriteAllText(Path.Combine(folder, GameServer.KeyFileName), ScriptedPeer.Key);
        server = new GameServer(folder, clock, (_, _) => { });
    }

    public void Dispose()
    {
        // The server goes before the folder, as files still held open would keep some systems from
        // deleting it.
        server.Dispose();
        http.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Ann's runs of 900 and then 600 are records, but equalling 600 or running 800 is not. Her
    /// best of 600 therefore beats Bob's 700.
    /// </summary>
    [Fact]
    public void Ranks_go_by_best_time_name_no_other_user_and_end_on_monday()
    {
        (string User, int Seconds, bool IsRecord)[] runs =
            [("ann", 900, true), ("bob", 700, true), ("ann", 600, true), ("ann", 600, false), ("ann", 800, false)];
        foreach (var (user, seconds, isRecord) in runs)
        {
            var result = Data(user, "game/hero/RankRegist", $$"""{"play_time":{{seconds}}}""");
            Assert.Equal(isRecord, (bool)result["is_new_record"]!);
        }

        // A name full of SQL syntax must come back unchanged as plain text.
        Data("ann", "game/hero/UpdateNickName", """{"nick_name":"'); DROP--"}""");
        var week = Data("bob", "game/hero/RankList", ThisWeek);
        // Bob asks, so his own row carries his id while Ann's is blank, which leaves two spaces
        // after her rank. Bob never chose a name and appears as Kuro.
        Assert.Equal(
            ["1  '); DROP-- 600", "2 bob Kuro 700"],
            week["rank_list"]!.AsArray()
                .Select(row => $"{row!["rank"]} {row["user_id"]} {row["nick_name"]} {row["play_time"]}"));
        Assert.Equal((2, clock.GetUtcNow().ToUnixTimeSeconds() + 1), ((int)week["my_rank"]!, (long)week["end_time"]!));
        Assert.Equal([20], Amounts("bob"));

        // One second takes the clock to Monday midnight. The ranking starts empty and Bob finds
        // three more mails for his second place; listing them again must not pay him twice.
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Empty(Data("bob", "game/hero/RankList", ThisWeek)["rank_list"]!.AsArray());
        Assert.Equal([20, 70, 10, 1], Amounts("bob"));
        Assert.Equal([20, 70, 10, 1], Amounts("bob"));
    }

    [Fact]
    public void Mail_is_claimed_once_by_its_owner_and_before_it_expires()
    {
        // The order of these two calls fixes the ids: Ann's mail becomes 1 and Bob's becomes 2.
        Amounts("ann");
        Amounts("bob");

        // Mail 1 is refused to Bob with -10000, given to Ann, and refused to her the second time
        // with -10002. Bob's attempt comes first to show that it does not use up her mail.
        Assert.Equal(
            [-10000, 1, -10002],
            ((string[])["bob", "ann", "ann"]).Select(user => Status(user, "message/getMSGReward", """{"id":1}""")));
        // The clock stood still since the mail was made, so it is now exactly three days old, and
        // that already counts as expired.
        clock.Advance(TimeSpan.FromDays(3));
        Assert.Empty(Amounts("bob"));
        Assert.Equal(-10001, Status("bob", "message/getMSGReward", """{"id":2}"""));
    }

    [Fact]
    public void A_save_is_kept_per_user_over_a_restart()
    {
        Data("ann", "clientConfig/UserSave", """{"save_data":"old"}""");
        Data("ann", "clientConfig/UserSave", """{"save_data":"new"}""");
        server.Dispose();
        server = new GameServer(folder, clock, (_, _) => { });

        Assert.Equal("new", (string?)Data("ann", "clientConfig/UserLoad")["save_data"]);
        // Bob never saved, and must get nothing rather than Ann's copy.
        Assert.Null(Data("bob", "clientConfig/UserLoad")["save_data"]);
    }

    /// <summary>
    /// Refusals by content travel in the status of a normal reply. "short" fails on its form, while
    /// sixteen letters get as far as the lookup and fail as unknown. The nickname has 13
    /// characters, one too many. The empty log list is the one case that is accepted.
    /// </summary>
    [Fact]
    public void Bad_requests_are_refused()
    {
        (string Path, string Body, int Status)[] cases =
        [
            ("coupon/ExchangeCoupon", """{"coupon":"short"}""", -30003),
            ("coupon/ExchangeCoupon", """{"coupon":"AAAAAAAAAAAAAAAA"}""", -30001),
            ("game/hero/UpdateNickName", """{"nick_name":"thirteen long"}""", -100),
            ("game/hero/UpdateNickName", """{"nick_name":"a\u0007"}""", -100),
            ("game/hero/RankRegist", """{"play_time":-5}""", -100),
            ("game/hero/RankList", """{"rank_type":"1","page":"0","in_page":"100000"}""", -100),
            ("clientConfig/UserSave", """{"save_data":7}""", -100),
            ("log/write", """{"log_list":[]}""", 1),
        ];
        Assert.All(cases, it => Assert.Equal(it.Status, Status("ann", it.Path, it.Body)));

        // Padding makes the body one character longer than the limit. These three checks look at
        // the HTTP status itself, because such requests get no enciphered answer to read: an
        // unenciphered body, an unknown path and an oversized body.
        var huge = ScriptedPeer.Encipher("{}").PadRight(GameServer.MaxBodySize + 1);
        Assert.Equal(HttpStatusCode.BadRequest, Post("ann", "message/getMSG", "{}").StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, Post("ann", "admin", ScriptedPeer.Encipher("{}")).StatusCode);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, Post("ann", "message/getMSG", huge).StatusCode);
    }

    [Fact]
    public void Repeated_names_and_broken_texts_get_a_refusal_and_change_nothing()
    {
        Amounts("ann");
        (string Path, string Body)[] cases =
        [
            ("message/getMSGReward", """{"id":1,"id":1}"""),
            ("game/hero/UpdateNickName", """{"nick_name":"Ann","nick_name":"Ann"}"""),
            ("game/hero/UpdateNickName", """{"nick_name":"Ann\ud800"}"""),
            ("game/hero/RankRegist", """{"play_time":"6\udc00"}"""),
        ];

        Assert.All(cases, it => Assert.Equal(-100, Status("ann", it.Path, it.Body)));
        Assert.Equal("Kuro", (string?)Data("ann", "game/hero/GetNickName")["nick_name"]);
        Assert.Empty(Data("ann", "game/hero/RankList", ThisWeek)["rank_list"]!.AsArray());
        Assert.Equal(1, Status("ann", "message/getMSGReward", """{"id":1}"""));
    }

    [Fact]
    public void Bytes_that_are_no_text_get_a_refusal_and_change_nothing()
    {
        // Ann gets a save, a name and a mail first, so that the snapshot has rows which a wrongly
        // accepted request would alter.
        Data("ann", "clientConfig/UserSave", """{"save_data":"old"}""");
        Data("ann", "game/hero/UpdateNickName", """{"nick_name":"Ann"}""");
        Amounts("ann");
        var before = Stored();

        // Each character stands for the byte of its number: a lone surrogate, bytes that begin no character, a slash
        // written long.
        const string rename = "game/hero/UpdateNickName";
        (string Path, string Bytes)[] cases =
        [
            (rename, "{\"nick_name\":\"Bo\u00ed\u00a0\u0080\"}"),
            (rename, "{\"nick_name\":\"\u00ff\u00fe\"}"),
            (rename, "{\"nick_name\":\"Bo\",\"\u00ff\u00fe\":1}"),
            (rename, "{\"nick_name\":\"Bo\u00c0\u00af\"}"),
            ("clientConfig/UserSave", "{\"save_data\":\"new\u00ed\u00a0\u0080\"}"),
        ];

        Assert.All(cases, it => Assert.Equal(-100, Status("ann", it.Path, Encoding.Latin1.GetBytes(it.Bytes))));
        Assert.Equal(before, Stored());
    }

    [Fact]
    public void Nicknames_and_mail_are_for_the_owner_of_the_files_alone()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var database = Path.Combine(folder, GameServer.DatabaseFileName);
        // A served request makes sure that the database exists before its mode is read.
        Amounts("ann");
        Assert.Equal(ownerOnly, File.GetUnixFileMode(database));

        // A file from before is closed too.
        server.Dispose();
        File.SetUnixFileMode(database, ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        server = new GameServer(folder, clock, (_, _) => { });
        Amounts("ann");
        Assert.Equal(ownerOnly, File.GetUnixFileMode(database));

        // A write under way keeps its journal beside the file.
        using var writer = new SqliteConnection($"Data Source={database};Pooling=False");
        writer.Open();
        using var transaction = writer.BeginTransaction();
        using var command = writer.CreateCommand();
        // The insert is never committed, so the journal exists while its mode is checked and the
        // row vanishes when the transaction is disposed. SQLite gives the journal the mode of its
        // database.
        command.CommandText = "INSERT INTO used_gifts VALUES ('bob', 'test')";
        command.ExecuteNonQuery();
        Assert.Equal(ownerOnly, File.GetUnixFileMode(database + "-journal"));
    }

    [Theory]
    [MemberData(nameof(FileModes.WideAndClosed), MemberType = typeof(FileModes))]
    public void A_key_left_open_to_others_is_closed_at_the_next_start(UnixFileMode mode, UnixFileMode closed)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var key = Path.Combine(folder, GameServer.KeyFileName);
        server.Dispose();
        File.SetUnixFileMode(key, mode);
        server = new GameServer(folder, clock, (_, _) => { });

        // Besides proving that the key still works, this request waits until the new server is up,
        // so the mode is read after startup has dealt with it.
        Assert.Equal(1, Status("ann", "message/getMSG", "{}"));
        Assert.Equal(closed, File.GetUnixFileMode(key));
    }

    /// <summary>
    /// Sends the body as given, so callers encipher it or leave it plain on purpose. Reading the
    /// address blocks until the server has one. The Expect header makes the client wait for the
    /// server's word before it sends the body, so an oversized request gets its refusal instead of
    /// a broken connection.
    /// </summary>
    private HttpResponseMessage Post(string user, string path, string body) =>
        http.Send(new HttpRequestMessage(HttpMethod.Post, $"{server.Address.Result}/{path}")
        {
            Headers = { { "user_id", user }, { "Expect", "100-continue" } },
            Content = new StringContent(body),
        });

    private JsonNode Ask(string user, string path, byte[] body)
    {
        // Throws on an HTTP error, so tests of those call Post directly.
        using var reply = Post(user, path, ScriptedPeer.Encipher(body)).EnsureSuccessStatusCode();
        return JsonNode.Parse(ScriptedPeer.Decipher(new StreamReader(reply.Content.ReadAsStream()).ReadToEnd()))!;
    }

    private JsonNode Ask(string user, string path, string json) => Ask(user, path, Encoding.UTF8.GetBytes(json));

    private int Status(string user, string path, string json) => (int)Ask(user, path, json)["status"]!;

    private int Status(string user, string path, byte[] body) => (int)Ask(user, path, body)["status"]!;

    private JsonNode Data(string user, string path, string json = "{}") => Ask(user, path, json)["data"]!;

    /// <summary>Every row of every table.</summary>
    private string[] Stored()
    {
        // Without pooling, the connection lets go of the file when it is disposed, and the folder
        // can be deleted afterwards.
        using var reader = new SqliteConnection(
            $"Data Source={Path.Combine(folder, GameServer.DatabaseFileName)};Mode=ReadOnly;Pooling=False");
        reader.Open();
        using var tables = reader.CreateCommand();
        tables.CommandText = "SELECT name FROM sqlite_schema WHERE type = 'table' ORDER BY name";
        var rows = new List<string>();
        // The list is read to its end first, so its reader is closed before other queries run on
        // the connection. Sorting by name and rowid makes two snapshots comparable line by line.
        foreach (var table in Read(tables).ToList())
        {
            using var query = reader.CreateCommand();
            query.CommandText = $"SELECT * FROM {table} ORDER BY rowid";
            rows.AddRange(Read(query).Select(row => $"{table}: {row}"));
        }

        return [.. rows];
    }

    /// <summary>
    /// Runs the command only once the result is enumerated, so the command must not be disposed
    /// before that. A null column becomes empty text.
    /// </summary>
    private static IEnumerable<string> Read(SqliteCommand command)
    {
        using var row = command.ExecuteReader();
        while (row.Read())
        {
            yield return string.Join(" | ", Enumerable.Range(0, row.FieldCount).Select(row.GetValue));
        }
    }

    /// <summary>
    /// Amounts in the order the server lists the mail. Tests also call it for its effect alone,
    /// since a user's first mail exists once the list was asked for.
    /// </summary>
    private int[] Amounts(string user) =>
        [.. Data(user, "message/getMSG")["msg_list"]!.AsArray().Select(mail => (int)mail!["amount"]!)];
}
