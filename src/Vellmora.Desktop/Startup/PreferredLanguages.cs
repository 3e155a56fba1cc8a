/*
 * Asks Core Foundation for the user's language tags and copies them into managed strings. Read
 * guards Copy, which owns the native array and passes each element through Text. SystemLanguage
 * uses the first tag alone, so the order must be kept: "zh-Hans-CN" in front gives
 * ChineseSimplified, and an empty list falls back to the culture.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vellmora.Desktop;

/// <summary>The languages that the player put in order in macOS's settings, the first most preferred.</summary>
/// <remarks>Anything that goes wrong leaves the list empty, and the culture is asked instead.</remarks>
[SupportedOSPlatform("macos")]
internal static unsafe partial class PreferredLanguages
{
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    /// <returns>Tags such as "zh-Hans-CN"; none when the system gives none.</returns>
    public static IReadOnlyList<string> Read()
    {
        // The library and its functions are bound when first called, so a missing one surfaces
        // here.
        try
        {
            return Copy();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return [];
        }
    }

    private static List<string> Copy()
    {
        var tags = new List<string>();
        // By Core Foundation's naming rule a Copy function hands over ownership, hence the release
        // below; values from a Get function are borrowed and must not be released.
        var languages = CFLocaleCopyPreferredLanguages();
        if (languages == 0)
            return tags;
        try
        {
            var count = CFArrayGetCount(languages);
            for (nint index = 0; index < count; index++)
            {
                if (Text(CFArrayGetValueAtIndex(languages, index)) is { Length: > 0 } tag)
                    tags.Add(tag);
            }
        }
        finally
        {
            // The array holds its strings; they go with it.
            CFRelease(languages);
        }
        return tags;
    }

    private static string? Text(nint value)
    {
        // CFGetTypeID must not be given null, so the test for zero comes first.
        if (value == 0 || CFGetTypeID(value) != CFStringGetTypeID())
            return null;
        // Counted in UTF-16 units, as char is, so the buffer fits exactly: 10 for "zh-Hans-CN",
        // with no terminator.
        var length = CFStringGetLength(value);
        if (length <= 0)
            return null;
        var characters = new char[length];
        fixed (char* first = characters)
            CFStringGetCharacters(value, new Range(0, length), first);
        return new string(characters);
    }

    /// <summary>
    /// Matches CFRange, two pointer-sized integers passed by value, so the fields must keep their
    /// order and size.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Range(nint Location, nint Length);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetCount(nint array);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetValueAtIndex(nint array, nint index);

    [LibraryImport(CoreFoundation)]
    private static partial nuint CFGetTypeID(nint value);

    [LibraryImport(CoreFoundation)]
    private static partial nuint CFStringGetTypeID();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFStringGetLength(nint text);

    [LibraryImport(CoreFoundation)]
    private static partial void CFStringGetCharacters(nint text, Range range, char* buffer);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint value);
}
