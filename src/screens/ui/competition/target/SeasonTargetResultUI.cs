/*
 * Tells the player whether the season's target was met and collects the bonus on leaving.
 * OnPropertiesSet lowers the music, plays the whistles and has SetScene write the outcome from
 * Properties. The footer button and the close button both lead to ClosePanelAndReward, which
 * collects, moves on and restores the music.
 */
namespace DiamondYears.Screens;

/// <summary>The coach's verdict on the season's target. A bonus that was earned is paid on every way out.</summary>
public sealed class SeasonTargetResultUI : Panel<SeasonTargetResultUIProperties>
{
    private readonly Picture coachImage = new Picture().High(480);
    private readonly Label _verdict = Kit.Title(), mainText = Kit.Body().FontSize(28).CenterText();
    private readonly Label bonusText = Kit.Numeral(52).Colored(Theme.Good);
    private readonly Row awardBox;
    private readonly TextButton _leave;
    private readonly Particles _confetti = Celebration.Confetti();

    public SeasonTargetResultUI()
    {
        // Built in the constructor because a field initialiser cannot refer to another instance
        // field such as bonusText.
        awardBox = new Row(gap: 14) { Kit.Overline(Words.Of("Target.Bonus")), Kit.Icon("money", 52), bonusText }.Centered();
        // The button starts without a text, since SetScene words it once the outcome is known.
        _leave = Kit.PrimaryButton(default, ClosePanelAndReward).Named("Next");
    }

    /// <summary>Shows the other outcome, for trying the layout.</summary>
    public void TestSetScene()
    {
        // Only Success changes in the copy, so a second call brings the first outcome back.
        SetProperties(Properties with { Success = !Properties.Success });
        SetScene();
    }

    protected override Node Build() => Kit.Page(Words.Of("Target.Title"),
            new Column { coachImage, Kit.Card(_verdict, mainText, awardBox).Padded(32) }.Aligned(y: Align.Center).Growing(),
            Kit.Footer(_leave))
        .WithAction(Kit.CloseButton(ClosePanelAndReward)).On(Art.Lights).Holding(_confetti);

    protected override void OnPropertiesSet()
    {
        AudioManager.Instance.SetBgmValue(0.2f);
        AudioManager.Instance.PlayerRewardUISound(SoundId.WHISTLES);
        SetScene();
    }

    private void SetScene()
    {
        var (success, leagueId) = (Properties.Success, ZevIvoRuve.Leagues.PlayerLeague.LeagueId);
        // The league matters only on success: a met target has one text for these leagues and
        // another for the rest, while a missed one always reads TargetResult3.
        var isSenior = LeagueIds.IsASeriesNormalLeague(leagueId)
            || leagueId is LeagueIds.GlobalBaseballClassic or LeagueIds.OlympicBaseballTournament;
        (_verdict.Text, _verdict.Color) = success
            ? (Texts.Screen("Target.Met"), Theme.Good)
            : (Texts.Screen("Target.Missed"), Theme.Bad);
        mainText.Text = Texts.Common(!success ? "TargetResult3" : isSenior ? "TargetResult1" : "TargetResult2")
            .Replace("{target}", Properties.TargetContent);
        coachImage.Sprite = CoachPicture.Of(User.Instance.Race, success);
        (awardBox.Active, bonusText.Text) = (success, NumberFormatter.GetFormattedMoney(Properties.Bonus));
        _leave.Label.Text = Texts.Screen(success ? "Target.Collect" : "Continue");
        if (success)
            _confetti.Play();
    }

    private void ClosePanelAndReward()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // The cash effect depends on what CollectSeasonTarget returns, not on Success directly, so
        // it appears only when that call reports true.
        if (Bonuses.CollectSeasonTarget(Properties))
            CashEffect.Instance.ShowEffect(CashEffect.Money);
        CloseAndShowNext();
        // Undoes the 0.2 set on opening. A new way out that bypassed this method would leave the
        // music low and the bonus uncollected.
        AudioManager.Instance.SetBgmValue(1);
    }
}
