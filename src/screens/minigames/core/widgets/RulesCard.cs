namespace DiamondYears.MiniGames;

/// <summary>Explains a game over its dimmed field. Only the first click counts; hiding it is up to the game.</summary>
public sealed class RulesCard : Element
{
    private readonly Action _started;
    private Action? _guideChosen;
    private bool _wasClicked;

    /// <param name="content">Usually a few <see cref="Rule"/>s.</param>
    public RulesCard(Caption title, Action started, params Element[] content)
    {
        _started = started;
        StartButton = Kit.PrimaryButton(Words.Of("MiniGame.Start"), OnClick, "play").Named("Start");
        GuideButton = Kit.SecondaryButton(Words.Of("MiniGame.ShowGuide"), OnGuide).Named("ShowGuide").Hidden();
        var dialog = Kit.Dialog(title, [.. content, Kit.Footer(GuideButton, StartButton)]).Colored(Theme.Shade.WithAlpha(0.55f));
        dialog.Add(new Button(OnClick) { Reacts = false }).SiblingIndex = 0;
        Add(dialog);
    }

    public Button StartButton { get; }

    /// <summary>Plays the game's guide again; shown only while <see cref="OfferGuide"/> has offered it.</summary>
    public Button GuideButton { get; }

    /// <summary>Offers the guide beside the start button, until the card is next shown without the offer.</summary>
    public void OfferGuide(Action? chosen)
    {
        _guideChosen = chosen;
        GuideButton.Active = chosen is not null;
    }

    /// <summary>One rule beside one of the kit's icons.</summary>
    public static Row Rule(string icon, Caption text) => Rule(Kit.Badge(icon, Theme.Raised, 72), text);

    public static Row Rule(Element picture, Caption text) => new(gap: 20) { picture, Kit.Body(text).Growing() };

    /// <summary>Fades out over a second, then hides.</summary>
    public void FadeAway(Action? then = null) => this.FadeTo(0, 1).OnComplete(() =>
    {
        (Active, Alpha) = (false, 1);
        then?.Invoke();
    });

    protected override void OnEnable() => _wasClicked = false;

    private void OnGuide()
    {
        if (_wasClicked || _guideChosen is not { } chosen)
            return;
        _wasClicked = true;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        Active = false;
        chosen();
    }

    private void OnClick()
    {
        if (_wasClicked)
            return;
        _wasClicked = true;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        _started();
    }
}
