using System.Globalization;

namespace Tapward.Core;

/// <summary>Reads a typed value from a text, or logs why it cannot and answers a default.</summary>
public static class Converter
{
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>Reads from a save dictionary.</summary>
    /// <exception cref="InvalidCastException">The value is neither a text nor null.</exception>
    public static T Get<T>(Dictionary<string, object?> _data, string _key, T def)
    {
        if (_data.TryGetValue(_key, out var value))
        {
            return Parse((string?)value, _key, def);
        }

        // Older saves lack the newer keys, so this is no error.
        Log.Info(Missing<T>(_key));
        return def;
    }

    /// <summary>Reads a cell of a table row.</summary>
    public static T Get<T>(Dictionary<string, string> _data, string _key, T def)
    {
        if (_data.TryGetValue(_key, out var text))
        {
            return text is "" && typeof(T) != typeof(string) ? def : Parse(text, _key, def);
        }

        Log.Error(Missing<T>(_key));
        return def;
    }

    private static string Missing<T>(string key) =>
        $"Converter::Convert()[false == _data.ContainsKey(_key]<{typeof(T).Name}>  [not find] : {key}";

    private static T Parse<T>(string? text, string key, T def)
    {
        var type = typeof(T);
        if (text is null)
        {
            Log.Error($"Converter::Convert()[null == _strData]<{type.Name}>  [null] : {key}");
            return def;
        }

        try
        {
            if (Parse(type, text) is T value)
            {
                return value;
            }

            Log.Error($"Converter::Convert(){type.Name}> - [{key}] : {text}");
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"Converter::Convert() catch : {type.Name}> - [{key}] : {text}");
        }

        return def;
    }

    private static object? Parse(Type type, string text)
    {
        if (type.IsEnum)
        {
            // Enum.Parse would merge a list of names into a value that none of them has.
            return text.Contains(',') ? throw new FormatException() : Enum.Parse(type, text, ignoreCase: true);
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => int.Parse(text, CultureInfo.InvariantCulture),
            TypeCode.Int64 => long.Parse(text, CultureInfo.InvariantCulture),
            TypeCode.Double => ParseFinite<double>(text),
            TypeCode.Single => ParseFinite<float>(text),
            TypeCode.Boolean => bool.Parse(text),
            TypeCode.String => text,
            _ => null,
        };
    }

    // .NET reads a number beyond the type's range as infinity.
    private static T ParseFinite<T>(string text)
        where T : INumberBase<T>
    {
        var value = T.Parse(text, Decimal, CultureInfo.InvariantCulture);
        return T.IsFinite(value) ? value : throw new OverflowException();
    }
}
