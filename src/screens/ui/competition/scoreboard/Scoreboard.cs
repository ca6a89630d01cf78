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
    private readonly Picture _clockAnimation = Kit.Icon("clock", 64, Theme.MutedOnDark), _lightningAnimation = Kit.Icon("stamina", 72);
    private readonly Row decoratorText, _bigScore;
    private readonly Label benchAlertText = Kit.Body().CenterText().Backed(Theme.PanelFace).Padded((24, 14));

    protected Scoreboard()
    {
        decoratorText = new Row { _clockAnimation, _lightningAnimation }.Centered();
        _bigScore = new Row(gap: 6) { HomeScore, Kit.Numeral(56, ":").Colored(Theme.MutedOnDark), AwayScore }.Centered();
        _NextBtn = Kit.PrimaryButton(Words.Of("Next"), OnClickNextBtn).Named("Next");
    }

    public BattleBase CurrentBattle => Properties.CurrentBattle;

    protected Label HomeScore { get; } = Kit.Numeral(96);

    protected Label AwayScore { get; } = Kit.Numeral(96);

    protected LineScore Board { get; } = new();

    protected ResultOverlay Overlay { get; } = new();

    protected Button _NextBtn { get; }

    protected virtual bool CountsAudience => false;

    protected virtual Color LosingColor => Color.White;

    private Picture _LeagueIcon { get; } = new Picture().Sized(72);

    /// <summary>The page, with the board's own middle part and its buttons.</summary>
    protected Page BuildPage(Element middle, Element buttons) => Kit.Page(default,
            new Row { _home.Growing(), new Column(gap: 8) { new Element { decoratorText, _bigScore }.High(110), gameInProgressText, gameOverText }.Wide(250), _away.Growing() },
            new Row(gap: 10) { Kit.Icon("fans", 30, Theme.MutedOnDark), _Audience }.Centered(),
            Board,
            middle.Growing(),
            benchAlertText,
            Kit.Footer(buttons))
        .Headed(_LeagueName, _MatchTime).WithAction(_LeagueIcon).On(Art.Stadium).Holding(Overlay);

    protected override void OnPropertiesSet()
    {
        this.KillTweens();
        Sounds.Music(MusicId.GAME_START);
        ClearScoreboard();
        Board.NumberInnings(first: 1);
        (gameInProgressText.Active, decoratorText.Active, gameOverText.Active, _bigScore.Active) = (true, true, false, false);
        (Overlay.Active, benchAlertText.Active, _NextBtn.Alpha, _NextBtn.Interactable) = (false, false, 0, false);
        DisplayMatchInfo();
        DisplayTeamInitialInfo();
        StopLightningAnimation();
        PlayTeamIconAnimations();
    }

    protected override void OnFrame()
    {
        if (!decoratorText.Active)
            return;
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
        Overlay.Play(CurrentBattle.HomeClub.UserIn ? homeRuns > visitorRuns : visitorRuns > homeRuns, afterResult);
        UpdateFinalScores(homeRuns, visitorRuns);
    }

    protected void ShowBigScore(int homeRuns, int visitorRuns)
    {
        (HomeScore.Text, AwayScore.Text) = (Words.Number(homeRuns), Words.Number(visitorRuns));
        (HomeScore.Color, AwayScore.Color, _bigScore.Active, decoratorText.Active) = (LosingColor, LosingColor, true, false);
    }

    protected void SetBenchAlert(bool withVariants)
    {
        benchAlertText.Active = User.Instance.AssignedExp * User.Instance.AssignedExpCount <= 0;
        if (!benchAlertText.Active)
            return;
        benchAlertText.KillTweens(complete: true);
        benchAlertText.Text = SimulatedScoreboardHelper.GetBenchReason(CurrentBattle.GetUserPlayer(), withVariants);
        benchAlertText.Reveal(benchAlertText.CharacterCount * SecondsALetter);
    }

    private void ClearScoreboard() => Board.Clear();

    private void StopLightningAnimation() => _lightningAnimation.Active = false;

    private void DisplayMatchInfo()
    {
        (_LeagueName.Text, _MatchTime.Text) = (MatchText.Title(CurrentBattle), TimeManager.Instance.GetNowTimeDate());
        _LeagueIcon.Sprite = ZevIvoRuve.Leagues.Avatar(CurrentBattle.LeagueId);
        _Audience.KillTweens();
        _Audience.CountTo(1, CurrentBattle.Spectator, CountsAudience ? 0.8f : 0);
    }

    private void DisplayTeamInitialInfo()
    {
        foreach (var (badge, line, side) in new[] { (_home, Board.Home, CurrentBattle.HomeClub), (_away, Board.Away, CurrentBattle.AwayClub) })
        {
            badge.Show(side.Club.Id);
            line.Crest.Show(side.Club.Id);
        }
    }

    private void PlayTeamIconAnimations()
    {
        _home.Crest.MoveXTo(0, 0.8f).From(-FlyInDistance).Eased(Ease.OutBounce);
        _away.Crest.MoveXTo(0, 0.8f).From(FlyInDistance).Eased(Ease.OutBounce);
    }

    private void UpdateFinalScores(int homeRuns, int visitorRuns)
    {
        ShowBigScore(homeRuns, visitorRuns);
        if (homeRuns != visitorRuns)
            (homeRuns > visitorRuns ? HomeScore : AwayScore).Color = Theme.Gold;
    }

    private void OnClickNextBtn()
    {
        Overlay.Active = false;
        Sounds.Play(SoundId.BATTLENEXT);
        CloseAndShowNext();
    }
}
