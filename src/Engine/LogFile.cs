using System.Globalization;
using System.Text;

namespace Tapward.Engine;

/// <summary>A log on disk that keeps two files of at most <paramref name="capBytes"/> each.</summary>
public sealed class LogFile(string path, TimeProvider clock, int capBytes = LogFile.DefaultCap)
{
    public const int DefaultCap = 512 * 1024;

    private readonly Lock gate = new();

    public void Write(LogLevel level, string line)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():s} {level} {line}\n");
        var bytes = Encoding.UTF8.GetBytes(text);
        bytes = bytes[..Math.Min(bytes.Length, capBytes)];
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (file.Exists && file.Length + bytes.Length > capBytes)
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report that the log cannot be written.
            }
        }
    }
}
