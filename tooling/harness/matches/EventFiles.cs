/*
 * Turns finished games into play-by-play text and CSV box scores, gathered in memory per home team
 * until Write saves them. Add works out each side's batting order and pitchers from the plays,
 * then appends the game's header, starters, plays, earned runs and box score rows to the home
 * team's two buffers. Team and player ids are handed out on first sight and remembered, so one
 * object must serve a whole set of games. Add reads the players' figures as they stand, so call it
 * before they are used for another game, and call Write after the last one.
 */
using System.Globalization;
using System.Text;

namespace DiamondYears.Harness;

/// <summary>
/// Writes pitch-by-pitch games in the public play-by-play event format that scorebook programs read, one file of home
/// games per side, with a team list, and our own box score of each game beside its file as CSV. The format has the
/// visitors bat first; in this game the home side does, so the side that bats first is written as team 0.
/// </summary>
public sealed class EventFiles(string folder, int year)
{
    /// <summary>
    /// After the two ids come 14 batting and 11 pitching figures, in the same order as the arrays
    /// in Line. Values are matched by position alone, so a column added or moved here must be added
    /// or moved there too.
    /// </summary>
    public const string BoxScoreColumns = "GAME_ID,PLAYER_ID,B_PA,B_AB,B_R,B_H,B_2B,B_3B,B_HR,B_RBI,B_BB,B_SO,B_SH,B_SF,B_SB,"
        + "B_CS,P_OUT,P_TBF,P_H,P_R,P_ER,P_BB,P_SO,P_HR,P_W,P_L,P_SV";

    private const char League = 'A';
    /// <summary>
    /// Add counts days from here and then shifts the date into the wanted year, so only the month
    /// and day show in the output.
    /// </summary>
    private static readonly DateTime OpeningDay = new(2000, 3, 1);

    private readonly Dictionary<IClub, string> _teamIds = [];
    /// <summary>
    /// Home games so far by team id. The count gives each game its date and number, and so keeps
    /// game ids apart.
    /// </summary>
    private readonly Dictionary<string, int> _homeGames = [];
    private readonly Dictionary<string, StringBuilder> _files = [];
    private readonly Dictionary<string, StringBuilder> _boxScores = [];
    /// <summary>
    /// Keyed by the person's own id and not by the RatedPlayer object, so that his batter and
    /// pitcher objects get the same id in the files.
    /// </summary>
    private readonly Dictionary<int, string> _playerIds = [];
    private readonly Dictionary<string, int> _prefixes = [];

    public int Games { get; private set; }
    public string Folder => folder;

    /// <summary>Adds one finished game: its plays, in order, and the two sides as the engine held them.</summary>
    public void Add(BattleBase match, IReadOnlyList<GamePlayEvent> plays, Team first, Team second)
    {
        // The side that bats first becomes the visitors, so the files are grouped by the side that
        // bats second.
        var (visitors, home) = (TeamId(first.Club.Club), TeamId(second.Club.Club));
        var played = _homeGames[home] = _homeGames.GetValueOrDefault(home) + 1;
        // Each home team plays two games a day: its games 1 and 2 fall on March 1 as numbers 1 and
        // 2, and game 3 on March 2 as number 1. Team, day and number together make the game id,
        // such as AAB202503011.
        var day = OpeningDay.AddDays((played - 1) / 2).AddYears(year - OpeningDay.Year);
        var number = 1 + (played - 1) % 2;
        var gameId = $"{home}{day:yyyyMMdd}{number}";
        var text = _files.TryGetValue(home, out var file) ? file : _files[home] = new StringBuilder();
        // The column line goes in once, when the team's buffer is made. Both buffers are created
        // under the same key, which Write relies on.
        var box = _boxScores.TryGetValue(home, out var csv) ? csv : _boxScores[home] = new StringBuilder(BoxScoreColumns + "\n");

        text.Append(CultureInfo.InvariantCulture, $"id,{gameId}\nversion,2\n");
        Info(text, "visteam", visitors);
        Info(text, "hometeam", home);
        Info(text, "date", day.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture));
        Info(text, "number", $"{number}");
        // The index in this array is the team number in the records: 0 for the side batting in the
        // top half, 1 for the other.
        var sides = new[] { new Side(first, plays, isTop: true), new Side(second, plays, isTop: false) };
        Info(text, "usedh", sides.All(side => side.UsesDesignatedHitter) ? "true" : "false");
        var pitchers = sides.SelectMany(side => side.Pitchers).ToList();
        // A pitcher counts as the winner if his figures hold any win, which works as long as they
        // cover this game only. When nobody qualifies, Find gives null and the record is written
        // with an empty value.
        Info(text, "wp", PlayerId(pitchers.Find(p => p.Stats.Wins > 0)));
        Info(text, "lp", PlayerId(pitchers.Find(p => p.Stats.Losses > 0)));
        Info(text, "save", PlayerId(pitchers.Find(p => p.Stats.Saves > 0)));

