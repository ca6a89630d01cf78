/*
 * Plays out the morale screen day by day. OnPropertiesSet builds a MoraleRun and one card for each
 * upcoming game, and OnEnable starts MoraleProcess on that run. The routine moves the morale to
 * its new amount, then plays the days in order, flying an icon to the card when morale decides the
 * game. Skip and Next share a place in the footer, and Next appears only when the routine is done.
 */
using System.Collections;

namespace DiamondYears.Screens;

/// <summary>
/// Shows the last result moving the club's morale, and the morale deciding the next games as their days are played.
/// </summary>
public sealed class TeamMorale : Window<TeamMoraleProperties>
{
    private const float Pause = 0.1f;

    private readonly MoraleCardManager _moraleCardManager = new();
    private readonly MoraleEffectManager _effectManager = new();
    private readonly Column _matchPreviewManager = new(gap: 10);
    private readonly Label _noGames = Kit.EmptyNote(Words.Of("Morale.NoGames"));
    private readonly Button _nextButton, _SkipButton, _openPanelButton, _closePanelButton;
    private readonly Dialog _tipsPanel;
    /// <summary>
    /// In the order of the run's upcoming games, so that DaysPlayed is the index of the next card.
    /// </summary>
    private List<MatchPreview> _matchPreviews = [];
    /// <summary>
    /// Set by OnPropertiesSet and cleared by OnNext; while it is null OnEnable starts nothing.
    /// </summary>
    private MoraleRun? _run;
    private bool _IsSkip;

    public TeamMorale()
    {
        _nextButton = Kit.PrimaryButton(Words.Of("Next"), OnNext).Named("Next").Wide(500);
        _SkipButton = Kit.SecondaryButton(Words.Of("Skip"), OnSkip).OnKey(Shortcut.Confirm).Named("Skip").Wide(500);
        _openPanelButton = Kit.IconButton("help", () => ShowTips(true));
        _closePanelButton = Kit.PrimaryButton(Words.Of("OK"), () => ShowTips(false));
        _tipsPanel = Kit.Dialog(Words.Of("Morale.Title"), Kit.Body(Words.Of("Morale.Tips")), Kit.Footer(_closePanelButton))
            .WithClose(() => ShowTips(false));
    }

    protected override Node Build() => Kit.Page(Words.Of("Morale.Title"),
        _moraleCardManager,
        Kit.Overline(Words.Of("Morale.Upcoming")),
        new Column { _matchPreviewManager, _noGames }.Growing(),
        Kit.Footer(new Element { _SkipButton, _nextButton }.High(92)))
        .WithAction(_openPanelButton).Holding(_effectManager, _tipsPanel);

    protected override void OnPropertiesSet()
    {
        _run = new MoraleRun(Properties.SeasonBase);
        // Starts from the old amount, so that MoraleProcess can show the change to the new one.
        _moraleCardManager.Initialize(_run.AmountBefore);
        _matchPreviews = _matchPreviewManager.Repeat(_run.Upcoming, () => new MatchPreview(), (card, game, _) => card.Show(game));
        (_noGames.Active, _SkipButton.Active) = (_matchPreviews.Count == 0, true);
        _IsSkip = _nextButton.Active = _tipsPanel.Active = false;
    }

    protected override void OnEnable()
    {
        if (_run is not null)
            StartRoutine(MoraleProcess(_run));
    }

    private IEnumerator MoraleProcess(MoraleRun run)
    {
        _moraleCardManager.ChangeTo(run.Amount, run.IsOnFire);
        yield return Wait.Seconds(Pause);
        while (run.HasNextDay)
        {
            // Both are read before PlayNextDay, which moves the run on to the following day.
            var (card, forcedWin) = (_matchPreviews[run.DaysPlayed], run.NextForcedWin);
            // Skipping drops the waits only for games that morale decides. The others keep their
            // pause of 0.1 seconds, so their results still come one after another.
            if (forcedWin is null || !_IsSkip)
                yield return Wait.Seconds(Pause);
            if (forcedWin is not null && !_IsSkip)
            {
                // The day's number picks the icon as well as the card: the first game takes the
                // first icon, the second game the second.
                yield return _effectManager.Emit(_moraleCardManager._moralImages[run.DaysPlayed], card._moraleReceiver);
                yield return Wait.Seconds(Pause);
            }
            // A day that yields no battle leaves its card with the unplayed mark.
            if (run.PlayNextDay() is { } battle)
                card.ShowResult(battle, forcedWin);
        }
        (_nextButton.Active, _SkipButton.Active) = (true, false);
    }

    private void ShowTips(bool shown)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        _tipsPanel.Active = shown;
    }

    /// <summary>
    /// Only raises a flag that the routine checks between its steps, so a flight already under way
    /// is seen to its end.
    /// </summary>
    private void OnSkip() => (_IsSkip, _SkipButton.Active) = (true, false);

    private void OnNext()
    {
        // The run is finished before the reference is dropped, and a second call finds null and
        // does not finish it again.
        _run?.Finish();
        _run = null;
        CloseAndShowNext();
        EventManager.Instance.Dispatch(EventConfig.RefreshMessage);
    }
}
