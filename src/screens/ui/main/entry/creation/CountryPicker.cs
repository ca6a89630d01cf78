namespace DiamondYears.Screens;

/// <summary>
/// The flags of the usual countries, the device's first, and a list of all of them. A country that is picked from the list
/// and has no flag among the usual ones gets the first place.
/// </summary>
public sealed class CountryPicker : Column
{
    private const int CommonCountries = 17;
    private const string FallbackCountry = "en-US";

    private readonly ToggleGroup commonCountryToggleGroup = new(), allCountryToggleGroup = new();
    private readonly Label country = Kit.Strong().FontSize(24).Colored(Theme.Selected).OneLine();
    private readonly List<SaveCreationFlag> _commonCountryFlag, _allCountryFlag;
    private readonly string[] _usual;

    public CountryPicker() : base(gap: 4)
    {
        var offered = LocaleManager.Instance.AllCountryCodeList;
        var device = LocaleManager.CountryCodeConst is { Length: > 0 } code ? code : FallbackCountry;
        var all = offered.Prepend(device).Distinct().Take(offered.Length).ToArray();
        _usual = all[..CommonCountries];
        _commonCountryFlag = [.. _usual.Select(usual => new SaveCreationFlag(commonCountryToggleGroup, usual, Choose))];
        _allCountryFlag = [.. all.Select(any => new SaveCreationFlag(allCountryToggleGroup, any, Choose).WithName())];

        var closeAllFLagBtn = Kit.PrimaryButton(Words.Of("OK"), () => ShowFullList(false))
            .OnKey(Shortcut.Both).Named("CloseCountries");
        var everyFlag = new Grid(3, gap: 4).Holding(_allCountryFlag);
        FullList = Kit.Dialog(Words.Of("Creation.Countries"), everyFlag, Kit.Footer(closeAllFLagBtn)).Hidden();

        var plate = new Box(Theme.Raised, 8) { Kit.Icon("globe", 38) }.Margined(8);
        var othersCountryBtn = new Button(() => ShowFullList(true)) { plate }.Named("MoreCountries");
        Add(new Row(gap: 16) { Kit.Overline(Words.Of("Creation.Country")), new Spacer(), country });
        Add(new Grid(6, gap: 2).Holding([.. _commonCountryFlag, othersCountryBtn]));
    }

    /// <summary>The dialog with every country, for the screen to lay over itself.</summary>
    public Element FullList { get; }

    /// <summary>The culture name of the chosen country.</summary>
    public string Chosen { get; private set; } = "";

    /// <summary>Marks a country chosen earlier or, without one, the first flag.</summary>
    public void Reset(string? countryCode)
    {
        ShowFullList(false);
        Choose(countryCode ?? _commonCountryFlag[0].countryCode);
    }

    private void ShowFullList(bool shown) => FullList.Active = shown;

    private void Choose(string countryCode)
    {
        if (countryCode == Chosen)
            return;
        Chosen = countryCode;
        country.Text = LocaleManager.Instance.GetRegionName(countryCode);
        if (LocaleManager.Instance.AllCountryCodeList.Contains(countryCode))
            LocaleManager.SetupInitialLanguage(countryCode);
        SyncCountryFlag(countryCode);
    }

    private void SyncCountryFlag(string countryCode)
    {
        if (!_commonCountryFlag.Exists(IsChosen))
        {
            foreach (var (flag, code) in _commonCountryFlag.Zip(_usual.Prepend(countryCode)))
                flag.SetFlag(code);
        }
        commonCountryToggleGroup.Index = _commonCountryFlag.FindIndex(IsChosen);
        allCountryToggleGroup.Index = _allCountryFlag.FindIndex(IsChosen);

        bool IsChosen(SaveCreationFlag flag) => flag.countryCode == countryCode;
    }
}
