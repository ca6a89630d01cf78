/*
 * Turns scorebook event files into one array of counts for each player of each game, and gathers
 * what it rejects as faults. ReadTeams must run before Read, because the team ids it stores are
 * what a game's info records are checked against. Read splits each record and hands it to
 * ReadRecord; a play is first gathered in a Reading by ReadBasic and ReadAdvance, and Settle then
 * checks it and books it. A FormatException thrown on the way costs that one record, and Read goes
 * on with the next. The fields that hold the current game carry over from record to record, so the
 * order of records matters.
 */
using System.Globalization;

namespace DiamondYears.Harness;

/// <summary>
/// Books play-by-play event files on its own, from their text alone, as a scorebook program would: every batter's and
/// pitcher's line of every game. It shares nothing with the match engine; what it cannot read it counts, and tells.
/// </summary>
public sealed class EventBooker
{
    /// <summary>
    /// The batting columns are indexes 0 to 13 and the pitching ones 14 to 24, so a line holds 14 +
    /// 11 = 25 counts. A new column needs its index, its half's size and the order kept in step.
    /// </summary>
    public const int BattingColumns = 14;
    public const int PitchingColumns = 11;

    // Columns of a line, in the order of the box score's CSV.
    private const int PA = 0, AB = 1, R = 2, H = 3, B2 = 4, B3 = 5, HR = 6, RBI = 7, BB = 8, SO = 9, SH = 10, SF = 11, SB = 12;
    private const int CS = 13, OUT = 14, TBF = 15, PH = 16, PR = 17, ER = 18, PBB = 19, PSO = 20, PHR = 21, W = 22, L = 23;
    private const int SV = 24;

    /// <summary>
    /// Batting and pitching share one array, so a pitcher who also bats has a single entry for the
    /// game. Entries are made by Line on first use.
    /// </summary>
    private readonly Dictionary<(string Game, string Player), int[]> _lines = [];
    private readonly List<string> _faults = [];

    // The game being read.
    private string _game = "";
    private string _file = "";
    /// <summary>
    /// Filled by ReadTeams and kept from game to game, unlike the fields below, which an id record
    /// or EndGame resets.
    /// </summary>
    private readonly HashSet<string> _teams = [];
    /// <summary>
    /// Indexed by side, 0 or 1; a play looks up the side that is not batting.
    /// </summary>
    private readonly string?[] _pitcher = new string?[2];
    /// <summary>
    /// Indexes 1 to 3 are the bases, and 0 stays empty. The pitcher stored with a runner is the one
    /// charged if he scores, who may have left the mound by then.
    /// </summary>
    private readonly (string Runner, string Pitcher)?[] _bases = new (string, string)?[4];
    private readonly Dictionary<string, int> _earnedByData = [];
    /// <summary>
    /// Team -1 means that no half has begun. With inning 0 it makes the first expected half (1, 0).
    /// </summary>
    private (int Inning, int Team) _half = (0, -1);
    /// <summary>
    /// By side, then by slot. Slots 1 to 9 are the batting order; slot 0 takes a player who does
    /// not bat in it.
    /// </summary>
    private readonly string?[][] _lineups = [new string?[10], new string?[10]];
    /// <summary>
    /// Counts from 0, so the batter due stands in slot _nextUp + 1.
    /// </summary>
    private readonly int[] _nextUp = new int[2];
    private int _outs;

    /// <summary>
    /// The arrays are the very ones being counted in, so they are final only once Read has returned
    /// for the last file.
    /// </summary>
    public IReadOnlyDictionary<(string Game, string Player), int[]> Lines => _lines;

    /// <summary>Records that could not be read or make no sense where they stand, each with its file and line.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>Reads the season's team list, which every game's sides must be on.</summary>
    public void ReadTeams(string path)
    {
        foreach (var record in File.ReadLines(path))
        {
            var fields = Fields(record);
            // A team record has four fields, of which the last two may hold anything. A repeated
            // id changes nothing, since the ids are a set.
            if (fields is [var id, "A" or "N", _, _] && id.Length == 3 && id.All(char.IsAsciiLetterUpper))
            {
                _teams.Add(id);
            }
            else
            {
                _faults.Add($"{Path.GetFileName(path)}: \"{record}\" is not a team");
            }
        }
    }

