namespace DiamondYears.Harness;

/// <summary>Arranges matches between the clubs of one league of a running career, outside its schedule.</summary>
public sealed class Exhibition
{
    private readonly LeagueBase _league;

    public Exhibition(int leagueId)
    {
        _league = LeagueManager.Instance.GetLeague(leagueId) ?? throw new ArgumentException($"There is no league {leagueId}.");
        Clubs = [.. _league.Clubs.Values];
    }

    public List<Club> Clubs { get; }

    public BattleLogic Match(Club home, Club away) => new(0, home, away, _league.Lid, _league.GetNowSeasonId());

    /// <summary>A match between two clubs drawn at random.</summary>
    public BattleLogic NextMatch()
    {
        var home = Rng.Range(0, Clubs.Count);
        return Match(Clubs[home], Clubs[(home + Rng.Range(1, Clubs.Count)) % Clubs.Count]);
    }

    /// <summary>Gets both sides ready for an engine without playing the match.</summary>
    public static void PickLineups(BattleBase match)
    {
        foreach (var side in new[] { match.HomeClub, match.AwayClub })
        {
            new FormationHelper().Choose(side);
            side.SetupPitcherAndBatter();
        }
    }
}
