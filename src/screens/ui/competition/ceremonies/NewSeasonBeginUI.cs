/*
 * Plays a splash with the league's icon, the year and the league's name when a season opens.
 * OnPropertiesSet fills the scene and starts one sequence, whose completion calls Close. A tap
 * completes that same sequence, so both ways out run through Close. The music is turned down to
 * 0.3 at the start and Close brings it back to 1.
 */
namespace DiamondYears.Screens;

/// <summary>The splash with which a season opens. It leaves by itself, or at a tap.</summary>
public sealed class NewSeasonBeginUI : Panel
{
    private const float HoldSeconds = 2, LeagueIconScale = 1.3f;
    private const int LowestLeagueId = 1001;

    private readonly Picture leagueIconImage = new Picture().Sized(240);
    private readonly Label _year = Kit.Numeral(120), _title = Kit.Banner(68, Words.Of("Ceremony.NewSeason"));
    private readonly Label _league = Kit.Heading().CenterText();
    private Sequence? _start;

    /// <summary>For a player without a club.</summary>
    private static Sprite defaultLeagueIcon => Art.Logo;

    protected override Node Build() => Kit.Scene(Art.Stadium,
        new Column(gap: 16) { new Element { Celebration.Rays(720), leagueIconImage }.High(380), _year, _title, _league }
            .Padded(new(32, 130, 32, 0)),
        new Button(() => _start?.Complete()) { Reacts = false, Shortcut = Shortcut.Both, Name = "Next" });

    protected override void OnPropertiesSet()
    {
        Sounds.Overlay(SoundId.NEW_SEASON_BEGIN);
        AudioManager.Instance.SetBgmValue(0.3f);
        var leagueId = ZevIvoRuve.Leagues.PlayerLeague.LeagueId;
        // An id below 1001 counts as no league: the default logo, an empty name, and an icon that
        // grows to 1 instead of 1.3.
        var hasLeague = leagueId >= LowestLeagueId;
        leagueIconImage.Sprite = hasLeague ? ZevIvoRuve.Leagues.Avatar(leagueId) : defaultLeagueIcon;
        _league.Text = hasLeague ? ZevIvoRuve.Leagues.GetLeagueName(leagueId) : "";
        _year.Text = TimeManager.Instance.GetNowTimeYear();

        // The steps follow one another: 0.6 s for the icon, 0.4 s for the title and 2 s of rest,
        // so Close comes after about 3 seconds if nobody taps.
        _start = this.NewSequence()
            .Append(leagueIconImage.ScaleTo(hasLeague ? LeagueIconScale : 1, 0.6f).From(Vector2.Zero).Eased(Ease.OutBack))
            .Append(_title.MoveXTo(0, 0.4f).From(-Stage.Size.X).Eased(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .OnComplete(Close);
    }

    protected override void WhileHiding() => _start?.Kill();

    private void Close()
    {
        EventManager.Instance.Dispatch(EventConfig.RefreshMainUIIconLayout);
        CloseAndShowNext();
        AudioManager.Instance.SetBgmValue(1);
    }
}
