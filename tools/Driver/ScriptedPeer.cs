/*
 * Plays the part of the game's server over real HTTP on a local socket, so that a caller decides
 * what each request gets back. A caller queues replies with Ok, Envelope, Http, Raw, Silence or
 * Stall and passes Adjust to the sandbox, which points the game here. A background thread takes
 * one connection at a time, reads its single request, notes it in Requests and sends the next
 * queued reply, or an empty success if none is queued. The concurrent collections are what the two
 * threads share.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Tapward.Driver;

/// <summary>A server on a bare loopback socket that answers by script. It shares no code with the client.</summary>
public sealed class ScriptedPeer : IDisposable
{
    public const string Key = "00112233445566778899aabbccddeeff";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<(byte[] Bytes, bool HangsUp)> script = [];
    private readonly ConcurrentQueue<Heard> heard = [];
    /// <summary>
    /// Keeps the connections that Silence and Stall leave open, so that Dispose can close them.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> clients = [];
    private readonly bool enciphers;

    public ScriptedPeer(bool enciphers = true)
    {
        this.enciphers = enciphers;
        // Port 0 lets the system choose a free port, which is known only once the listener has
        // started.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public IReadOnlyList<Heard> Requests => [.. heard];

    public static string Encipher(string text) => Encipher(Encoding.UTF8.GetBytes(text));

    /// <summary>Also takes bytes that are no text.</summary>
    public static string Encipher(byte[] content)
    {
        var packed = new MemoryStream();
        // Closing the zlib stream writes its last block and checksum, so it must happen before the
        // bytes are taken; ToArray still works on the closed memory stream.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            zlib.Write(content);
        }

        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(packed.ToArray(), new byte[16]));
    }

    public static string Decipher(string text)
    {
        using var aes = Cipher();
        var packed = new MemoryStream(aes.DecryptCbc(Convert.FromBase64String(text), new byte[16]));
        return new StreamReader(new ZLibStream(packed, CompressionMode.Decompress)).ReadToEnd();
    }

    /// <summary>Gives the exchange under way the real time that it needs; the game's clock stands still.</summary>
    public static bool HasAnswered() => NetManager.Instance.Exchange.Wait(TimeSpan.FromSeconds(30));

    /// <summary>Steps until every request has been reported.</summary>
    public static void Settle(Sandbox box)
    {
        // Blocks in real time before asking for idleness, because game steps alone would use up
        // the limit before the socket had answered.
        box.WaitUntil(() => HasAnswered() && NetManager.Instance.IsIdle);
        box.Step(3);
    }

    /// <summary>
    /// Replaces the settings wholesale, so an adjuster that adds to them, such as
    /// GameDriver.LoggingEvents, has to run after this one.
    /// </summary>
    public Host Adjust(Host host) =>
        host with { Settings = new Dictionary<string, string> { ["server"] = Address, ["game-key"] = Key } };

    /// <summary>
    /// The data goes in as it stands, so it must be valid JSON.
    /// </summary>
    public void Ok(string data = "{}") => Envelope($$"""{"status":1,"data":{{data}}}""");

    public void Envelope(string json) => script.Enqueue((Wrap(json), true));

    /// <summary>
    /// The body is sent unenciphered. A claimed length above the real one makes a reply that breaks
    /// off early.
    /// </summary>
    public void Http(int status, string body, int? claimedLength = null) =>
        script.Enqueue((Frame(status, body, claimedLength), true));

    public void Raw(string bytes) => script.Enqueue((Encoding.UTF8.GetBytes(bytes), true));

    /// <summary>Takes the request and never answers.</summary>
    public void Silence() => script.Enqueue(([], false));

    /// <summary>Sends the start of a reply and never the rest.</summary>
    public void Stall(string body) => script.Enqueue((Frame(200, body, body.Length * 2), false));

    public void Dispose()
    {
        listener.Dispose();
        Array.ForEach([.. clients], client => client.Dispose());
    }

    private static Aes Cipher()
    {
        var aes = Aes.Create();
        // The key is the 32 characters themselves, not the 16 bytes they would spell as hex, which
        // makes this AES-256.
        aes.Key = Encoding.ASCII.GetBytes(Key);
        return aes;
    }

    /// <summary>
    /// The length counts UTF-8 bytes, not characters: "탭" counts as 3.
    /// </summary>
    private static byte[] Frame(int status, string body, int? claimedLength = null) => Encoding.UTF8.GetBytes(
        $"HTTP/1.1 {status} X\r\nContent-Length: {claimedLength ?? Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    private static Heard Read(Stream stream)
    {
        var head = "";
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            // ReadByte gives -1 when the client hangs up. The exception is an IOException, so
            // Answer drops the connection without using up a scripted reply.
            head += stream.ReadByte() is >= 0 and var next ? (char)next : throw new EndOfStreamException();
        }

        var lines = head.TrimEnd().Split("\r\n");
        var length = lines.FirstOrDefault(line => line.StartsWith("Content-Length", StringComparison.Ordinal));
        var body = new byte[int.Parse(length?.Split(' ')[1] ?? "0")];
        stream.ReadExactly(body);
        var headers = lines.Skip(1).Where(line => line != length && !line.StartsWith("Host", StringComparison.Ordinal));
        return new Heard(lines[0], [.. headers], Encoding.UTF8.GetString(body));
    }

    private byte[] Wrap(string json) => Frame(200, enciphers ? Encipher(json) : json);

    private void Serve()
    {
        try
        {
            // Disposing the listener makes the waiting accept throw, which ends this loop and the
            // thread.
            while (true)
            {
                Answer(listener.AcceptTcpClient());
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // The test has ended.
        }
    }

    private void Answer(TcpClient client)
    {
        clients.Add(client);
        try
        {
            var request = Read(client.GetStream());
            var (reply, hangsUp) = script.TryDequeue(out var next) ? next : (Wrap("""{"status":1,"data":{}}"""), true);
            // Noted before the reply goes out, so whoever has the reply also finds the request in
            // Requests.
            heard.Enqueue(request);
            client.GetStream().Write(reply);
            if (hangsUp)
            {
                client.Dispose();
            }
        }
        catch (IOException)
        {
            // The client hung up, as it does on an oversized reply.
        }
    }

    /// <param name="Headers">All but the host and the length.</param>
    public sealed record Heard(string Line, string[] Headers, string Body);
}
