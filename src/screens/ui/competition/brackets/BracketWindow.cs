namespace DiamondYears.Screens;

/// <summary>A knockout bracket, drawn afresh at each opening so that nothing of an earlier year stays.</summary>
public abstract class BracketWindow<TProperties> : Window<TProperties> where TProperties : KnockoutProperties
{
    private readonly Label _TitleText = Kit.Title(), _leagueName = Kit.Note();

    protected BracketWindow() => _ScrollRect = new ScrollView(new Element { Sheet }, Axes.Horizontal);

    protected BracketSheet Sheet { get; } = new();

    protected ScrollView _ScrollRect { get; }

    protected static KnockoutStageManager Record => User.Instance.KnockoutStageManager;

    /// <summary>The round that comes next, or the season's end.</summary>
    protected int SeasonState => Properties.League.GetNowSeason()?.State ?? 0;

    /// <summary>The days played in the present round of series.</summary>
    protected int _CrossDay => Properties.EliminationStage.StageDayCounter;

    protected override Node Build() => Kit.Page(default,
        _ScrollRect.Growing().Margined((-Theme.Margin, 0)),
        Kit.Footer(Kit.PrimaryButton(Words.Of("Next"), OnNext).Named("Next"))).Headed(_TitleText, _leagueName);

    /// <summary>Draws the bracket and tells which round, from 1, it is titled after; null for none.</summary>
    protected abstract int? Fill();

    protected override void OnPropertiesSet()
    {
        if (IsRunning)
            Redraw();
    }

    // The lines join places that the pieces have only once the window is active.
    protected override void OnEnable() => Redraw();

    protected virtual void Redraw()
    {
        _ScrollRect.KillTweens();
        _ScrollRect.ScrollToTop();
        Sheet.DestroyChildren();
        var leagueId = Properties.CurrentBattle.LeagueId;
        _leagueName.Text = ZevIvoRuve.Leagues.GetLeagueName(leagueId);
        _TitleText.Text = Fill() is { } round ? ZevIvoRuve.Leagues.GetLeagueEliminationStageName(leagueId, round) : "";
        _TitleText.Active = _TitleText.Text != "";
    }

    private void OnNext()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        CloseAndShowNext();
    }
}
