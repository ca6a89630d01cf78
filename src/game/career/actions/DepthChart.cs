namespace DiamondYears.Career;

/// <summary>A roster sorted into lineups and a pitching staff. Every list has the best rated first.</summary>
public static class DepthChart
{
    private const int Starter = 1, Closer = 2, Catcher = 3, Shortstop = 7, DesignatedHitter = 11;
    private const int Starters = 5, Closers = 4;
    private const string SwitchHitter = "S";

    public static List<IPlayer> ByRating(IEnumerable<IPlayer> roster) => [.. roster.OrderByDescending(player => player.GetOVR())];

    /// <summary>"R", "L" or "S".</summary>
    public static string Hand(IPlayer player) => player.GetHand().Split('/')[0];

    /// <summary>A two-way player is listed where he fields.</summary>
    public static int Position(IPlayer player) => !player.IsUser ? player.GetPositionId() : User.Instance.GetPositionInfo() switch
    {
        (User.PositionType.Pitcher, var role) => role == 0 ? Starter : Closer,
        (_, var field) => field is >= 1 and <= DesignatedHitter - Catcher ? Catcher + field : Catcher,
    };

    /// <summary>The batters who hit from the side opposite to the pitcher's arm.</summary>
    public static List<IPlayer> Lineup(IEnumerable<IPlayer> roster, bool againstLeftHander) => FillPlaces(
        ByRating(roster).Where(player => Faces(player, againstLeftHander)).DistinctBy(player => player.GetID()),
        Position,
        BattersAt);

    public static List<IPlayer> Staff(IEnumerable<IPlayer> roster) => FillPlaces(
        ByRating(roster),
        player => player.GetPositionId(),
        position => position switch { Starter => Starters, Closer => Closers, _ => 0 });

    /// <summary>The pitchers who are not on the staff.</summary>
    public static List<IPlayer> Bullpen(IReadOnlyCollection<IPlayer> roster) =>
        ByRating(roster.Where(player => player.GetPositionId() is Starter or Closer).Except(Staff(roster)));

    private static bool Faces(IPlayer batter, bool leftHander) =>
        Hand(batter) == SwitchHitter || Hand(batter) == (leftHander ? "R" : "L");

    private static int BattersAt(int position) => position switch
    {
        Shortstop or DesignatedHitter => 1,
        >= Catcher and < DesignatedHitter => 2,
        _ => 0,
    };

    private static List<IPlayer> FillPlaces(IEnumerable<IPlayer> candidates, Func<IPlayer, int> positionOf,
        Func<int, int> placesAt)
    {
        List<IPlayer> chosen = [];
        foreach (var player in candidates)
        {
            var position = positionOf(player);
            if (chosen.Count(other => positionOf(other) == position) < placesAt(position))
                chosen.Add(player);
        }
        return chosen;
    }
}
