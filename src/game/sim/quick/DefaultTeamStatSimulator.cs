/*
 * Draws the batting totals of both teams, settles the score, and derives each team's pitching
 * totals from the other team's batting. Simulate depends on that order: ties are broken before the
 * winner is compared with the result the user's settings demand, and pitching is filled in last so
 * that it copies the final runs. The settings, effectiveness and member counts have to be in place
 * beforehand. The counts play no part in these draws; they travel on Home and Visitor to the stage
 * that splits the totals among members.
 */
namespace DiamondYears.Sim;

/// <summary>Draws both teams' totals from normal distributions whose means follow the teams' effectiveness.</summary>
public sealed partial class DefaultTeamStatSimulator : ITeamStatSimulator
{
    private DefaultSimulationConfig? _config;
    private Effectiveness _homeEffectiveness;
    private Effectiveness _visitorEffectiveness;

    public TeamStat Home { get; set; } = new();
    public TeamStat Visitor { get; set; } = new();

    private DefaultSimulationConfig Config => _config ??= DefaultSimulationConfig.Load();

    public DefaultTeamStatSimulator SetConfig(DefaultSimulationConfig? config)
    {
        UpdateConfig(config);
        return this;
    }

    /// <summary>
    /// Null keeps the current settings; if there are none, Config loads the shipped ones on first
    /// use.
    /// </summary>
    public void UpdateConfig(DefaultSimulationConfig? config) => _config = config ?? _config;

    public DefaultTeamStatSimulator SetEffectiveness(
        float homeAttack, float homeDefense, float visitorAttack, float visitorDefense)
    {
        UpdateEffectiveness(homeAttack, homeDefense, visitorAttack, visitorDefense);
        return this;
    }

    /// <summary>
    /// Each side is built with its own attack and defence first and the opponent's after, so the
    /// second call swaps the pairs.
    /// </summary>
    public void UpdateEffectiveness(float homeAttack, float homeDefense, float visitorAttack, float visitorDefense)
    {
        _homeEffectiveness = new Effectiveness(homeAttack, homeDefense, visitorAttack, visitorDefense);
        _visitorEffectiveness = new Effectiveness(visitorAttack, visitorDefense, homeAttack, homeDefense);
    }

    /// <summary>
    /// TeamType.None changes nothing, and an undefined value throws. The counts are stored on the
    /// current Home or Visitor object, so replacing that object afterwards loses them.
    /// </summary>
    public DefaultTeamStatSimulator SetTeamMemberCount(TeamType teamType, int batter, int pitcher)
    {
        var team = teamType switch
        {
            TeamType.None => null,
            TeamType.Home => Home,
            TeamType.Visitor => Visitor,
            _ => throw new ArgumentOutOfRangeException(nameof(teamType)),
        };
        team?.BatterCount = batter;
        team?.PitcherCount = pitcher;
        return this;
    }

    /// <summary>
    /// Default settings place the user in neither team, so no result is forced.
    /// </summary>
    public void Simulate() => Simulate(default);

    public void Simulate(UserSimulationSettings settings)
    {
        // These locals must refer to the same objects as the BatterTotal properties, since the
        // tie-break and the swap below change the runs through them.
        var home = Home.BatterTotal = SimulateBatterTeam(_homeEffectiveness, _visitorEffectiveness);
        var visitor = Visitor.BatterTotal = SimulateBatterTeam(_visitorEffectiveness, _homeEffectiveness);
        BreakTie(home, visitor);
        // Only valid after the tie-break: with level scores, homeLeads would be false and the
        // visitor would count as leading.
        if (GoesAgainstScript(settings, homeLeads: home.Runs > visitor.Runs))
        {
            (home.Runs, visitor.Runs) = (visitor.Runs, home.Runs);
        }

        var homeInnings = SimulateStatInt(Config.InningsPitched, _homeEffectiveness.Defense);
        var visitorInnings = SimulateStatInt(Config.InningsPitched, _visitorEffectiveness.Defense);
        // One side drawing the regulation length is enough to give it to both. If neither does,
        // each team keeps its own draw, and the two may differ.
        if (homeInnings == GameSimulator.RegulationInnings || visitorInnings == GameSimulator.RegulationInnings)
        {
            homeInnings = visitorInnings = GameSimulator.RegulationInnings;
        }

        // The arguments cross over: home pitchers answer for the visitor's batting, and the
        // visitor's pitchers for the home team's.
        Home.PitcherTotal = SimulatePitcherTeam(_homeEffectiveness, visitor, homeInnings);
        Visitor.PitcherTotal = SimulatePitcherTeam(_visitorEffectiveness, home, visitorInnings);
    }

