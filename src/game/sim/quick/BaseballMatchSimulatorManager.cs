namespace DiamondYears.Sim;

/// <summary>Holds the quick simulator's settings and builds a fresh simulator for every match.</summary>
public sealed class BaseballMatchSimulatorManager : SceneSingleton<BaseballMatchSimulatorManager>
{
    private const float TopAbilityLevel = 200;

    private readonly DefaultSimulationConfig _ProfessionalConfig = DefaultSimulationConfig.Load();
    private DefaultMatchSimulator _matchSimulator = new();
    private DefaultTeamStatSimulator? _teamStatSimulator;
    private DefaultMemberStatSimulator? _memberStatSimulator;

    // Every team's shares are drawn afresh; only their arrays go from one match to the next.
    private readonly Weights _shares = new();

    /// <summary>The simulator built last.</summary>
    public DefaultMatchSimulator MatchSimulator => _matchSimulator;

    /// <summary>Turns ability levels into ratios of the top level, in place.</summary>
    public static float[] InitializeUserAbilityRatios(float[] levels)
    {
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] /= TopAbilityLevel;
        }

        return levels;
    }

    /// <summary>Builds the simulator of one match. Every league plays by the professional settings.</summary>
    public DefaultMatchSimulator CreateMatchSimulator(
        int leagueId, SimulatorParams p, UserSimulationSettings settings, PlayerInfo? playerInfo)
    {
        _teamStatSimulator = new DefaultTeamStatSimulator.Builder()
            .SetConfig(_ProfessionalConfig)
            .SetEffectiveness(p.HomeAttack, p.HomeDefense, p.VisitorAttack, p.VisitorDefense)
            .SetTeamMemberCount(TeamType.Home, p.HomeBatterCount, p.HomePitcherCount)
            .SetTeamMemberCount(TeamType.Visitor, p.AwayBatterCount, p.AwayPitcherCount)
            .Build();
        _memberStatSimulator = new DefaultMemberStatSimulator.Builder()
            .SetConfig(_ProfessionalConfig)
            .SetPlayerInfo(playerInfo)
            .SetWeights(_shares)
            .Build();
        return _matchSimulator = new DefaultMatchSimulator.Builder()
            .SetTeamStatSimulator(_teamStatSimulator)
            .SetMemberStatSimulator(_memberStatSimulator)
            .SetHasPlayer(playerInfo is not null)
            .SetUserSimulationSettings(settings)
            .Build();
    }
}
