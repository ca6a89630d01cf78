namespace DiamondYears.Battles;

// The formations that each club may field, read from the tables once for every lineup that follows.
public sealed partial class FormationHelper
{
    // The club's formations, by club id, as the tables of this world give them.
    private readonly Dictionary<int, ClubFormation[]> _formationsByClub = [];
    private ConfigManager? _formationTables;

    public bool CheckFormation(FormationConfig cfg) => CanFill(ClubFormation.NeedsOf(cfg));

    private static List<int> AllowedFormations(int clubId)
    {
        var formations = LeagueIds.IsInternationalLeague(clubId / 100)
            ? Tables.Get<NationalClubConfigTable>().GetConfigByID(clubId)?.GetFormations()
            : Tables.Get<ClubConfigTable>().GetConfigByID(clubId)?.GetFormations();
        return formations ?? [];
    }

    /// <summary>The club's formations that have a row, in the order of its cell.</summary>
    private ClubFormation[] FormationsOf(int clubId)
    {
        if (_formationTables != ConfigManager.Instance)
        {
            _formationsByClub.Clear();
            _formationTables = ConfigManager.Instance;
        }

        if (!_formationsByClub.TryGetValue(clubId, out var formations))
        {
            var rows = Tables.Get<FormationConfigTable>();
            List<ClubFormation> made = [];
            foreach (var row in AllowedFormations(clubId).Select(rows.GetConfigByID).OfType<FormationConfig>())
            {
                var needs = ClubFormation.NeedsOf(row);
                made.Add(new ClubFormation(row, needs, SharedDemand(made, needs)));
            }

            _formationsByClub[clubId] = formations = [.. made];
        }

        return formations;
    }

    // Most formations only call the same positions in another order: those share one demand, so that whether the
    // roster can fill it is asked once.
    private static (int Position, int Count)[] SharedDemand(List<ClubFormation> made, (int Position, int Count)[] needs)
    {
        (int Position, int Count)[] demand = [.. needs.OrderBy(need => need.Position)];
        foreach (var earlier in made)
        {
            if (earlier.Demand.AsSpan().SequenceEqual(demand))
            {
                return earlier.Demand;
            }
        }

        return demand;
    }

    private bool CanFill((int Position, int Count)[] needs)
    {
        foreach (var (position, needed) in needs)
        {
            if (GetPositionPlayerNum(position) < needed)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A formation row with the players it needs at each position, in the order of its cell, and the same needs by
    /// position, shared by the club's formations that need the same.
    /// </summary>
    private sealed record ClubFormation(FormationConfig Row, (int Position, int Count)[] Needs, (int Position, int Count)[] Demand)
    {
        public static (int Position, int Count)[] NeedsOf(FormationConfig row) =>
            [.. row.GetFormation().Select(need => (need.Key, need.Value))];
    }
}
