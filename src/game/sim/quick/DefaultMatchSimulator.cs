namespace DiamondYears.Sim;

/// <summary>Runs the two stages of one quick match and hands out the box scores.</summary>
public sealed class DefaultMatchSimulator : IMatchSimulator
{
    public bool HasPlayer { get; set; }
    public UserSimulationSettings SimulationSettings { get; set; }
    public bool UserInHome => SimulationSettings.UserInHome;
    public bool UserInVisitor => SimulationSettings.UserInVisitor;
    public bool MustUserWin => SimulationSettings.MustUserWin;
    public bool UserUserLose => SimulationSettings.MustUserLose;

    public ITeamStatSimulator TeamStatSimulator { get => field ??= new DefaultTeamStatSimulator(); set; }
    public IMemberStatSimulator MemberStatSimulator { get => field ??= new DefaultMemberStatSimulator(); set; }
    public TeamStat Home { get => field ??= new(); set; }
    public TeamStat Visitor { get => field ??= new(); set; }

    /// <summary>The batting columns of the user's team; the home team's when he does not play.</summary>
    public BatterStatMembers Batters => UserTeam.Batters;

    /// <summary>The pitching columns of the user's team; the home team's when he does not play.</summary>
    public PitcherStatMembers Pitchers => UserTeam.Pitchers;

    /// <summary>The user's entry in <see cref="Batters"/>, which is the last; -1 when he does not play.</summary>
    public int PlayerBatterIndex => HasPlayer ? Batters.Count - 1 : -1;

    /// <summary>The user's entry in <see cref="Pitchers"/>, which is the last; -1 when he does not play.</summary>
    public int PlayerPitcherIndex => HasPlayer ? Pitchers.Count - 1 : -1;

    private TeamStat UserTeam => UserInVisitor ? Visitor : Home;

    public void Simulate()
    {
        if (HasPlayer)
        {
            TeamStatSimulator.Simulate(SimulationSettings);
        }
        else
        {
            TeamStatSimulator.Simulate();
        }

        MemberStatSimulator.Home = TeamStatSimulator.Home;
        MemberStatSimulator.Visitor = TeamStatSimulator.Visitor;
        MemberStatSimulator.Simulate();
        Home = MemberStatSimulator.Home;
        Visitor = MemberStatSimulator.Visitor;
    }

    /// <summary>Puts a simulator together from its stages.</summary>
    public sealed class Builder
    {
        private readonly DefaultMatchSimulator _simulator = new();

        public Builder SetTeamStatSimulator(ITeamStatSimulator stage)
        {
            _simulator.TeamStatSimulator = stage;
            return this;
        }

        public Builder SetMemberStatSimulator(IMemberStatSimulator stage)
        {
            _simulator.MemberStatSimulator = stage;
            return this;
        }

        public Builder SetHasPlayer(bool hasPlayer)
        {
            _simulator.HasPlayer = hasPlayer;
            return this;
        }

        public Builder SetUserSimulationSettings(UserSimulationSettings settings)
        {
            _simulator.SimulationSettings = settings;
            return this;
        }

        public DefaultMatchSimulator Build() => _simulator;
    }
}
