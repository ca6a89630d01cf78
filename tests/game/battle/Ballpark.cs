using DiamondYears.Harness;

namespace DiamondYears.Tests;

/// <summary>A career in which a test can stage matches: between top-league clubs, or of the user's own club.</summary>
public sealed class Ballpark(User.PositionType role = User.PositionType.Both) : CareerFixture(role: role)
{
    public Exhibition TopLeague => field ??= new Exhibition(LeagueIds.BigBaseballLeague);

    /// <summary>A match record that belongs to no club, for rules that only read and write lines.</summary>
    public static BaseballBattlePlayer BlankLine() => new(new UserModel());

    /// <summary>An unplayed home match of the user's club; he is fit and in favour.</summary>
    public BattleLogic UserMatch()
    {
        User.Model.HP = 100;
        User.Model.InjuredType = InjuryType.NORMAL;
        var league = new Exhibition(Club.LeagueId);
        return league.Match(Club, league.Clubs.First(club => club != Club));
    }

    public BattleLogic PlayUserMatch(bool isPlayByPlay)
    {
        var match = UserMatch();
        match.BeginBattle(isPlayByPlay);
        return match;
    }

    /// <summary>Two top-league sides as the play-by-play engine sees them before the first pitch.</summary>
    public (Team Home, Team Away) Teams()
    {
        var match = TopLeague.NextMatch();
        Exhibition.PickLineups(match);
        return (new Team(match.HomeClub), new Team(match.AwayClub));
    }
}