        for (var team = 0; team < sides.Length; team++)
        {
            foreach (var (player, slot, position) in sides[team].Starters())
            {
                text.Append(CultureInfo.InvariantCulture, $"start,{PlayerId(player)},\"{NameOf(player)}\",{team},{slot},{position}\n");
            }
        }

        // The starters are announced by their start records, so they count as already on the mound
        // and get no sub record.
        var onMound = sides.Select(side => side.Pitchers[0]).ToArray();
        foreach (var play in plays)
        {
            var (batting, fielding) = play.IsTop ? (0, 1) : (1, 0);
            // A pitching change shows only as a new pitcher on a play, and its sub record has to
            // come before that play so that the play is booked to him.
            if (play.Pitcher != onMound[fielding])
            {
                onMound[fielding] = play.Pitcher;
                text.Append(CultureInfo.InvariantCulture,
                    $"sub,{PlayerId(play.Pitcher)},\"{NameOf(play.Pitcher)}\",{fielding},{sides[fielding].SlotOf(play.Pitcher)},1\n");
            }

            // The count is written as ?? and the pitch sequence is left empty; only the outcome of
            // the play is given.
            text.Append(CultureInfo.InvariantCulture,
                $"play,{play.Inning},{batting},{PlayerId(play.Batter)},??,,{EventText(play.Play)}\n");
        }

        foreach (var pitcher in pitchers)
        {
            text.Append(CultureInfo.InvariantCulture, $"data,er,{PlayerId(pitcher)},{pitcher.Stats.EarnedRuns}\n");
        }

        foreach (var side in sides)
        {
            // Batters come first, then the pitchers not already listed. Someone who neither came
            // up nor faced a batter has no row.
            foreach (var player in side.Batters.Cast<RatedPlayer>().Union(side.Pitchers))
            {
                box.Append(gameId).Append(',').Append(PlayerId(player)).Append(',').AppendJoin(',', Line(player, side)).Append('\n');
            }
        }

