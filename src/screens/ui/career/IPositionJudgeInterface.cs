namespace DiamondYears.Screens;

/// <summary>Marks what depends on the player's role.</summary>
public interface IPositionJudgeBase;

/// <summary>A screen that lays itself out by the player's role.</summary>
public interface IPositionJudgeInterface : IPositionJudgeBase
{
    void BothJudge();

    void PitcherJudge();

    void BatterJudge();
}
