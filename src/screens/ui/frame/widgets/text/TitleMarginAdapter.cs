namespace DiamondYears.Screens;

/// <summary>Gives a title another margin in the East Asian languages, whose letters sit differently.</summary>
public sealed class TitleMarginAdapter : LabelEffect
{
    public Insets SpecialMargin { get; init; }

    public Insets DefaultMargin { get; init; } = new(Bottom: 22);

    protected override void OnEnable()
    {
        if (Scenes.Find<GameManager>() is { Loaded: true })
            Self.Padding = LocaleManager.IsTitleMarginSpecial() ? SpecialMargin : DefaultMargin;
    }
}