    public void Read(string path)
    {
        // Named for the home side and the season, as the archive names its files: 2025ABC.EVA, or .EVN.
        var name = Path.GetFileName(path);
        // A wrong name is noted, but the file is still read.
        if (name.Length != 11 || !name[..4].All(char.IsAsciiDigit) || !name[4..7].All(char.IsAsciiLetterUpper)
            || name[7..] is not (".EVA" or ".EVN"))
        {
            _faults.Add($"{name}: not named as an event file");
        }

        // For 2025ABC.EVA this is 2025ABC, against which an id record must match both its team and
        // its year.
        _file = name[..Math.Min(7, name.Length)];
        var number = 0;
        foreach (var record in File.ReadLines(path))
        {
            number++;
            try
            {
                ReadRecord(Fields(record));
            }
            catch (FormatException fault)
            {
                _faults.Add($"{Path.GetFileName(path)}:{number}: {fault.Message} in \"{record}\"");
            }
        }

        // An id record closes the game before it; the last game has none after it, so it is closed
        // here.
        EndGame();
    }

    private void ReadRecord(List<string> fields)
    {
        // A record whose guard fails falls through to the default case, so a known word with the
        // wrong number of fields is refused just as an unknown word is.
        switch (fields[0])
        {
            case "id" when fields.Count == 2 && IsGameId(fields[1]) && fields[1][..3] == _file[4..] && fields[1][3..7] == _file[..4]:
                // Must come before _game changes, because the check looks up lines under the
                // current game's id.
                EndGame();
                _game = fields[1];
                Array.Clear(_nextUp);
                Array.ForEach(_lineups, Array.Clear);
                (_half, _outs) = ((0, -1), 0);
                Array.Clear(_bases);
                Array.Clear(_pitcher);
                break;
            case "version" when fields is [_, "2"]:
                break;
            case "info" when fields.Count == 3:
                ReadInfo(fields[1], fields[2]);
                break;
            case "start" or "sub" when fields.Count == 6:
                // All fields are parsed before anything is stored, so a malformed record leaves
                // the lineup as it was.
                var (player, team, position) = (PlayerId(fields[1]), Team(fields[3]), Number(fields[5], 1, 12));
                var slot = Number(fields[4], 0, 9);
                // A substitute overwrites the man in his slot and _nextUp stays put, so he
                // inherits that man's turn at bat.
                _lineups[team][slot] = player;
                if (position == 1)
                {
                    _pitcher[team] = player;
                    // Gives the pitcher a line of zeros at once, so that he appears even if no
                    // play is ever booked to him.
                    Line(player);
                }

                break;
            case "play" when fields.Count == 7:
                // Fields 4 and 5 of a play are not read.
                Play(Number(fields[1], 1, 99), Team(fields[2]), PlayerId(fields[3]), fields[6]);
                break;
            case "data" when fields is [_, "er", var pitcher, var runs]:
                // Only kept for now; EndGame compares it once the game's plays are all booked.
                _earnedByData[PlayerId(pitcher)] = Number(runs, 0, 99);
                break;
            case "com" or "badj" or "padj" or "ladj" or "radj":
                break;
            default:
                throw new FormatException("an unknown or malformed record");
        }
    }

    private void ReadInfo(string key, string value)
    {
        // In game ABC202504010 the home team must be ABC, the date 2025/04/01 and the number 0.
        // Other keys pass here and are judged below.
        var matches = key switch
        {
            "visteam" => _teams.Contains(value),
            "hometeam" => value == _game[..3] && _teams.Contains(value),
            "date" => value == $"{_game[3..7]}/{_game[7..9]}/{_game[9..11]}",
            "number" => value == _game[11..],
            "usedh" => value is "true" or "false",
            _ => true,
        };
        if (!matches)
        {
            throw new FormatException($"info {key} {value} does not fit game {_game}");
        }

        // An empty value, as when nobody earned a save, books nothing and is no fault.
        var column = key switch { "wp" => W, "lp" => L, "save" => SV, _ => -1 };
        if (column >= 0 && value != "")
        {
            Line(PlayerId(value))[column]++;
        }
        else if (key is not ("visteam" or "hometeam" or "date" or "number" or "usedh" or "wp" or "lp" or "save"))
        {
            throw new FormatException($"an unknown info key {key}");
        }
    }

