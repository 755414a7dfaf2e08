/*
 * Runs a small Kestrel web server inside the game's process and offers its address and cipher key.
 * The constructor queues the start on a background task, which forces the lazy key first and then
 * lets Listen open the database, build the gateway and bind the port. Address and Key yield null
 * when their step fails, since Attempt logs the exception and swallows it. Dispose waits for the
 * start to end, then takes down the web host and, last, the store that its requests use.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Tapward.Engine;

namespace Tapward.LocalServer;

/// <summary>The server that runs inside the game's process when no other is set, on a free loopback port.</summary>
public sealed class GameServer : ILocalServer, IDisposable
{
    public const string KeyFileName = "server.key";
    public const string DatabaseFileName = "server.db";
    public const int MaxBodySize = 1024 * 1024;

    /// <summary>
    /// Lazy runs its factory once even if the game and the background start ask together, so both
    /// see one key. A failure is kept as null and not tried again.
    /// </summary>
    private readonly Lazy<string?> key;
    private readonly Action<LogLevel, string> log;
    private Store? store;
    private WebApplication? web;

    /// <summary>Returns at once; the server starts in the background. If it cannot, it logs why.</summary>
    public GameServer(string dataDir, TimeProvider clock, Action<LogLevel, string> log)
    {
        this.log = log;
        key = new(() => Attempt(() => ReadOrMakeKey(Path.Combine(dataDir, KeyFileName))));
        Address = Task.Run(() => Key is { } known ? Attempt(() => Listen(dataDir, known, clock)) : null);
    }

    public string? Key => key.Value;

    public Task<string?> Address { get; }

    public void Dispose()
    {
        // The background start assigns web and store, so both fields are settled only once this
        // wait is over.
        Address.Wait();
        // Task.Run keeps the shutdown off the caller's synchronization context, which is blocked
        // in Wait and could not run its continuations.
        Task.Run(() => web?.DisposeAsync().AsTask() ?? Task.CompletedTask).Wait();
        store?.Dispose();
    }

    // A key that is there is never replaced: the stored saves are enciphered under it.
    private string ReadOrMakeKey(string path)
    {
        if (!File.Exists(path))
        {
            var made = RandomNumberGenerator.GetHexString(32, lowercase: true);
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(made), durable: true, ownerOnly: true);
        }
        else if (!OwnerOnly.Close(path))
        {
            log(LogLevel.Warning, $"{path} stays open to other users.");
        }

        // A key just made is read back too, so it passes the same check as an old one.
        var text = File.ReadAllText(path).Trim();
        return NetUtility.IsValidKey(text) ? text : throw new InvalidDataException($"{path} holds no key.");
    }

    private string Listen(string dataDir, string gameKey, TimeProvider clock)
    {
        store = new Store(Path.Combine(dataDir, DatabaseFileName));
        var operations = new Operations(store, Gifts.Load());
        var gateway = new Gateway(operations, gameKey, clock, line => log(LogLevel.Error, line));

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = dataDir });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port: 0);
            kestrel.Limits.MaxRequestBodySize = MaxBodySize;
        });
        web = builder.Build();
        // Run with a delegate does not block: it makes the gateway the end of the pipeline. Start
        // then binds port 0, and Urls shows the port that the system picked.
        web.Run(gateway.Serve);
        web.Start();

        var address = web.Urls.Single() + "/";
        log(LogLevel.Info, $"The local server listens at {address}");
        return address;
    }

    private string? Attempt(Func<string> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            log(LogLevel.Error, $"The local server could not start: {error.Message}");
            return null;
        }
    }

    /// <summary>Leaves Ctrl+C and the end of the process to the game.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
