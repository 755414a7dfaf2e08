namespace Tapward.Bake.Sound;

/// <summary>The name=value words of a line. Each is taken once, so that a misspelt one is left over.</summary>
internal sealed class Options
{
    private readonly ScoreLine _line;
    private readonly Dictionary<string, string> _values = [];

    public Options(ScoreLine line)
    {
        _line = line;
        foreach (var word in line.Words.Skip(1))
        {
            if (word.Split('=') is not [var name, var value] || !_values.TryAdd(name, value))
            {
                throw line.Error($"'{word}' is not a new name=value option");
            }
        }
    }

    public string? Text(string name) => _values.Remove(name, out var value) ? value : null;

    public double Number(string name, double absent) => Text(name) is { } text ? _line.ParseNumber(text) : absent;

    public double Positive(string name, double absent) => Text(name) is { } text ? _line.ParsePositive(text) : absent;

    /// <summary>A list (a,b) or a movement (a>b).</summary>
    public double[]? Numbers(string name) => Text(name)?.Split(',', '>').Select(_line.ParseNumber).ToArray();

    public void RejectTheRest()
    {
        if (_values.Count > 0)
        {
            throw _line.Error($"'{_values.Keys.First()}' is not an option");
        }
    }
}
