namespace DiamondYears.Config;

/// <summary>Names joined as a language writes a list in a sentence: "A, B, and C" in English, "A、B和C" in Chinese.</summary>
public static class ListForm
{
    /// <summary>The names in the player's language's list form. Empty names are left out.</summary>
    public static string Join(IEnumerable<string?> names) => Join(names, LocaleManager.UILocale);

    public static string Join(IEnumerable<string?> names, string locale)
    {
        List<string> shown = [.. names.OfType<string>().Where(name => name.Length > 0)];
        if (shown.Count < 2)
            return shown.Count == 0 ? "" : shown[0];

        var (between, beforeLast, ofTwo) = Joints(locale);
        var last = shown[^1];
        var joint = shown.Count == 2 ? ofTwo : beforeLast;
        // Spanish writes "e" for "y" in front of the sound of "i".
        if (locale.StartsWith("es", StringComparison.Ordinal) && StartsWithSoundOfI(last))
            joint = joint.Replace(" y ", " e ", StringComparison.Ordinal);
        return string.Join(between, shown[..^1]) + joint + last;
    }

    private static (string Between, string BeforeLast, string OfTwo) Joints(string locale) =>
        locale.Split('-')[0] switch
        {
            "en" => (", ", ", and ", " and "),
            "zh" => ("、", "和", "和"),
            "ja" => ("、", "、", "、"),
            "ko" => (", ", " 및 ", " 및 "),
            "es" => (", ", " y ", " y "),
            "pt" => (", ", " e ", " e "),
            "fr" => (", ", " et ", " et "),
            "vi" => (", ", " và ", " và "),
            "id" => (", ", ", dan ", " dan "),
            _ => (", ", ", ", ", "),
        };

    private static bool StartsWithSoundOfI(string word)
    {
        var lower = word.ToLowerInvariant();
        return (lower.StartsWith('i') || lower.StartsWith('í') || lower.StartsWith("hi", StringComparison.Ordinal))
            && !lower.StartsWith("hie", StringComparison.Ordinal) && !lower.StartsWith("hia", StringComparison.Ordinal);
    }
}
