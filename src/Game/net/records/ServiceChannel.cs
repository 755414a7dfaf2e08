namespace Brivel.Network;

/// <summary>The store channel, sent in a request header as its number.</summary>
public enum ServiceChannel
{
    None,
    GooglePlay,
    AppStore,
    CultureLand,
    OneStore,
    Local,
    CORVOEDITOR,
}