    private BatterStat SimulateBatterTeam(Effectiveness selfEffectiveness, Effectiveness otherEffectiveness)
    {
        var attack = selfEffectiveness.Attack;
        // Strikeouts use the complement of the attack: at 0.6 their curve is read at 0.2, while
        // the other figures read theirs at 0.3.
        var total = new BatterStat
        {
            AtBats = SimulateStatInt(Config.AtBats, attack),
            Runs = SimulateStatInt(Config.Runs, attack),
            Walks = SimulateStatInt(Config.Walks, attack),
            Strikeouts = SimulateStatInt(Config.Strikeouts, 1 - attack),
            HomeRuns = SimulateStatInt(Config.HomeRuns, attack),
        };
        // Needs the at-bats and runs drawn above: hits are capped by the at-bats and lean on the
        // runs. With 5 runs and a draw of 9, 7 * 0.8 + 9 * 0.3 gives 8.3, so 8 hits.
        total.Hits = SimulateHits(Config.Hits, otherEffectiveness, total.AtBats, total.Runs);
        total.RunsBattedIn = SimulateRunsBattedIn(Config.RunsBattedIn, total.Runs);
        return total;
    }

    /// <summary>
    /// Copies what the opposing batters did, so that both sides of the box score agree; only the
    /// earned runs are worked out here, as a factor times the runs. A factor of 0.8 on 5 runs gives
    /// 4.
    /// </summary>
    private PitcherStat SimulatePitcherTeam(Effectiveness effectiveness, BatterStat otherBatterStat, int inningsPitched) => new()
    {
        InningsPitched = inningsPitched,
        Hits = otherBatterStat.Hits,
        Runs = otherBatterStat.Runs,
        EarnedRuns = SimulateEarnedRuns(Config.EarnedRuns, effectiveness, otherBatterStat.Runs),
        Walks = otherBatterStat.Walks,
        Strikeouts = otherBatterStat.Strikeouts,
        HomeRuns = otherBatterStat.HomeRuns,
    };

    // The better attack takes a run off the other; between equals, the home team does.
    private void BreakTie(BatterStat home, BatterStat visitor)
    {
        if (home.Runs != visitor.Runs)
        {
            return;
        }

        // Moving both scores guarantees a winner even at the lower limit: 3-3 becomes 4-2 or 2-4,
        // and 0-0 becomes 1-0 or 0-1.
        var step = _homeEffectiveness.Attack >= _visitorEffectiveness.Attack ? 1 : -1;
        home.Runs = Math.Max(0, home.Runs + step);
        visitor.Runs = Math.Max(0, visitor.Runs - step);
    }

    /// <summary>
    /// Tells whether the runs must change sides. A user at home who trails 2-4 and must win gets
    /// true, and the swap makes it 4-2; without a required result the score stands.
    /// </summary>
    private static bool GoesAgainstScript(UserSimulationSettings settings, bool homeLeads)
    {
        if (!settings.UserInHome && !settings.UserInVisitor)
        {
            return false;
        }

        var userLeads = homeLeads ? settings.UserInHome : settings.UserInVisitor;
        return userLeads ? settings.MustUserLose : settings.MustUserWin;
    }

    /// <summary>Sets a simulator up step by step.</summary>
    public sealed class Builder
    {
        private readonly DefaultTeamStatSimulator _simulator = new();

        public Builder SetConfig(DefaultSimulationConfig? config)
        {
            _simulator.SetConfig(config);
            return this;
        }

        public Builder SetEffectiveness(float homeAttack, float homeDefense, float visitorAttack, float visitorDefense)
        {
            _simulator.SetEffectiveness(homeAttack, homeDefense, visitorAttack, visitorDefense);
            return this;
        }

        public Builder SetTeamMemberCount(TeamType teamType, int batter, int pitcher)
        {
            _simulator.SetTeamMemberCount(teamType, batter, pitcher);
            return this;
        }

        /// <summary>
        /// Returns the one instance this builder holds, so a second Build gives the same simulator;
        /// each match needs a new builder.
        /// </summary>
        public DefaultTeamStatSimulator Build() => _simulator;
    }
}
