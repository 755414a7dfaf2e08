/*
 * Lays a struct over SDL's 56-byte event union, which PollEvent fills in place, so offsets, size
 * and enum values must match SDL's. Behind the shared type and timestamp each kind has its own
 * layout: offset 20 is the key code of a key event but X of a mouse event. Text decodes the bytes
 * of typing events on demand.
 */
using System.Runtime.InteropServices;

namespace Tapward.Desktop.Windowing;

/// <summary>One event from SDL. The fields overlap: <see cref="Type"/> says which of them count.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public Kind Type;

    /// <summary>Milliseconds on <see cref="Sdl.GetTicks"/> when SDL took the event from the system.</summary>
    [FieldOffset(4)] public uint Timestamp;

    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(20)] public int Key;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
    /// <summary>
    /// Shared by Composition and Text; UTF-8 that ends at a zero byte within these 32.
    /// </summary>
    [FieldOffset(12)] private fixed byte text[32];

    /// <summary>
    /// Members without a number count up from the one before: KeyUp is 0x301, Composition 0x302 and
    /// Text 0x303.
    /// </summary>
    public enum Kind : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp,
        Composition,
        Text,
        MouseMove = 0x400,
        MouseDown,
        MouseUp,
        Wheel,
    }

    public enum WindowChange : byte
    {
        Shown = 1,
        Hidden = 2,
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        MouseLeft = 11,
        FocusGained = 12,
        FocusLost = 13,
        Close = 14,
    }

    public string Text
    {
        get
        {
            fixed (byte* start = text)
            {
                return Marshal.PtrToStringUTF8((nint)start) ?? "";
            }
        }
    }
}