    private void EndGame()
    {
        // The pitchers' earned runs as the file's closing data gives them must be the ones its plays mark.
        foreach (var (pitcher, earned) in _earnedByData)
        {
            if (Line(pitcher)[ER] != earned)
            {
                _faults.Add($"{_game}: {pitcher} has {earned} earned runs by the data records, {Line(pitcher)[ER]} by the plays");
            }
        }

        // Otherwise the next game would be checked against this game's figures.
        _earnedByData.Clear();
    }

    private void Play(int inning, int team, string batter, string text)
    {
        if ((inning, team) != _half)
        {
            // After the top of the third, (3, 0), only (3, 1) may follow; after (3, 1), only (4,
            // 0).
            var expected = _half.Team == 0 ? (_half.Inning, 1) : (_half.Inning + 1, 0);
            // The three outs are not asked for before the first half, when there is nothing to
            // finish.
            if ((inning, team) != expected || (_half.Team >= 0 && _outs != 3))
            {
                throw new FormatException($"a half inning out of turn or left with {_outs} outs");
            }

            (_half, _outs) = ((inning, team), 0);
            Array.Clear(_bases);
        }

        if (_outs >= 3)
        {
            throw new FormatException("a play after the third out");
        }

        var pitcher = _pitcher[1 - team] ?? throw new FormatException("no pitcher for the fielding side");
        // This holds for steals too: their record names the man at bat, whose turn is not used up.
        if (_lineups[team][_nextUp[team] + 1] != batter)
        {
            throw new FormatException($"{batter} bats out of turn");
        }

        // "S8/G.2-H;1-3" gives the code S8, the modifier G and the advances 2-H and 1-3.
        var (basic, advances) = text.IndexOf('.') is var dot and >= 0 ? (text[..dot], text[(dot + 1)..]) : (text, "");
        var parts = basic.Split('/');
        var (code, modifiers) = (parts[0], parts[1..]);
        var play = new Reading(batter, pitcher, modifiers);
        // The code comes before the advances, so that a runner's explicit move replaces the one
        // the code implied: with a man on first, "W.1-3" sends him to second and then corrects
        // that to third.
        ReadBasic(code, play);
        foreach (var advance in advances == "" ? [] : advances.Split(';'))
        {
            ReadAdvance(advance, play);
        }

        Settle(play);
    }

    /// <summary>What one play does, gathered before the bases change.</summary>
    private sealed class Reading(string batter, string pitcher, string[] modifiers)
    {
        public string Batter { get; } = batter;
        public string Pitcher { get; } = pitcher;
        public string[] Modifiers { get; } = modifiers;
        /// <summary>
        /// True unless the play is a steal, which leaves the batter at the plate.
        /// </summary>
        public bool IsAppearance { get; set; } = true;
        public bool IsAtBat { get; set; } = true;
        public bool IsError { get; set; }
        public bool IsWalk { get; set; }
        public bool IsStrikeout { get; set; }

        /// <summary>The bases of the batter's hit, 0 for none.</summary>
        public int HitBases { get; set; }

        /// <summary>The base a runner stole, or was caught stealing, from.</summary>
        public int? StealFrom { get; set; }
        public bool IsCaught { get; set; }

        // Where each runner goes, by the base he starts from; 0 the batter, -1 out, 4 home, null stays.
        public int?[] To { get; } = new int?[4];
        /// <summary>
        /// The bracketed text of each runner's advance, by the base he starts from; Settle reads it
        /// if he scores.
        /// </summary>
        public string[] Marks { get; } = ["", "", "", ""];
        public int Outs { get; set; }
        /// <summary>
        /// The first runner put out by the fielding code. Settle charges a batter who reaches base
        /// to this runner's pitcher.
        /// </summary>
        public int? ForcedOutRunner { get; set; }
        public bool Has(string modifier) => Modifiers.Contains(modifier);
    }

