namespace DiamondYears.Sim;

/// <summary>Plays a quick match in two stages: team totals, then the players' shares of them.</summary>
public interface IMatchSimulator
{
    ITeamStatSimulator TeamStatSimulator { get; set; }
    IMemberStatSimulator MemberStatSimulator { get; set; }

    void Simulate();
}

/// <summary>Draws the batting and pitching totals of both teams.</summary>
public interface ITeamStatSimulator
{
    TeamStat Home { get; set; }
    TeamStat Visitor { get; set; }

    void Simulate();
    void Simulate(UserSimulationSettings settings);
}

/// <summary>Spreads both teams' totals over their batters and pitchers.</summary>
public interface IMemberStatSimulator
{
    TeamStat Home { get; set; }
    TeamStat Visitor { get; set; }

    void Simulate();
}
