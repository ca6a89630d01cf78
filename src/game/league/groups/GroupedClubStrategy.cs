/*
 * Fills a tournament's groups with clubs, one group for each distinct label.
 * GroupedClubStrategyFactory turns away missing input and picks a strategy by league id; the
 * caller then runs GroupedClub, which asks the subclass for the clubs by criterion and deals them
 * out to the groups. The label strategies differ only in the name that their error messages carry.
 * The dictionaries are shared with the caller, and the outcome is left in the CLGroup objects and
 * in UserIn.
 */
namespace DiamondYears.Leagues;

/// <summary>A way to fill a tournament's groups. <see cref="CLGroupStage"/> has its own and uses none of these.</summary>
public interface IGroupStageGroupedClubStrategy
{
    /// <summary>
    /// False until GroupedClub has placed the clubs, and still false if that call gives up early.
    /// </summary>
    bool UserIn { get; }

    void GroupedClub();
}

/// <summary>Fills one group for each value of some criterion, in the order in which the values are first met.</summary>
public abstract class AbstractGroupStageGroupedClubStrategy<T>(
    Dictionary<int, Club> leagueClubs, Dictionary<int, CLGroup> groups, int leagueId) : IGroupStageGroupedClubStrategy
    where T : notnull
{
    public bool UserIn { get; private set; }

    protected Dictionary<int, Club> LeagueClubs { get; } = leagueClubs;

    protected Dictionary<int, CLGroup> Groups { get; } = groups;

    protected int LeagueId { get; } = leagueId;

    public void GroupedClub()
    {
        var byCriterion = GroupByCriteria();
        if (byCriterion.Count == 0) throw Failure($"No clubs found,Count of LeagueClubs is {LeagueClubs.Count}");
        // A mismatch either way, such as 3 labels for 4 groups, is logged and leaves the groups
        // and UserIn untouched. Zip alone would stop at the shorter side and silently drop the
        // rest.
        if (byCriterion.Count != Groups.Count)
        {
            Log.Error($"{LeagueId} Not enough groups for all criteria");
            return;
        }

        // Pairs by position, not by name: if the labels are met in the order B, A, the first group
        // gets the clubs of B. The order in which the groups dictionary yields its values
        // therefore matters.
        foreach (var (group, clubs) in Groups.Values.Zip(byCriterion.Values)) clubs.ForEach(club => Place(club, group));
        UserIn = Groups.Values.Any(group => group.UserIn);
    }

    protected abstract Dictionary<T, List<Club>> GroupByCriteria();

    protected InvalidOperationException Failure(string reason) => new($"{LeagueId} {reason}");

    private static void Place(Club club, CLGroup group)
    {
        // Asked once, before adding, because the trace below needs the answer too. A club that is
        // turned away is only logged, and the rest still get their turn.
        var fits = group.CheckClubCanInGroup(club);
        if (fits) group.AddClub(club);
        GameDebug.Log($"俱乐部 {club.Name} {club.LeagueId} {(fits ? "被添加到组" : "无法被添加到组")} {group.GroupId} 中");
    }
}

/// <summary>Groups a tournament's own teams by their group labels.</summary>
public abstract class LabelGroupedClubStrategy(
    Dictionary<int, Club> leagueClubs, Dictionary<int, CLGroup> groups, int leagueId, string name)
    : AbstractGroupStageGroupedClubStrategy<string>(leagueClubs, groups, leagueId)
{
    protected override Dictionary<string, List<Club>> GroupByCriteria()
    {
        if (LeagueClubs.Count == 0) throw Failure($"No {name} clubs found,Count of LeagueClubs is{LeagueClubs.Count}");

        // Copied into a dictionary so that the filter runs once, and the check and the messages
        // count the same clubs.
        var clubs = FilteredClubs().ToDictionary();
        return clubs.Count > 0 ? Group(clubs) : throw Failure($"No {name} clubs found after filtering by LeagueId");
    }

    private IEnumerable<KeyValuePair<int, Club>> FilteredClubs() => LeagueClubs.Where(entry => entry.Value.LeagueId == LeagueId);

    /// <summary>
    /// One club without a label stops everything: ToDictionary runs the grouping at once, so the
    /// exception comes before any club has been placed.
    /// </summary>
    private Dictionary<string, List<Club>> Group(Dictionary<int, Club> clubs) =>
        clubs.Values
            .GroupBy(club => club.Group ?? throw Failure($"Club group is null for club {club.Name}, {club.Id},"
                + $" newLeagueClubs.Count is {clubs.Count}, LeagueClubs.Count is {LeagueClubs.Count}"))
            .ToDictionary(label => label.Key, label => label.ToList());
}

public sealed class WBCGroupedClubStrategy(Dictionary<int, Club> clubs, Dictionary<int, CLGroup> groups, int leagueId)
    : LabelGroupedClubStrategy(clubs, groups, leagueId, "WBCGroupedClub");

public sealed class U23GroupedClubStrategy(Dictionary<int, Club> clubs, Dictionary<int, CLGroup> groups, int leagueId)
    : LabelGroupedClubStrategy(clubs, groups, leagueId, "U23GroupedClub");

public sealed class OBTGroupedClubStrategy(Dictionary<int, Club> clubs, Dictionary<int, CLGroup> groups, int leagueId)
    : LabelGroupedClubStrategy(clubs, groups, leagueId, "OBTGroupedClub");

public sealed class U18GroupedClubStrategy(Dictionary<int, Club> clubs, Dictionary<int, CLGroup> groups, int leagueId)
    : LabelGroupedClubStrategy(clubs, groups, leagueId, "U18GroupedClub");

public sealed class U16GroupedClubStrategy(Dictionary<int, Club> clubs, Dictionary<int, CLGroup> groups, int leagueId)
    : LabelGroupedClubStrategy(clubs, groups, leagueId, "U16GroupedClub");

/// <summary>Picks a tournament's grouping strategy.</summary>
public static class GroupedClubStrategyFactory
{
    public static IGroupStageGroupedClubStrategy Create(
        int leagueId, Dictionary<int, Club>? leagueClubs, Dictionary<int, CLGroup>? groups)
    {
        // The pattern fails for null as well as for an empty dictionary; the message shows a blank
        // count for null and 0 for empty. This check precedes the league switch, so an unsupported
        // league without groups is reported as lacking groups.
        if (groups is not { Count: > 0 })
        {
            throw new InvalidOperationException(
                $"GroupedClubStrategyFactory line 12,leagueId : {leagueId}, No groups found,Count of groups is{groups?.Count}");
        }

        if (leagueClubs is not { Count: > 0 })
        {
            throw new InvalidOperationException($"IGroupStageGroupedClubStrategy line 16,leagueId : {leagueId}, "
                + $"No clubs found,Count of LeagueClubs is{leagueClubs?.Count}");
        }

        return leagueId switch
        {
            LeagueIds.GlobalBaseballClassic => new WBCGroupedClubStrategy(leagueClubs, groups, leagueId),
            LeagueIds.U23BaseballWorldCup => new U23GroupedClubStrategy(leagueClubs, groups, leagueId),
            LeagueIds.OlympicBaseballTournament => new OBTGroupedClubStrategy(leagueClubs, groups, leagueId),
            LeagueIds.U18BaseballWorldCup => new U18GroupedClubStrategy(leagueClubs, groups, leagueId),
            LeagueIds.U16BaseballWorldCup => new U16GroupedClubStrategy(leagueClubs, groups, leagueId),
            _ => throw new ArgumentException($"Unsupported league ID {leagueId}"),
        };
    }
}