    private void ReadBasic(string code, Reading play)
    {
        play.IsAtBat = !play.Has("SH") && !play.Has("SF");
        if (code.Length >= 3 && code[..2] is "SB" or "CS")
        {
            // SB2 moves the runner on first to 2, and CSH puts out the runner on third on his way
            // to 4.
            var to = code[2] == 'H' ? 4 : Number(code[2..3], 2, 3);
            var caught = code[..2] == "CS";
            if (code.Length > 3 && !(caught && code[3] == '(' && code[^1] == ')' && Fielders(code[4..^1])))
            {
                throw new FormatException($"a malformed steal {code}");
            }

            // Called for its exception only: an empty base makes the steal a fault, and Settle
            // relies on the runner being there.
            Runner(to - 1);
            (play.StealFrom, play.IsCaught, play.IsAppearance, play.IsAtBat) = (to - 1, caught, false, false);
            play.To[to - 1] = caught ? -1 : to;
            play.Outs += caught ? 1 : 0;
            return;
        }

        switch (code)
        {
            case "W" or "IW" or "I":
                (play.IsAtBat, play.IsWalk) = (false, true);
                play.To[0] = 1;
                ForceAhead(play);
                return;
            case "K":
                play.To[0] = -1;
                play.Outs++;
                play.IsStrikeout = true;
                return;
            case "HR" or "H":
                // Runners are not moved by a hit of any kind. Their advances must say where they
                // go; one without an advance keeps his base.
                play.To[0] = play.HitBases = 4;
                return;
        }

        // The fielders may be missing, so a bare S is a single as well.
        if (code.Length >= 1 && code[0] is 'S' or 'D' or 'T' && Fielders(code[1..]))
        {
            play.To[0] = play.HitBases = code[0] switch { 'S' => 1, 'D' => 2, _ => 3 };
            return;
        }

        if (code.Length == 2 && code[0] == 'E' && Fielders(code[1..]))
        {
            // Still an at-bat, but no hit, and runs that score on it bring no RBI unless marked
            // so.
            play.IsError = true;
            play.To[0] = 1;
            return;
        }

        ReadFieldingOut(code, play);
    }

    // "63", "8", "64(1)", "54(2)3(1)": fielders, each runner put out named by his base in brackets; a last fielder with no
    // bracket puts the batter out, and without one the batter is safe on the fielder's choice.
    private void ReadFieldingOut(string code, Reading play)
    {
        if (code == "" || !char.IsDigit(code[0]))
        {
            throw new FormatException($"an unknown event {code}");
        }

        var rest = code;
        var batterOut = true;
        while (rest != "")
        {
            var digits = rest.TakeWhile(char.IsDigit).Count();
            // Fielders accepts an empty text, so the zero is tested apart. Without that, a rest
            // that starts with neither a digit nor a bracket would never get shorter and the loop
            // would not end.
            if (digits == 0 || !Fielders(rest[..digits]))
            {
                throw new FormatException($"a malformed fielding play {code}");
            }

            rest = rest[digits..];
            if (rest.StartsWith('('))
            {
                var close = rest.IndexOf(')');
                var runner = close == 2 ? Number(rest[1..2], 1, 3) : throw new FormatException($"a malformed put-out {code}");
                Runner(runner);
                play.To[runner] = -1;
                play.ForcedOutRunner ??= runner;
                play.Outs++;
                rest = rest[(close + 1)..];
                // Holds only if nothing follows. "64(1)" ends here, with the batter safe on first;
                // "64(1)3" goes round again, and the bare 3 makes the batter the second out.
                batterOut = false;
            }
            else
            {
                batterOut = true;
            }
        }

        if (batterOut)
        {
            play.To[0] = -1;
            play.Outs++;
        }
        else
        {
            play.To[0] = 1;
            // Runs after the put-outs are recorded, so the push stops at a runner who is already
            // out.
            ForceAhead(play);
        }
    }

    // The batter's taking first pushes on the runners whose way is blocked, unless the play says where they went.
    private void ForceAhead(Reading play)
    {
        // With men on first and third the man on first goes to second and the empty base ends the
        // loop, so third holds. With the bases full the man on third gets 4 and scores.
        for (var from = 1; from <= 3 && _bases[from] is not null && play.To[from] is null; from++)
        {
            play.To[from] = from + 1;
        }
    }

