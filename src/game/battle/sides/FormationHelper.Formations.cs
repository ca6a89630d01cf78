namespace DiamondYears.Battles;

// The formations that each club may field, read from the tables once for every lineup that follows.
public sealed partial class FormationHelper
{
    // The club's formations, by club id, as the tables of this world give them.
    private readonly Dictionary<int, ClubFormations> _formationsByClub = [];

    // Nearly every club lists the same formations: those share them, which every lineup then finds in the cache
    // rather than in memory of its own club.
    private readonly Dictionary<string, ClubFormations> _formationsByCell = [];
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
    private ClubFormations FormationsOf(int clubId)
    {
        if (_formationTables != ConfigManager.Instance)
        {
            _formationsByClub.Clear();
            _formationsByCell.Clear();
            _formationTables = ConfigManager.Instance;
        }

        if (!_formationsByClub.TryGetValue(clubId, out var formations))
        {
            var allowed = AllowedFormations(clubId);
            var key = string.Join('|', allowed);
            if (!_formationsByCell.TryGetValue(key, out formations))
            {
                var rows = Tables.Get<FormationConfigTable>();
                var found = allowed.Select(rows.GetConfigByID).OfType<FormationConfig>();
                _formationsByCell[key] = formations = new ClubFormations([.. found.Select(ClubFormation.Of)]);
            }

            _formationsByClub[clubId] = formations;
        }

        return formations;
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

    /// <summary>A formation row with the players it needs at each position, in the order of its cell.</summary>
    private sealed record ClubFormation(FormationConfig Row, (int Position, int Count)[] Needs)
    {
        public static ClubFormation Of(FormationConfig row) => new(row, NeedsOf(row));

        public static (int Position, int Count)[] NeedsOf(FormationConfig row) =>
            [.. row.GetFormation().Select(need => (need.Key, need.Value))];
    }

    /// <summary>
    /// A club's formations. Most of them only call the same positions in another order, so whether a roster can fill
    /// them is asked once for each set of needs, and when it can fill them all, the draw among them is ready made.
    /// </summary>
    private sealed class ClubFormations
    {
        public ClubFormations(ClubFormation[] formations)
        {
            Formations = formations;
            foreach (var formation in formations)
            {
                All.AddItem(formation.Row.weight, formation);
                (int Position, int Count)[] demand = [.. formation.Needs.OrderBy(need => need.Position)];
                if (!Demands.Exists(earlier => earlier.AsSpan().SequenceEqual(demand)))
                {
                    Demands.Add(demand);
                }
            }
        }

        public ClubFormation[] Formations { get; }

        /// <summary>The different sets of needs, each by position.</summary>
        public List<(int Position, int Count)[]> Demands { get; } = [];

        /// <summary>The draw among all of them, for a roster that can fill every one.</summary>
        public XShakeBucket<ClubFormation> All { get; } = new();
    }
}
