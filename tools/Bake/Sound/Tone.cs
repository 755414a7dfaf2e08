namespace Tapward.Bake.Sound;

/// <summary>A held note that slides from one note number to another; mostly the two are the same.</summary>
public readonly record struct Tone(int From, int To, double Seconds);
