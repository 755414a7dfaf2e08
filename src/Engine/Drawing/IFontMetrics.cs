namespace Tapward.Engine.Drawing;

/// <summary>The host's font, as far as text layout needs it.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen at font size 1 (one em). Text is set without kerning.</summary>
    float Advance(int codePoint);
}
