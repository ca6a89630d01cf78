/*
 * Checks the tables that decide how strong players and teams are. Positions, Formations and
 * Impacts cover the shared definitions; club and national players then go through the same Rosters
 * method, which tests each player and passes each team to Roster for order and balance. Ratings
 * use only the abilities of a player's role, while the attack and defence totals use all of them.
 * AreFormations also serves the checks of clubs and national teams.
 */
using System.Globalization;
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>The abilities, positions, formations and rosters, against what the two match engines need of them.</summary>
internal sealed class PlayerCheck : ContentCheck
{
    private const int RosterSize = 30;
    private const int FallbackFormation = 99;

    // Only the first five players of a position can be drawn into a lineup.
    private const int DrawnPerPosition = 5;

    private const int ImpactLeadingLines = 2;
    private const int ImpactRows = 17;

    private static readonly int[] BattingPositions = [.. Span(PlayerPositionType.Catcher, PlayerPositionType.DH)];

    protected override Action[] Steps => [Positions, Formations, Impacts, ClubRosters, NationalRosters, LocalNames];

    /// <summary>
    /// An empty list fails, because TrueForAll alone would accept it.
    /// </summary>
    public static bool AreFormations(List<int> ids) =>
        ids.Count > 0 && ids.TrueForAll(id => Tables.Get<FormationConfigTable>().GetConfigByID(id) is not null);

    /// <summary>
    /// Relies on all pitching positions being numbered below the catcher.
    /// </summary>
    private static bool IsPitcher(int position) => position < PlayerPositionType.Catcher;

    private static int[] RoleAbilities(int position) => IsPitcher(position) ? SkillIds.PitcherSkillIds : SkillIds.BatterSkillIds;

    private static IEnumerable<int> RoleLevels(PlayerConfig player) =>
        RoleAbilities(player.position).Select(id => player.GetAbilities()[id]);

    private static double Rating(PlayerConfig player) => RoleLevels(player).Average();

    private void Positions()
    {
        ExpectSequence(cfg_ability, Tables.Get<AbilityConfigTable>(), GameConst.ABILITY_AMOUNT);
        // DH is the last position, so its number is also the number of rows.
        ExpectSequence(cfg_position, Tables.Get<PositionConfigTable>(), PlayerPositionType.DH);
        foreach (var row in Tables.Get<PositionConfigTable>())
        {
            var pitches = row.GetInitialPitchTypeLevels();
            Require(row.abbreviation == GameConst.PositionAbbreviationType[row.id - 1], "abbreviation", "does not fit the id");
            Require(row.type == (IsPitcher(row.id) ? 1 : 2), "type", "is 1 for pitchers and 2 for batters");
            // Only missing abilities are reported; a position may start with others besides those
            // of its role.
            Require(!RoleAbilities(row.id).Except(row.GetInitAbilitys()).Any(), "initAbility", "lacks an ability of the role");
            Require(row.GetInitialLevels().Length == GameConst.ABILITY_AMOUNT, "initLevels", "needs an item for every ability");
            // The length is tested first, so Min is not taken over a list of the wrong size.
            Require(pitches.Length == GameConst.PITCH_TYPE_ABILITY_AMOUNT && pitches.Min() > 0, "initPitchTypeLevels",
                "needs a level above 0 for every pitch");

            void Require(bool holds, string column, string problem) => Expect(holds, cfg_position, row, column, problem);
        }
    }

    private void Formations()
    {
        var formations = Tables.Get<FormationConfigTable>();
        ExpectIds(cfg_formation, formations, [.. Span(1, 7), FallbackFormation]);
        foreach (var row in formations)
        {
            Expect(row.weight > 0, cfg_formation, row, "weight", "must be above 0");
            // The upper limit of five comes from the draw: a formation asking for a sixth starter
            // or closer could not be filled.
            Expect(
                BattingPositions.All(position => row.GetPositionCount(position) == 1)
                    && row.GetPositionCount(PlayerPositionType.StartPitcher) is >= 2 and <= DrawnPerPosition
                    && row.GetPositionCount(PlayerPositionType.ClosePither) is >= 1 and <= DrawnPerPosition,
                cfg_formation, row, "Formation", "needs one batter at each position, two starters and a closer");
        }
    }

    private void Impacts()
    {
        // A missing file becomes empty text, which leaves no rows after the leading lines are
        // skipped, so it fails the row count rather than the parsing. The final line break is
        // trimmed because it would otherwise add an empty row.
        var text = Resources.LoadText($"{ConfigManager.BASEBALL_CONFIG_PATH}/{cfg_attributeImpactData}") ?? "";
        var rows = text.TrimEnd('\n').Split('\n').Skip(ImpactLeadingLines).Select(line => line.Split(',')).ToList();
        Expect(rows.Count == ImpactRows, cfg_attributeImpactData, $"must have {ImpactRows} rows after its two leading lines");
        foreach (var row in rows)
        {
            // Above 5, the player's share of a team total leaves less than nothing for a team-mate.
            var factors = row[2..].Select(cell => decimal.Parse(cell, CultureInfo.InvariantCulture)).ToList();
            // The sum is taken in decimal, so factors written as decimal fractions that add up to
            // exactly 5 are not pushed over the limit by rounding.
            Expect(factors.Count == GameConst.ABILITY_AMOUNT && factors.Sum() is > 0 and <= 5,
                $"{cfg_attributeImpactData} row {row[0]}", "needs a factor for every ability, at most 5 in all");
        }
    }

