using System.Diagnostics;

namespace DiamondYears.Harness;

/// <summary>Plays the loaded career without screens, through the same operations that the screens call.</summary>
public sealed class ScriptedPlayer : IDisposable
{
    // Long enough for every advance to be saved, as it is when a person reads the results.
    private const float SecondsPerAdvance = 4;

    public ScriptedPlayer() => EventManager.Instance.Register(EventConfig.UIOpenPanel, OnPanelOpened);

    public void Dispose() => EventManager.Instance.Unregister(EventConfig.UIOpenPanel, OnPanelOpened);

    /// <summary>False for a player who neither trains nor spends the experience of his matches.</summary>
    public bool IsDiligent { get; init; } = true;

    /// <summary>Every result screen seen so far, in order.</summary>
    public List<string> SeenScreens { get; } = [];

    /// <summary>Called with the match of each box score that is shown, while it is on the screen.</summary>
    public Action<BattleBase>? BoxScoreShown { get; init; }

    /// <summary>How long the last press of the advance button took.</summary>
    public TimeSpan LastAdvanceTime { get; private set; }

    /// <summary>How long the frame after the last advance took, in which the career is saved.</summary>
    public TimeSpan LastSaveStall { get; private set; }

    /// <summary>How long each day played from the result screens of the last advance took; a screen plays one a frame.</summary>
    public List<TimeSpan> LastResultDayTimes { get; } = [];

    private static BaseballBattleResultUIManager Results => BaseballBattleResultUIManager.Instance;

    /// <summary>Advances until the condition holds or it is time to retire.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        while (!condition() && !TimeManager.Instance.ShouldRetire())
            Advance();
    }

    /// <summary>Sees to the career, presses the advance button and goes through the result screens.</summary>
    public void Advance()
    {
        Habits.AnswerOffers();
        Habits.AskForRaise();
        Habits.TreatInjury();
        if (IsDiligent)
            Habits.Train();

        LastAdvanceTime = Timed(CalendarAdvance.IsMatchNear ? CalendarAdvance.Play : CalendarAdvance.Skip);
        LastResultDayTimes.Clear();
        ReadResults();
        LastSaveStall = Timed(() => Runtime.Step(SecondsPerAdvance));
    }

    public void ReadResults()
    {
        while (Results.Showing is { } screen)
        {
            SeenScreens.Add(screen.ScreenId);
            if (screen.Data is BoxScoreProperties box)
                BoxScoreShown?.Invoke(box.CurrentBattle);
            Answer(screen);
            Results.ShowNext();
        }
    }

    private static TimeSpan Timed(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    private void Answer(BattleResultUIItem screen)
    {
        switch (screen)
        {
            case { ScreenId: ScreenIds.StatAllocationUI }:
                Allocate(MatchExperience.ForPitching());
                break;
            case { ScreenId: ScreenIds.StatAllocationUIWithBatter }:
                Allocate(MatchExperience.ForBatting());
                break;
            case { ScreenId: ScreenIds.UserRandomEventUI }:
                AnswerEvent();
                break;
            case { Data: TeamMoraleProperties morale }:
                PlayMoraleDays(new MoraleRun(morale.SeasonBase));
                break;
            case { Data: PerformanceDashboardProperties dashboard }:
                MatchReview.CountMvp(dashboard.CurrentBattle);
                break;
            case { Data: SeasonTargetResultUIProperties result }:
                Bonuses.CollectSeasonTarget(result);
                break;
        }
    }

    private void Allocate(MatchExperience experience)
    {
        if (IsDiligent)
            Habits.Spend(experience);
        experience.Finish();
    }

    private static void AnswerEvent()
    {
        var events = GameEventManager.Instance;
        if (events.UserGameEvent?.GetChooseList() is [var choice, ..])
            events.ChooseUserGameEvent(choice.id, XShake.GetPointBetween(1, 2));
        else
            Log.Error($"Random event {events.UserGameEvent?.ConfigId} has no answers.");
    }

    private void PlayMoraleDays(MoraleRun run)
    {
        while (run.HasNextDay)
            LastResultDayTimes.Add(Timed(() => run.PlayNextDay()));
        run.Finish();
    }

    // The panels that open outside the result queue.
    private void OnPanelOpened(object?[] args)
    {
        var promotion = DataPromotionManager.Instance;
        switch (args[0])
        {
            case ScreenIds.DataPromotionConfirmUI when IsDiligent:
                promotion.ChoosePlanA(promotion.DrawPlan(DataPromotionManager.PlanA));
                break;
            case ScreenIds.DataPromotionCompletedUI or ScreenIds.DataPromotionCompletedUI_PlanB:
                promotion.PayOut();
                break;
            case ScreenIds.AchievementPopUI:
                AchievementManager.Instance.UnlockLootBoxes();
                break;
        }
    }
}
