namespace Tapward.Engine;

/// <summary>The wall clock, as the host tells it.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(App.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTimeOffset UtcNow => App.Host.Clock.GetUtcNow();
}