    private void ReadAdvance(string advance, Reading play)
    {
        var marks = advance.IndexOf('(') is var open and >= 0 ? advance[open..] : "";
        var move = advance[..(advance.Length - marks.Length)];
        if (move.Length != 3 || move[1] is not ('-' or 'X'))
        {
            throw new FormatException($"a malformed advance {advance}");
        }

        var from = move[0] == 'B' ? 0 : Number(move[..1], 1, 3);
        var to = move[2] == 'H' ? 4 : Number(move[2..], 1, 3);
        if (from > 0)
        {
            Runner(from);
        }

        // A runner who holds his base has no advance, so 2-2 is refused like 3-1.
        if (to <= from && !(from == 0 && to >= 1))
        {
            throw new FormatException($"a runner going backwards {advance}");
        }

        // Splitting at the closing bracket strips it, which is why the marks compared here have
        // only the opening one.
        foreach (var mark in marks.Split(')', StringSplitOptions.RemoveEmptyEntries))
        {
            if (mark is not ("(UR" or "(TUR" or "(NR" or "(NORBI" or "(RBI") && !mark.StartsWith("(E", StringComparison.Ordinal)
                && !mark[1..].All(char.IsDigit))
            {
                throw new FormatException($"an unknown mark {mark})");
            }
        }

        // An error mark cancels the out: 1X2(64) is out, but 1X2(E4) is safe on second.
        var isOut = move[1] == 'X' && !marks.Contains("(E", StringComparison.Ordinal);
        play.To[from] = isOut ? -1 : to;
        play.Marks[from] = marks;
        play.Outs += isOut ? 1 : 0;
    }

    // Checks the whole play first, so that a record that makes no sense books nothing.
    private void Settle(Reading play)
    {
        if (_outs + play.Outs > 3)
        {
            throw new FormatException("more than three outs");
        }

        var after = new (string Runner, string Pitcher)?[4];
        var scored = new List<((string Runner, string Pitcher) Who, string Marks)>();
        for (var from = 3; from >= (play.IsAppearance ? 0 : 1); from--)
        {
            // With pitcher B on the mound and A's runner on first, "64(1)" leaves the batter on
            // first in A's charge: if he scores, the run is A's, though the batter faced is B's.
            var forcedOut = play.ForcedOutRunner is { } forced ? _bases[forced]?.Pitcher : null;
            var who = from == 0 ? (play.Batter, forcedOut ?? play.Pitcher) : _bases[from];
            if (who is not { } runner)
            {
                continue;
            }

            // A runner with no move stays where he is; a batter must be sent somewhere.
            var to = play.To[from] ?? (from == 0 ? throw new FormatException("the batter goes nowhere") : from);
            if (to == 4)
            {
                scored.Add((runner, play.Marks[from]));
            }
            else if (to > 0)
            {
                // Catches a runner left in the way, as on a single with a man on first and no
                // advance for him. Nothing is booked yet at this point.
                after[to] = after[to] is null ? runner : throw new FormatException($"two runners on base {to}");
            }
        }

        if (play.StealFrom is { } stealFrom)
        {
            // Reads the old bases, so it must come before they are overwritten below.
            Line(_bases[stealFrom]!.Value.Runner)[play.IsCaught ? CS : SB]++;
        }

        if (play.IsAppearance)
        {
            BookAppearance(play);
        }

        // Runs batted in by default on hits, walks, outs and sacrifices; not on errors or double plays.
        var rbiByDefault = play.IsAppearance && !play.IsError && !play.Has("GDP") && !play.Has("DP") && !play.Has("GTP");
        foreach (var (runner, marks) in scored)
        {
            Line(runner.Runner)[R]++;
            Line(runner.Pitcher)[PR]++;
            // Only (UR) makes a run unearned for the pitcher; one marked (TUR) still counts as
            // earned.
            Line(runner.Pitcher)[ER] += marks.Contains("(UR)", StringComparison.Ordinal) ? 0 : 1;
            // An explicit (RBI) wins over everything else, even on an error or a double play.
            var battedIn = marks.Contains("(RBI)", StringComparison.Ordinal)
                || (rbiByDefault && !marks.Contains("(NR)", StringComparison.Ordinal)
                    && !marks.Contains("(NORBI)", StringComparison.Ordinal));
            Line(play.Batter)[RBI] += battedIn ? 1 : 0;
        }

        _outs += play.Outs;
        Line(play.Pitcher)[OUT] += play.Outs;
        Array.Copy(after, _bases, after.Length);
    }

