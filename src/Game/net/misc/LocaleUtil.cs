using System.Globalization;

namespace Brivel.Misc;

/// <summary>The language and region that the device is set to.</summary>
public static class LocaleUtil
{
    public static string GetLanguageCode() => CultureInfo.InstalledUICulture.Name.Split('-')[0];

    public static string GetRegion() => CultureInfo.InstalledUICulture.Name.Split('-') is [_, .., var region]
        ? region
        : "";

    public static string GetLocale() => $"{GetLanguageCode()}_{GetRegion()}";
}
