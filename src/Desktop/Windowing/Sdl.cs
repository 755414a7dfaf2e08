/*
 * Declares the native SDL2 calls and wraps those that return strings. The static constructor
 * registers a resolver, so that the one library name used by the imports leads to the right file
 * on each system. Init and GetUsableBounds return 0 for success, whereas PollEvent returns 0 for
 * an empty queue. The private imports give raw pointers, which Error, Clipboard and Language copy
 * into managed strings.
 */
using System.Runtime.InteropServices;

namespace Tapward.Desktop.Windowing;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not offer itself.</summary>
internal static partial class Sdl
{
    /// <summary>
    /// SDL's flag for the video subsystem, which brings the event queue up with it.
    /// </summary>
    public const uint Video = 0x20;
    private const string Library = "SDL2";

    /// <summary>
    /// An explicit static constructor runs before the first use of the class, so the resolver is in
    /// place before an import is bound. An assembly can register only one resolver; a second
    /// attempt throws. Returning 0 leaves other library names to the normal search.
    /// </summary>
    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, _) => name == Library ? NativeLibrary.Load(file, assembly, null) : 0);
    }

    /// <summary>
    /// SDL owns this text, so it is copied and not freed. Read it right after the failing call,
    /// since a later one may replace it.
    /// </summary>
    public static string Error => Marshal.PtrToStringUTF8(GetError()) ?? "";

    public static string Clipboard
    {
        get
        {
            var text = GetClipboardText();
            // The text must be copied before Free, as SDL hands its memory over to the caller.
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            Free(text);
            return copy;
        }
    }

    /// <summary>The code of the language that the user likes best, such as "ko".</summary>
    public static string? Language
    {
        get
        {
            var locales = GetPreferredLocales();
            // The list runs from the most to the least preferred, and each entry starts with a
            // pointer to its language code, so the first pointer in the block is the answer. It is
            // null when SDL knows no locales, and SDL_free accepts that null.
            var first = locales == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
            Free(locales);
            return first;
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint parts);

    /// <summary>
    /// Hints that steer start-up, such as the video driver, must be set before Init reads them.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>Unlike .NET's own call, this one reaches native libraries.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnvironment(string name, string value, int overwrite);

    /// <summary>Milliseconds since SDL started; it wraps after 49 days.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetTicks")]
    public static partial uint GetTicks();

    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetUsableBounds(int display, out Rect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    /// <summary>
    /// Gives pixels, while GetWindowSize gives the units of mouse events. On a high-density screen
    /// they can differ, such as 1600 pixels for 800 units.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetIcon(nint window, nint surface);

    /// <summary>
    /// The surface points at the caller's pixels without copying them, so they must stay pinned
    /// until FreeSurface. The pitch is the bytes in one row: 4 times the width at 32 bits.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static partial nint GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    /// <summary>
    /// The field order is that of SDL_Rect, because SDL writes straight into it.
    /// </summary>
    public record struct Rect(int X, int Y, int Width, int Height);
}