        Games++;
    }

    /// <summary>Writes the files; returns their names, the team list first.</summary>
    public List<string> Write()
    {
        Directory.CreateDirectory(folder);
        var names = new List<string> { $"TEAM{year}" };
        // Names pass through Plain because a comma in a city or club name would add a field to the
        // record.
        File.WriteAllText(Path.Combine(folder, names[0]), string.Concat(_teamIds.Select(team =>
            $"{team.Value},{League},{Plain(team.Key.City)},{Plain(team.Key.Name)}\n")));
        // The event file and its CSV share a stem, such as 2025AAB. Only the event file's name is
        // returned, and a caller finds the CSV by changing the extension.
        foreach (var (team, text) in _files)
        {
            var name = $"{year}{team}.EV{League}";
            File.WriteAllText(Path.Combine(folder, name), text.ToString());
            File.WriteAllText(Path.Combine(folder, $"{year}{team}.csv"), _boxScores[team].ToString());
            names.Add(name);
        }

        return names;
    }

    /// <summary>The event of one play, in the format's notation: what the batter did, then where the runners went.</summary>
    public static string EventText(Play play)
    {
        var text = new StringBuilder(BasicPlay(play));
        var advances = new List<string>();
        for (var i = 0; i < play.MoveCount; i++)
        {
            var move = play.MoveAt(i);
            // Null means the basic play already tells this move. A single to left on a line that
            // scores the runner from second gives S7/L.2-H, with nothing said of the batter.
            if (Advance(play, move) is { } advance)
            {
                advances.Add(advance);
            }
        }

        return advances.Count == 0 ? text.ToString() : text.Append('.').AppendJoin(';', advances).ToString();
    }

    private static string BasicPlay(Play play)
    {
        // Steals are settled first, from the first move alone, because the switch below reads only
        // batted balls, walks and strikeouts.
        if (play.IsSteal)
        {
            var move = play.MoveAt(0);
            // A caught runner is named by the base he was trying for, with the catcher's throw in
            // brackets: out from first gives CS2(24), out from second CS3(25).
            return move.To == RunnerMove.Out ? $"CS{move.From + 1}(2{(move.From == 1 ? 4 : 5)})" : $"SB{Base(move.To)}";
        }

        var fielder = Number(play.Fielder);
        var flight = Flight(play.Flight);
        // The order of the arms matters. A grounder that puts out a runner must be caught before
        // the plain ground out, and a double play with no runner out falls through to the last
        // arm. A ground out to first, or to nobody known, is 3/G, while one to shortstop is 63/G.
        // A fly with the SacFly result but no IsSacrificeFly is written as an ordinary catch.
        return play.Result switch
        {
            HitResult.Walk => "W",
            var strikeout when Scorer.IsStrikeout(strikeout) => "K",
            HitResult.Single or HitResult.BuntSingle => $"S{fielder}/{flight}",
            HitResult.Double => $"D{fielder}/{flight}",
            HitResult.Triple => $"T{fielder}/{flight}",
            HitResult.HomeRun or HitResult.InsideTheParkHomeRun => $"HR/{flight}",
            HitResult.ReachedOnError => $"E{Number(play.ErrorBy)}/{flight}",
            HitResult.GroundOut or HitResult.DoublePlay or HitResult.TriplePlay when HasRunnerOut(play) => ForceOut(play),
            HitResult.GroundOut => fielder is "" or "3" ? "3/G" : $"{fielder}3/G",
            HitResult.SacBunt => "13/SH/BG",
            HitResult.BuntOut => "23/BG",
            HitResult.SacFly when play.IsSacrificeFly => $"{Caught(fielder)}/SF/F",
            _ => $"{Caught(fielder)}/{flight}",
        };
    }

    // The throws of the force outs, a runner's base in brackets after the fielder who put him out.
    private static string ForceOut(Play play)
    {
        var text = new StringBuilder();
        var outs = 0;
        for (var i = 0; i < play.MoveCount; i++)
        {
            // Only runners already on base count here; the batter's own move does not start from a
            // base above 0.
            if (play.MoveAt(i) is { From: > 0, To: RunnerMove.Out } move)
            {
                // Only the first out names the thrower, since each later throw comes from the man
                // who made the out before. Assist 6, putout 5 on the runner from second, then
                // putout 4 on the runner from first gives 65(2)4(1).
                text.Append(outs == 0 ? Number(move.AssistBy) : "").Append(Number(move.PutOutBy)).Append('(').Append(move.From)
                    .Append(')');
                outs++;
            }
        }

        // BasicPlay comes here only when HasRunnerOut is true, so there is at least one out and
        // the last case stands for three.
        return text.Append(outs switch { 1 => "/FO/G", 2 => "/GDP/G", _ => "/GTP/G" }).ToString();
    }

    // A runner who stayed, or the batter whose way the event already tells, needs no advance unless his run needs a mark.
    private static string? Advance(Play play, RunnerMove move)
    {
        // BasicPlay writes steals itself, so repeating them here would move the runner twice.
        if (move.Why == RunnerMoveReason.Steal || move.To == RunnerMove.Out)
        {
            return null;
        }

        var marks = move.Scores ? Marks(play, move) : "";
        // A batter's move is told if he stopped where the hit puts him, or at first. A solo home
        // run needs no advance, but one with an unearned run becomes B-H(UR), and a batter who
        // reached second on a single gives B-2.
        var told = move.From == RunnerMove.Plate && (move.To == TakenBy(play.Result) || move.To == 1);
        return told && marks == "" ? null : $"{Base(move.From)}-{Base(move.To)}{marks}";
    }

    private static string Marks(Play play, RunnerMove move)
    {
        // A run earned against the pitcher but not against the team is marked (TUR); one not
        // earned against the pitcher is (UR).
        var marks = move.IsEarned ? move.IsTeamEarned ? "" : "(TUR)" : "(UR)";
        // Readers of the format credit a run batted in by default except on errors and double or
        // triple plays, so a mark is needed only where that default is wrong. A run on an error
        // that was not batted in still gets (NR), as in 3-H(UR)(NR).
        var creditedAnyway = play.Result is not (HitResult.ReachedOnError or HitResult.DoublePlay or HitResult.TriplePlay);
        return marks + (move.IsBattedIn ? creditedAnyway ? "" : "(RBI)" : "(NR)");
    }

    private static int TakenBy(HitResult result) => result switch
    {
        HitResult.Double => 2,
        HitResult.Triple => 3,
        HitResult.HomeRun or HitResult.InsideTheParkHomeRun => RunnerMove.Home,
        _ => 1,
    };

    /// <summary>
    /// Uses the same test as the loop in ForceOut, so the two must change together.
    /// </summary>
    private static bool HasRunnerOut(Play play)
    {
        for (var i = 0; i < play.MoveCount; i++)
        {
            if (play.MoveAt(i) is { From: > 0, To: RunnerMove.Out })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// An out needs a fielder in the notation, so a catch by nobody known goes to center field.
    /// </summary>
    private static string Caught(string fielder) => fielder == "" ? "8" : fielder;

    private static string Base(int number) => number switch { RunnerMove.Plate => "B", RunnerMove.Home => "H", _ => $"{number}" };

    private static string Flight(BallFlight flight) => flight switch
    {
        BallFlight.Grounder => "G",
        BallFlight.Liner => "L",
        BallFlight.Popup => "P",
        BallFlight.BuntGrounder => "BG",
        BallFlight.BuntPopup => "BP",
        _ => "F",
    };

    /// <summary>The fielder's number in the scorebook's own count: pitcher 1 to right field 9.</summary>
    public static string Number(Position position) => position switch
    {
        Position.SP or Position.CP => "1",
        Position.C => "2",
        Position.B1 => "3",
        Position.B2 => "4",
        Position.B3 => "5",
        Position.SS => "6",
        Position.LF => "7",
        Position.CF => "8",
        Position.RF => "9",
        _ => "",
    };

    /// <summary>
    /// Gives 25 numbers whatever the player did: the half for a role he did not fill is zeros, so
    /// the columns stay in line. The role comes from the plays, not from the player's type.
    /// </summary>
    private static IEnumerable<int> Line(RatedPlayer player, Side side)
    {
        var (isBatter, isPitcher) = (side.Batters.Contains(player), side.Pitchers.Contains(player));
        var stats = player.Stats;
        int[] batting = isBatter
            ?
            [
                stats.PlateAppearances, stats.AtBats, stats.RunsScored, stats.Hits, stats.Doubles, stats.Triples,
                stats.HomeRuns, stats.RBIs, stats.Walks, stats.Strikeouts, stats.SacrificeBunts, stats.SacrificeFlies,
                stats.StolenBases, stats.CaughtStealing,
            ]
            : new int[14];
        int[] pitching = isPitcher
            ?
            [
                stats.InningsPitchedOuts, stats.BattersFaced, stats.HitsAllowed, stats.RunsAllowed, stats.EarnedRuns,
                stats.WalksAllowed, stats.StrikeoutsThrown, stats.HomeRunsAllowed, stats.Wins, stats.Losses, stats.Saves,
            ]
            : new int[11];
        return batting.Concat(pitching);
    }

    private static void Info(StringBuilder text, string key, string value) =>
        text.Append("info,").Append(key).Append(',').Append(value).Append('\n');

    private string TeamId(IClub club)
    {
        if (!_teamIds.TryGetValue(club, out var id))
        {
            // Counts in base 26 with letters for digits, in order of first sight: club 0 is AAA, 1
            // is AAB, 26 is ABA. Ids would repeat after 17,576 clubs.
            var n = _teamIds.Count;
            _teamIds[club] = id = $"{(char)('A' + n / 676 % 26)}{(char)('A' + n / 26 % 26)}{(char)('A' + n % 26)}";
        }

        return id;
    }

    // Eight characters, as the format has them: four letters of the last name, the first initial, and a number that
    // tells apart the players who share them.
    private string PlayerId(RatedPlayer? player)
    {
        // Lets Add pass the result of a failed search for a winner, loser or save straight in.
        if (player is null)
        {
            return "";
        }

        var key = player.Player.GetId();
        if (!_playerIds.TryGetValue(key, out var id))
        {
            var words = player.Name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Short or missing names are filled up with dashes: Al Mo becomes mo--a001, and a lone
            // Ito becomes ito--001.
            var last = Letters(words.Length > 0 ? words[^1] : "").PadRight(4, '-')[..4];
            var first = Letters(words.Length > 1 ? words[0] : "").PadRight(1, '-')[..1];
            // Counts the players who share these five characters, so the second one gets 002. The
            // number keeps three digits up to 999.
            var number = _prefixes[last + first] = _prefixes.GetValueOrDefault(last + first) + 1;
            _playerIds[key] = id = $"{last}{first}{number:D3}";
        }

        return id;
    }

    /// <summary>
    /// Drops everything outside a to z, accented letters included, so Peña gives pea.
    /// </summary>
    private static string Letters(string word) =>
        new([.. word.ToLowerInvariant().Where(letter => letter is >= 'a' and <= 'z')]);

    private static string NameOf(RatedPlayer player) => Plain(player.Name);

    /// <summary>
    /// Commas separate fields and callers put names in quotes, so neither may remain inside the
    /// text.
    /// </summary>
    private static string Plain(string text) => text.Replace("\"", "", StringComparison.Ordinal).Replace(",", " ", StringComparison.Ordinal);

    /// <summary>One side's players as the plays show them: the batting order, and the pitchers in the order they threw.</summary>
    private sealed class Side
    {
        private readonly Team _team;

        public Side(Team team, IReadOnlyList<GamePlayEvent> plays, bool isTop)
        {
            _team = team;
            foreach (var play in plays)
            {
                // Batters are listed by first time up, which yields the batting order. Steals are
                // passed over because they are not a turn at bat, though they still count for
                // finding the other side's pitchers.
                if (play.IsTop == isTop && !play.Play.IsSteal && !Batters.Contains(play.Batter))
                {
                    Batters.Add(play.Batter);
                }
                else if (play.IsTop != isTop && !Pitchers.Contains(play.Pitcher))
                {
                    Pitchers.Add(play.Pitcher);
                }
            }
        }

        public List<Batter> Batters { get; } = [];
        public List<Pitcher> Pitchers { get; } = [];
        /// <summary>
        /// Inferred from the starting pitcher never having come up. Batter and pitcher are separate
        /// objects, so the person behind them is compared. The side must have at least one pitcher
        /// in the plays.
        /// </summary>
        public bool UsesDesignatedHitter => !Batters.Exists(batter => batter.Player == Pitchers[0].Player);

        /// <summary>
        /// Slots run from 1; a pitcher who is not among the batters gives -1 + 1 = 0, the same slot
        /// as with a designated hitter.
        /// </summary>
        public int SlotOf(Pitcher pitcher) =>
            UsesDesignatedHitter ? 0 : Batters.FindIndex(batter => batter.Player == pitcher.Player) + 1;

        public IEnumerable<(RatedPlayer Player, int Slot, int Position)> Starters()
        {
            for (var slot = 0; slot < Batters.Count; slot++)
            {
                var batter = Batters[slot];
                // The starting pitcher is 1, a starting fielder has his scorebook number, and a
                // batter found in neither place is 10, the designated hitter.
                var position = batter.Player == Pitchers[0].Player
                    ? 1
                    : _team.FielderStarting.FirstOrDefault(fielder => fielder.Value == batter) is { Value: not null } field
                        ? int.Parse(Number((Position)field.Key), CultureInfo.InvariantCulture)
                        : 10;
                yield return (batter, slot + 1, position);
            }

            // A pitcher who does not bat is missing from the loop above, so he is added in slot 0.
            if (UsesDesignatedHitter)
            {
                yield return (Pitchers[0], 0, 1);
            }
        }
    }
}
