namespace DiamondYears.Screens;

/// <summary>How a label's letters look in one language. The label keeps its own size.</summary>
public readonly record struct LocaleFontPair(string localeId, TextStyle? fontAsset);

public sealed record LocaleFontPairCollection(List<LocaleFontPair> LocaleFontPairs);

/// <summary>Gives its label the font of the chosen language. The first pair of a language counts.</summary>
public class LocalizeFontEvent(IEnumerable<LocaleFontPair> localeFontPairs) : Component
{
    private readonly List<LocaleFontPair> _localeFontPairs = [.. localeFontPairs];
    private Dictionary<string, TextStyle?> _fontAssetDictionary = [];
    private string? _locale;

    protected override void OnEnable()
    {
        _fontAssetDictionary = InitializeFontDictionary(_localeFontPairs);
        OnLocaleChanged(_locale = LocaleManager.UILocale);
    }

    protected override void OnFrame()
    {
        if (_locale != LocaleManager.UILocale)
            OnEnable();
    }

    protected virtual void OnLocaleChanged(string locale) => UpdateFont();

    protected void UpdateFont()
    {
        if (Node is not Label label)
            Log.Error("The text component is not assigned.");
        else if (_fontAssetDictionary.GetValueOrDefault(LocaleManager.UILocale) is { } font)
            label.Style = font with { Size = label.Style.Size };
        else
            Log.Error($"Font Asset for locale '{LocaleManager.UILocale}' is not assigned.");
    }

    private static Dictionary<string, TextStyle?> InitializeFontDictionary(IEnumerable<LocaleFontPair> pairs) =>
        pairs.DistinctBy(pair => pair.localeId).ToDictionary(pair => pair.localeId, pair => pair.fontAsset);
}

/// <summary>Gives its label both the text and the font of the chosen language.</summary>
public sealed class LocalizeTextEvent(Caption stringReference, IEnumerable<LocaleFontPair> localeFontPairs)
    : LocalizeFontEvent(localeFontPairs)
{
    private readonly Caption _localizedStringRef = stringReference;

    public Caption StringReference => _localizedStringRef;

    public void UpdateString(string text)
    {
        (Node as Label)?.Text = text;
        UpdateFont();
    }

    protected override void OnLocaleChanged(string locale) => UpdateString(StringReference.ToString());
}

/// <summary>Fills the gaps of its label's text, and keeps them filled when the language changes.</summary>
public sealed class LocalizeSmartTextEvent(string key) : LabelEffect
{
    public void SetProperties(params object?[] arguments) => Self.Show(Words.Of(key, arguments));
}
