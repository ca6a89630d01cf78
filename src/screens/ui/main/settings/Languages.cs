using System.Globalization;
using System.Text.RegularExpressions;

namespace DiamondYears.Screens;

/// <summary>The languages on offer, each under its own name.</summary>
public static partial class Languages
{
    private static readonly (string Code, string Name)[] languageMapping =
    [
        ("en", "English"), ("ko", "한국어"), ("ja", "日本語"), ("zh-TW", "繁體中文"), ("es-DO", "Español"), ("fr-FR", "Français"),
        ("pt-BR", "Português"), ("id", "Bahasa Indonesia"), ("vi-VN", "Tiếng Việt"), ("zh-Hans", "简体中文"),
    ];

    public static List<string> Codes { get; } = [.. languageMapping.Select(language => language.Code)];

    public static string GetDisplayName(string code)
    {
        var index = Codes.IndexOf(code.StartsWith("es", StringComparison.OrdinalIgnoreCase) ? "es-DO" : code);
        try
        {
            return index >= 0
                ? languageMapping[index].Name
                : TrailingRegion().Replace(CultureInfo.GetCultureInfo(code, predefinedOnly: true).NativeName, "");
        }
        catch (CultureNotFoundException)
        {
            return code;
        }
    }

    /// <summary>Says which font to install when none on this machine has the language's script.</summary>
    public static void WarnOfMissingFont(string code)
    {
        // In English, since the language's own words are what cannot be shown.
        const string Advice = "This language needs a font that is missing. Install Noto Sans CJK (fonts-noto-cjk) and restart.";
        if (!Fonts.CanShow(GetDisplayName(code)))
            ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(Advice, Duration: 8));
    }

    [GeneratedRegex(@"\s*\(.*\)$", RegexOptions.CultureInvariant)]
    private static partial Regex TrailingRegion();
}
