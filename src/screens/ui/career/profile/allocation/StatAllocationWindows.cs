namespace DiamondYears.Screens;

/// <summary>An allocation to abilities, the first of which ends the tutorial of the first match.</summary>
public abstract class AbilityAllocationWindow(Caption subtitle) : AllocationWindow(new StatAllocationManager(), subtitle)
{
    private const int AllTabs = 2;

    protected static bool IsFirstMatch => !TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.FirstMatch);

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        if (IsFirstMatch)
            TutorialClickManager.Instance.NextTutorial(0);
    }

    protected override void OnFinished()
    {
        TutorialClickManager.Instance.SetHandActive(false);
        EventManager.Instance.Dispatch(EventConfig.TutorialBtn, AllTabs);
    }
}

/// <summary>Match experience for the pitching abilities.</summary>
public sealed class StatAllocationUI() : AbilityAllocationWindow(Words.Of("Allocation.Pitching"))
{
    protected override MatchExperience TakeExperience() => MatchExperience.ForPitching();
}

/// <summary>Match experience for the batting and fielding abilities.</summary>
public sealed class StatAllocationUIWithBatter() : AbilityAllocationWindow(Words.Of("Allocation.Batting"))
{
    protected override MatchExperience TakeExperience() => MatchExperience.ForBatting();

    protected override void OnEnable()
    {
        if (IsFirstMatch)
            _Allocator.TourRows();
    }
}

/// <summary>Match experience for the player's pitches.</summary>
public sealed class StatAllocationBallTypeUI()
    : AllocationWindow(new StatAllocationBallTypeManager(), Words.Of("Allocation.Pitches"))
{
    protected override MatchExperience TakeExperience() => new PitchTypeExperience();
}