    private void ClubRosters() => Rosters(cfg_player, Tables.Get<PlayerConfigTable>(), Tables.Get<ClubConfigTable>());

    private void NationalRosters() =>
        Rosters(cfg_national_players, Tables.Get<NationalPlayerConfigTable>(), Tables.Get<NationalClubConfigTable>());

    /// <summary>
    /// Both kinds of team use ids of the form club x 100 + number, so club 101301 owns players
    /// 10130101 to 10130130, in that order and with no gaps.
    /// </summary>
    private void Rosters(string table, IEnumerable<PlayerConfig> players, IEnumerable<BaseConfig> clubs)
    {
        var ids = clubs.SelectMany(club => Span(club.id * 100 + 1, club.id * 100 + RosterSize));
        Expect(players.Select(player => player.id).SequenceEqual(ids), table,
            $"every club needs the ids club x 100 + 1 to {RosterSize}");
        foreach (var player in players)
        {
            Expect(player.club == player.id / 100, table, player, "club", "does not fit the id");
            // The pattern fixes the length at three characters. S is allowed only in the first
            // place.
            Expect(player.hand is ['R' or 'L' or 'S', '/', 'R' or 'L'], table, player, "hand", "must read like R/R");
            Expect(
                player.ability.Split('|').Length == GameConst.ABILITY_AMOUNT
                    && RoleLevels(player).All(level => level is > 0 and <= GameConst.ABILITY_MAX_LEVEL),
                table, player, "ability", "needs a level for every ability, from 1 to 200 for those of the role");
        }

        foreach (var roster in players.GroupBy(player => player.club))
            Roster($"{table} club {roster.Key} column", [.. roster]);
    }

    private void Roster(string where, List<PlayerConfig> players)
    {
        Expect(players.DistinctBy(player => player.name).Count() == players.Count, $"{where} name", "holds a name twice");
        foreach (var position in Span(1, PlayerPositionType.DH))
        {
            var ratings = players.Where(player => player.position == position).Select(player => player.overall).ToList();
            // Each pitching position needs as many players as can be drawn, and each batting
            // position needs one.
            Expect(ratings.Count >= (IsPitcher(position) ? DrawnPerPosition : 1), $"{where} position",
                $"has too few at {position}");
            // Equal ratings may stand in any order, since only the values are compared.
            Expect(ratings.SequenceEqual(ratings.OrderDescending()), $"{where} overall",
                $"must list position {position} best first");
        }

        // The pitch-by-pitch engine scores about 3 runs a side at 1.2, and nearly 6 at 1.4.
        var (batters, pitchers) = (players.FindAll(p => !IsPitcher(p.position)), players.FindAll(p => IsPitcher(p.position)));
        // Each player is first averaged over the abilities of the role, then the players are
        // averaged: batters at 65 against pitchers at 50 give 1.3. Both limits are exclusive.
        var hitting = batters.Average(Rating) / pitchers.Average(Rating);
        Expect(hitting is > 1.2 and < 1.4, $"{where} ability", $"batters must be about 1.3 times the pitchers, not {hitting:F2}");

        // The quick simulator is centred on a lineup whose attack equals its defence.
        List<PlayerConfig> lineup = [.. batters.DistinctBy(player => player.position), .. pitchers.Take(3)];
        // The lineup takes the first batter listed at each position, who is also the best if the
        // order above holds, and the first three pitchers of the roster.
        var balance = Total(lineup, AttributeType.Attack) / Total(lineup, AttributeType.Defense);
        Expect(balance is > 0.9 and < 1.1, $"{where} ability",
            $"a lineup's attack must be about its defence, not {balance:F2} times");
    }

    /// <summary>
    /// Adds up what every ability of every player contributes to one attribute at its level.
    /// Ability ids start at 1 and rows at 0, hence the - 1; this depends on the unbroken sequence
    /// that Positions checks.
    /// </summary>
    private static double Total(List<PlayerConfig> players, int attribute) => players
        .SelectMany(player => player.GetAbilities())
        .Sum(ability => Tables.Get<AbilityConfigTable>()[ability.Key - 1].GetAttribute(attribute, ability.Value));

    private void LocalNames()
    {
        var names = Sheet(cfg_players_lang);
        foreach (var roster in Tables.Get<PlayerConfigTable>().GroupBy(player => player.club, player => $"{player.id}"))
        {
            foreach (var language in LocalizationConfig.Languages)
            {
                // Players without a row in the sheet are passed over. A blank cell counts as an
                // empty name, so two blanks in one club and language are reported as a repeat.
                Expect(roster.Where(names.ContainsKey).CountBy(id => names[language, id] ?? "").All(name => name.Value == 1),
                    $"{cfg_players_lang} club {roster.Key} column {language}", "holds a name twice");
            }
        }
    }
}
