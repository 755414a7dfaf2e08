using System.Globalization;
using System.Text;

namespace Tapward.Engine.Ui;

/// <summary>One line of typing. Its owner shows <see cref="Shown"/> in a literal label.</summary>
public sealed class TextField : Component
{
    private string composing = "";

    public static TextField? Focused { get; private set; }

    public string Value { get; set; } = "";

    /// <summary>In whole characters as a reader counts them.</summary>
    public int MaxLength { get; set; } = 64;

    public bool HasFocus => Focused == this;

    /// <summary>Enter was pressed, which also ends the focus.</summary>
    public Action? Submitted { get; set; }

    /// <summary>The value, with the unfinished syllable and a blinking caret while it has the focus.</summary>
    public string Shown => HasFocus ? Value + composing + (Time.Frame / 30 % 2 == 0 ? "|" : " ") : Value;

    public void Focus() => Focused = this;

    public void Blur()
    {
        if (HasFocus)
        {
            Insert(composing);
            Focused = null;
        }
    }

    internal void Insert(string text)
    {
        composing = "";
        var printable = text.EnumerateRunes().Where(letter => !Rune.IsControl(letter));
        var whole = new StringInfo(Value + string.Concat(printable));
        Value = whole.LengthInTextElements > MaxLength ? whole.SubstringByTextElements(0, MaxLength) : whole.String;
    }

    internal void Compose(string text) => composing = text;

    /// <summary>Returns whether the field used the key. Only Escape passes on to the game.</summary>
    internal bool TakeKey(Key key)
    {
        if (key == Key.Backspace && composing.Length == 0 && Value.Length > 0)
        {
            Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
        }
        else if (key == Key.Enter)
        {
            Blur();
            Submitted?.Invoke();
        }

        return key != Key.Escape;
    }

    protected override void OnDisable() => Blur();
}
