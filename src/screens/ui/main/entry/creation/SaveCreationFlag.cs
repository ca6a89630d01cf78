namespace DiamondYears.Screens;

/// <summary>A country to pick by its flag. It is named after the country's culture.</summary>
public sealed class SaveCreationFlag : Toggle
{
    private readonly Picture flagImage = new Picture().Sized(84, 56);
    private readonly Row _content = new(gap: 10) { Justify = Align.Center };

    public SaveCreationFlag(ToggleGroup group, string code, Action<string> picked) : base(group)
    {
        this.High(72).Padded((8, 0)).Add(_content.Holding(flagImage));
        Looks(on => Background = new(Color.Clear, 14) { Border = (Theme.Selected, on ? 4 : 0) });
        SetFlag(code);
        Clicked += () =>
        {
            Sounds.Play(SoundId.SWITCH_SELECT);
            Spring(flagImage);
            picked(countryCode);
        };
    }

    public string countryCode { get; private set; } = "";

    /// <summary>How a choice of the creation screen answers being picked.</summary>
    public static void Spring(Element picked) => picked.NewSequence()
        .Append(picked.ScaleTo(1.1f, 0.5f).Eased(Ease.OutElastic))
        .Append(picked.ScaleTo(1, 0.2f).Eased(Ease.OutElastic));

    public void SetFlag(string code)
    {
        Name = countryCode = code;
        var flag = new Sprite(ResPath.NATIONAL_FLAG + LocaleManager.Instance.GetCountryFlag(code));

        // The device may be in a country whose flag the game does not have.
        flagImage.Sprite = LocaleManager.Instance.AllCountryCodeList.Contains(code) ? flag : flag.Or(Art.Logo);
    }

    /// <summary>The form for the full list, with the country's name beside a smaller flag.</summary>
    public SaveCreationFlag WithName()
    {
        flagImage.Sized(60, 40);
        _content.Add(Kit.Strong(LocaleManager.Instance.GetRegionName(countryCode)).FontSize(20).Lines(2).Growing());
        return this;
    }
}
