namespace DiamondYears.Sim;

/// <summary>The two teams of a quick match. Only the ratios of the strengths matter.</summary>
public readonly record struct SimulatorParams(
    int HomeBatterCount, int HomePitcherCount, int AwayBatterCount, int AwayPitcherCount,
    float HomeAttack, float HomeDefense, float VisitorAttack, float VisitorDefense);

/// <summary>Where the user's club plays, and whether its result is settled beforehand.</summary>
public readonly record struct UserSimulationSettings(bool UserInHome, bool UserInVisitor, bool MustUserWin, bool MustUserLose);

/// <summary>The user's place in a quick match, with his share of each figure in the order of <see cref="Sim.Weights"/>.</summary>
public sealed record PlayerInfo(TeamType Team, RoleType Role, float[] Weights);

/// <summary>One of the two teams of a quick match.</summary>
public enum TeamType
{
    None,
    Home,
    Visitor,
}

/// <summary>What the user does in a quick match.</summary>
public enum RoleType
{
    None,
    Batter,
    Pitcher,
    TwoWay,
}
