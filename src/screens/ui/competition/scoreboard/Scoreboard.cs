/*
 * Lays out the two clubs, the centre panel, the line score and the result overlay of one match,
 * and leaves the middle part, the buttons and the pace of play to subclasses. OnPropertiesSet puts
 * the page back to its opening state from CurrentBattle. A subclass then shows the runs in its own
 * way and ends with DisplayRest, which swaps the live tag for the final one, plays the overlay and
 * writes the final score. Subclasses may also replace how the big score looks.
 */
namespace DiamondYears.Screens;

/// <summary>What the scoreboards share: the two clubs, the line score, the result and why the player sat out.</summary>
public abstract class Scoreboard : Window<SimulatedScoreboardProperties>
{
    private const float FlyInDistance = 350;
    private const float SecondsALetter = 0.01f;

    private readonly Label _LeagueName = Kit.Title().FontSize(32), _MatchTime = Kit.Note(), _Audience = Kit.Strong().FontSize(22);
    private readonly ClubBadge _home = new(crestSize: 150), _away = new(crestSize: 150);
    private readonly Label gameInProgressText = Kit.Tag(Theme.Bad, Words.Of("Score.Live")).Centered();
    private readonly Label gameOverText = Kit.Tag(Theme.Raised, Words.Of("Score.Final")).Centered();
    private readonly Picture _clockAnimation = Kit.Icon("clock", 30, Theme.MutedOnDark);
    private readonly Picture _lightningAnimation = new Picture("UI/Match/lightning").Sized(96, 160).At(0, 8);
    private readonly Label _HomeClubScoreText = Kit.Numeral(96), _AwayClubScoreText = Kit.Numeral(96);
    private readonly Label _Colon = Kit.Numeral(56, ":").Colored(Theme.MutedOnDark);
    private readonly Element decoratorText, _bigScore = new Row(gap: 6).Centered();
    private readonly Label benchAlertText = Kit.Body().CenterText().Backed(Theme.PanelFace).Padded((24, 14));

    protected Scoreboard()
    {
        // Built in the constructor because a field initialiser cannot refer to other instance
        // members, here the lightning picture and, below, the click handler.
        decoratorText =
            new Element { _lightningAnimation, Kit.Banner(72, Words.Of("Home.Versus")).OneLine().Colored(Theme.OnDark) };
        _NextBtn = Kit.PrimaryButton(Words.Of("Next"), OnClickNextBtn).Named("Next");
    }

    public BattleBase CurrentBattle => Properties.CurrentBattle;

    protected LineScore Board { get; } = new();

    protected ResultOverlay Overlay { get; } = new();

    protected Button _NextBtn { get; }

    protected virtual bool CountsAudience => false;

    private Picture _LeagueIcon { get; } = new Picture().Sized(72);

    /// <summary>The page, with the board's own middle part and its buttons.</summary>
    protected Page BuildPage(Element middle, Element buttons) => Kit.Page(default,
            new Row { _home.Growing(), BuildCentre().Wide(280), _away.Growing() }.Margined(new(Top: 96)),
            Board,
            middle.Growing(),
            benchAlertText,
            Kit.Footer(buttons))
        .Headed(_LeagueName, _MatchTime).WithAction(_LeagueIcon).On(Art.Stadium).Holding(Overlay);

    /// <summary>
    /// Gives the two elements placed either side of the colon. A subclass that returns its own must
    /// override ShowScores as well, or the runs go into labels that are not on the page.
    /// </summary>
    protected virtual (Element Home, Element Away) BuildScores() => (_HomeClubScoreText, _AwayClubScoreText);

    /// <summary>
    /// Resets the window for a match. An override calls this first and starts its own play
    /// afterwards, because the reset hides the big score, the overlay and the lightning and makes
    /// the Next button transparent and dead until the subclass enables it.
    /// </summary>
    protected override void OnPropertiesSet()
    {
        this.KillTweens();
        Sounds.Music(MusicId.GAME_START);
        ClearScoreboard();
        (gameInProgressText.Active, decoratorText.Active, gameOverText.Active) = (true, true, false);
        (Overlay.Active, _NextBtn.Alpha, _NextBtn.Interactable) = (false, 0, false);
        InitBenchAlertText();
        DisplayMatchInfo();
        DisplayTeamInitialInfo();
        SimulateScoreboard();
        StopLightningAnimation();
        PlayTeamIconAnimations();
    }

    protected override void OnFrame()
    {
        // The clock follows the live tag, so DisplayRest ends both animations just by hiding that
        // tag.
        _clockAnimation.Active = gameInProgressText.Active;
        if (!_clockAnimation.Active)
            return;
        // The sine swings the clock between -10 and 10, and the one below takes the lightning's
        // alpha between 0.4 and 1.
        _clockAnimation.Rotation = 10 * MathF.Sin((float)Clock.Time * 7);
        _lightningAnimation.Alpha = 0.7f + 0.3f * MathF.Sin((float)Clock.Time * 19);
    }

    protected override void OnDisable() => ClearScoreboard();

    protected void PlayLightningAnimation()
    {
        _lightningAnimation.Active = true;
        Sounds.Overlay(SoundId.LIGHTNING);
        AudioManager.Instance.PlayRandomFixedSoundWithoutBreak();
    }