    private void BookAppearance(Reading play)
    {
        var team = _lineups[0].Contains(play.Batter) ? 0 : 1;
        // Wraps at the number of filled slots, leaving out slot 0: with nine batters, 8 goes back
        // to 0.
        _nextUp[team] = (_nextUp[team] + 1) % _lineups[team].Skip(1).Count(id => id is not null);
        var (batter, pitcher) = (Line(play.Batter), Line(play.Pitcher));
        batter[PA]++;
        pitcher[TBF]++;
        batter[AB] += play.IsAtBat ? 1 : 0;
        batter[SH] += play.Has("SH") ? 1 : 0;
        batter[SF] += play.Has("SF") ? 1 : 0;
        batter[BB] += play.IsWalk ? 1 : 0;
        pitcher[PBB] += play.IsWalk ? 1 : 0;
        batter[SO] += play.IsStrikeout ? 1 : 0;
        pitcher[PSO] += play.IsStrikeout ? 1 : 0;
        if (play.HitBases > 0)
        {
            // A home run counts under H as well as HR. Singles have no column and are what remains
            // of H after the others.
            batter[H]++;
            pitcher[PH]++;
            batter[B2] += play.HitBases == 2 ? 1 : 0;
            batter[B3] += play.HitBases == 3 ? 1 : 0;
            batter[HR] += play.HitBases == 4 ? 1 : 0;
            pitcher[PHR] += play.HitBases == 4 ? 1 : 0;
        }
    }

    /// <summary>
    /// Its callers want the check, not the name: the exception turns a play about an empty base
    /// into a fault.
    /// </summary>
    private string Runner(int baseNumber) =>
        _bases[baseNumber]?.Runner ?? throw new FormatException($"no runner on base {baseNumber}");

    private int[] Line(string player)
    {
        if (!_lines.TryGetValue((_game, player), out var line))
        {
            // Hands back the stored array itself, so callers count straight into it.
            _lines[(_game, player)] = line = new int[BattingColumns + PitchingColumns];
        }

        return line;
    }

    // The home side's id, the date and the game of the day: ABC202504010.
    private static bool IsGameId(string id) =>
        id.Length == 12 && id[..3].All(char.IsAsciiLetterUpper) && id[3..].All(char.IsAsciiDigit)
        && DateTime.TryParseExact(id[3..11], "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>
    /// True for an empty text; callers that need a fielder check the length themselves.
    /// </summary>
    private static bool Fielders(string digits) => digits.All(digit => digit is >= '1' and <= '9');

    /// <summary>
    /// 0 is the side that bats first in each inning, 1 the other.
    /// </summary>
    private static int Team(string text) => Number(text, 0, 1);

    private static string PlayerId(string text) =>
        text.Length == 8 && text[..5].All(letter => letter is '-' or (>= 'a' and <= 'z')) && text[5..].All(char.IsAsciiDigit)
            ? text
            : throw new FormatException($"a malformed id {text}");

    /// <summary>
    /// NumberStyles.None takes digits only, so a sign or a space is refused as well as a number out
    /// of range.
    /// </summary>
    private static int Number(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"{text} where a number from {least} to {most} belongs");

    // Comma-separated, a field in double quotes keeping its commas.
    private static List<string> Fields(string record)
    {
        var fields = new List<string>();
        var (start, quoted) = (0, false);
        // Runs one step past the end to add the last field. An empty record therefore gives one
        // empty field, never an empty list, and ReadRecord can look at the first field unchecked.
        for (var i = 0; i <= record.Length; i++)
        {
            if (i == record.Length || (record[i] == ',' && !quoted))
            {
                fields.Add(record[start..i].Trim('"'));
                start = i + 1;
            }
            else if (record[i] == '"')
            {
                quoted = !quoted;
            }
        }

        return fields;
    }
}