    /// <summary>The final display.</summary>
    protected void DisplayRest(Action? afterResult)
    {
        var (homeRuns, visitorRuns) = (CurrentBattle.HomeClub.Score, CurrentBattle.AwayClub.Score);
        (gameInProgressText.Active, decoratorText.Active, gameOverText.Active) = (false, false, true);
        // Victory is seen from the user's side and needs strictly more runs: 3 to 5 is a win when
        // the home club is not his, and level scores play the defeat.
        Overlay.Play(CurrentBattle.HomeClub.UserIn ? homeRuns > visitorRuns : visitorRuns > homeRuns, afterResult);
        UpdateFinalScores(homeRuns, visitorRuns);
    }

    /// <summary>The big score, the winner's in gold.</summary>
    protected void UpdateFinalScores(int homeRuns, int visitorRuns) => ShowBigScore(homeRuns, visitorRuns, isFinal: true);

    /// <summary>
    /// Puts the two scores where the versus mark stood. A winner is marked only when isFinal is
    /// set: 4 to 2 has none during play, and a final 4 to 4 has none either.
    /// </summary>
    protected void ShowBigScore(int homeRuns, int visitorRuns, bool isFinal = false)
    {
        (_bigScore.Active, decoratorText.Active) = (true, false);
        ShowScores((homeRuns, isFinal && homeRuns > visitorRuns), (visitorRuns, isFinal && visitorRuns > homeRuns));
    }

    protected virtual void ShowScores((int Runs, bool Won) home, (int Runs, bool Won) away)
    {
        foreach (var (label, (runs, won)) in new[] { (_HomeClubScoreText, home), (_AwayClubScoreText, away) })
            (label.Text, label.Color) = (Words.Number(runs), won ? Theme.Gold : Color.White);
    }

    protected void SetBenchAlert(bool withVariants)
    {
        // A null player also compares as not true, so the note appears both when the user has no
        // entry in the battle and when he has one but is not playing.
        benchAlertText.Active = CurrentBattle.GetUserPlayer()?.IsPlaying() != true;
        if (!benchAlertText.Active)
            return;
        // Finishes a reveal still under way before the text under it is exchanged.
        benchAlertText.KillTweens(complete: true);
        benchAlertText.Text = SimulatedScoreboardHelper.GetBenchReason(CurrentBattle.GetUserPlayer(), withVariants);
        // The time depends on the text just set: 120 characters take 1.2 seconds.
        benchAlertText.Reveal(benchAlertText.CharacterCount * SecondsALetter);
    }

    private void InitBenchAlertText()
    {
        benchAlertText.KillTweens();
        (benchAlertText.Text, benchAlertText.Active) = ("", false);
    }

    /// <summary>
    /// The versus mark and the big score share one slot, so they must not be active together;
    /// SimulateScoreboard and ShowBigScore see to that.
    /// </summary>
    private Column BuildCentre()
    {
        var (home, away) = BuildScores();
        return new(gap: 10)
        {
            new Element { decoratorText, _bigScore.Holding(home, _Colon, away) }.High(124),
            new Row(gap: 8) { _clockAnimation, gameInProgressText, gameOverText }.Centered(),
            new Row(gap: 10) { Kit.Icon("fans", 30, Theme.MutedOnDark), _Audience }.Centered(),
        };
    }

    private void ClearScoreboard() => Board.Clear();

    private void StopLightningAnimation() => _lightningAnimation.Active = false;

    private void DisplayMatchInfo()
    {
        (_LeagueName.Text, _MatchTime.Text) = (MatchText.Title(CurrentBattle), Dates.Full(TimeManager.Instance.NowTime));
        _LeagueIcon.Sprite = ZevIvoRuve.Leagues.Avatar(CurrentBattle.LeagueId);
        // Stops a count left from an earlier match, which would go on writing over the new figure.
        _Audience.KillTweens();
        // The figure climbs from 1 over 0.8 seconds where CountsAudience is true; elsewhere the
        // duration is 0.
        _Audience.CountTo(1, CurrentBattle.Spectator, CountsAudience ? 0.8f : 0, Words.Number);
    }

    private void DisplayTeamInitialInfo()
    {
        _home.Show(CurrentBattle.HomeClub.Club.Id);
        _away.Show(CurrentBattle.AwayClub.Club.Id);
    }

    // The big score waits for the end; the line score starts each row with its club's crest.
    private void SimulateScoreboard()
    {
        _bigScore.Active = false;
        Board.Home.Crest.Show(CurrentBattle.HomeClub.Club.Id);
        Board.Away.Crest.Show(CurrentBattle.AwayClub.Club.Id);
    }

    private void PlayTeamIconAnimations()
    {
        // The home crest starts 350 to the left of its place and the away crest 350 to the right,
        // so they close in on the centre.
        _home.Crest.MoveXTo(0, 0.8f).From(-FlyInDistance).Eased(Ease.OutBounce);
        _away.Crest.MoveXTo(0, 0.8f).From(FlyInDistance).Eased(Ease.OutBounce);
    }

    private void OnClickNextBtn()
    {
        Overlay.Active = false;
        Sounds.Play(SoundId.BATTLENEXT);
        CloseAndShowNext();
    }
}
