using System.Globalization;

namespace DiamondYears.Harness;

/// <summary>
/// Books play-by-play event files on its own, from their text alone, as a scorebook program would: every batter's and
/// pitcher's line of every game. It shares nothing with the match engine; what it cannot read it counts, and tells.
/// </summary>
public sealed class EventBooker
{
    public const int BattingColumns = 14;
    public const int PitchingColumns = 11;

    // Columns of a line, in the order of the box score's CSV.
    private const int PA = 0, AB = 1, R = 2, H = 3, B2 = 4, B3 = 5, HR = 6, RBI = 7, BB = 8, SO = 9, SH = 10, SF = 11, SB = 12;
    private const int CS = 13, OUT = 14, TBF = 15, PH = 16, PR = 17, ER = 18, PBB = 19, PSO = 20, PHR = 21, W = 22, L = 23;
    private const int SV = 24;

    private readonly Dictionary<(string Game, string Player), int[]> _lines = [];
    private readonly List<string> _faults = [];

    // The game being read.
    private string _game = "";
    private readonly string?[] _pitcher = new string?[2];
    private readonly (string Runner, string Pitcher)?[] _bases = new (string, string)?[4];
    private readonly Dictionary<string, int> _earnedByData = [];
    private (int Inning, int Team) _half = (0, -1);
    private int _outs;

    public IReadOnlyDictionary<(string Game, string Player), int[]> Lines => _lines;

    /// <summary>Records that could not be read or make no sense where they stand, each with its file and line.</summary>
    public IReadOnlyList<string> Faults => _faults;

    public void Read(string path)
    {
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

        EndGame();
    }

    private void ReadRecord(List<string> fields)
    {
        switch (fields[0])
        {
            case "id" when fields.Count == 2 && fields[1].Length == 12:
                EndGame();
                _game = fields[1];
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
                var (player, team, position) = (PlayerId(fields[1]), Team(fields[3]), Number(fields[5], 1, 12));
                Number(fields[4], 0, 9);
                if (position == 1)
                {
                    _pitcher[team] = player;
                    Line(player);
                }

                break;
            case "play" when fields.Count == 7:
                Play(Number(fields[1], 1, 99), Team(fields[2]), PlayerId(fields[3]), fields[6]);
                break;
            case "data" when fields is [_, "er", var pitcher, var runs]:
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

        _earnedByData.Clear();
    }

    private void Play(int inning, int team, string batter, string text)
    {
        if ((inning, team) != _half)
        {
            var expected = _half.Team == 0 ? (_half.Inning, 1) : (_half.Inning + 1, 0);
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
        var (basic, advances) = text.IndexOf('.') is var dot and >= 0 ? (text[..dot], text[(dot + 1)..]) : (text, "");
        var parts = basic.Split('/');
        var (code, modifiers) = (parts[0], parts[1..]);
        var play = new Reading(batter, pitcher, modifiers);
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
        public bool IsAppearance { get; set; } = true;
        public bool IsAtBat { get; set; } = true;
        public bool IsError { get; set; }
        public bool IsHit { get; set; }

        // Where each runner goes, by the base he starts from; 0 the batter, -1 out, 4 home, null stays.
        public int?[] To { get; } = new int?[4];
        public string[] Marks { get; } = ["", "", "", ""];
        public int Outs { get; set; }
        public int? ForcedOutRunner { get; set; }
        public bool Has(string modifier) => Modifiers.Contains(modifier);
    }

    private void ReadBasic(string code, Reading play)
    {
        play.IsAtBat = !play.Has("SH") && !play.Has("SF");
        if (code.StartsWith("SB", StringComparison.Ordinal) && code.Length == 3)
        {
            var to = code[2] == 'H' ? 4 : Number(code[2..], 2, 3);
            play.To[to - 1] = to;
            (play.IsAppearance, play.IsAtBat) = (false, false);
            Line(Runner(to - 1))[SB]++;
            return;
        }

        if (code.StartsWith("CS", StringComparison.Ordinal) && code.Length >= 3)
        {
            var to = code[2] == 'H' ? 4 : Number(code[2..3], 2, 3);
            play.To[to - 1] = -1;
            (play.IsAppearance, play.IsAtBat) = (false, false);
            Line(Runner(to - 1))[CS]++;
            play.Outs++;
            return;
        }

        switch (code)
        {
            case "W" or "IW" or "I":
                play.IsAtBat = false;
                play.To[0] = 1;
                Line(play.Batter)[BB]++;
                Line(play.Pitcher)[PBB]++;
                ForceAhead(play);
                return;
            case "K":
                play.To[0] = -1;
                play.Outs++;
                Line(play.Batter)[SO]++;
                Line(play.Pitcher)[PSO]++;
                return;
            case "HR" or "H":
                Hit(play, 4, HR);
                return;
        }

        if (code.Length >= 1 && code[0] is 'S' or 'D' or 'T' && Fielders(code[1..]))
        {
            Hit(play, code[0] switch { 'S' => 1, 'D' => 2, _ => 3 }, code[0] switch { 'S' => -1, 'D' => B2, _ => B3 });
            return;
        }

        if (code.Length == 2 && code[0] == 'E' && Fielders(code[1..]))
        {
            play.IsError = true;
            play.To[0] = 1;
            return;
        }

        ReadFieldingOut(code, play);
    }

    private void Hit(Reading play, int bases, int column)
    {
        play.To[0] = bases;
        play.IsHit = true;
        Line(play.Batter)[H]++;
        Line(play.Pitcher)[PH]++;
        if (column >= 0)
        {
            Line(play.Batter)[column]++;
        }

        if (bases == 4)
        {
            Line(play.Pitcher)[PHR]++;
        }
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
            ForceAhead(play);
        }
    }

    // The batter's taking first pushes on the runners whose way is blocked, unless the play says where they went.
    private void ForceAhead(Reading play)
    {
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

        if (to <= from && !(from == 0 && to >= 1))
        {
            throw new FormatException($"a runner going backwards {advance}");
        }

        foreach (var mark in marks.Split(')', StringSplitOptions.RemoveEmptyEntries))
        {
            if (mark is not ("(UR" or "(TUR" or "(NR" or "(NORBI" or "(RBI") && !mark.StartsWith("(E", StringComparison.Ordinal)
                && !mark[1..].All(char.IsDigit))
            {
                throw new FormatException($"an unknown mark {mark})");
            }
        }

        var isOut = move[1] == 'X' && !marks.Contains("(E", StringComparison.Ordinal);
        play.To[from] = isOut ? -1 : to;
        play.Marks[from] = marks;
        play.Outs += isOut ? 1 : 0;
    }

    private void Settle(Reading play)
    {
        if (play.IsAppearance)
        {
            Line(play.Batter)[PA]++;
            Line(play.Pitcher)[TBF]++;
            Line(play.Batter)[AB] += play.IsAtBat ? 1 : 0;
            Line(play.Batter)[SH] += play.Has("SH") ? 1 : 0;
            Line(play.Batter)[SF] += play.Has("SF") ? 1 : 0;
        }

        // Runs batted in by default on hits, walks, outs and sacrifices; not on errors or double plays.
        var rbiByDefault = play.IsAppearance && !play.IsError && !play.Has("GDP") && !play.Has("DP") && !play.Has("GTP");
        var after = new (string Runner, string Pitcher)?[4];
        for (var from = 3; from >= (play.IsAppearance ? 0 : 1); from--)
        {
            var who = from == 0 ? (play.Batter, play.ForcedOutRunner is { } forced ? _bases[forced]!.Value.Pitcher : play.Pitcher)
                : _bases[from];
            if (who is not { } runner)
            {
                continue;
            }

            var to = play.To[from] ?? (from == 0 ? throw new FormatException("the batter goes nowhere") : from);
            if (to == 4)
            {
                var marks = play.Marks[from];
                Line(runner.Runner)[R]++;
                Line(runner.Pitcher)[PR]++;
                Line(runner.Pitcher)[ER] += marks.Contains("(UR)", StringComparison.Ordinal) ? 0 : 1;
                var battedIn = marks.Contains("(RBI)", StringComparison.Ordinal)
                    || (rbiByDefault && !marks.Contains("(NR)", StringComparison.Ordinal)
                        && !marks.Contains("(NORBI)", StringComparison.Ordinal));
                Line(play.Batter)[RBI] += battedIn ? 1 : 0;
            }
            else if (to > 0)
            {
                if (after[to] is not null)
                {
                    throw new FormatException($"two runners on base {to}");
                }

                after[to] = runner;
            }
        }

        if (_outs + play.Outs > 3)
        {
            throw new FormatException("more than three outs");
        }

        _outs += play.Outs;
        Line(play.Pitcher)[OUT] += play.Outs;
        Array.Copy(after, _bases, after.Length);
    }

    private string Runner(int baseNumber) =>
        _bases[baseNumber]?.Runner ?? throw new FormatException($"no runner on base {baseNumber}");

    private int[] Line(string player)
    {
        if (!_lines.TryGetValue((_game, player), out var line))
        {
            _lines[(_game, player)] = line = new int[BattingColumns + PitchingColumns];
        }

        return line;
    }

    private static bool Fielders(string digits) => digits.All(digit => digit is >= '1' and <= '9');

    private static int Team(string text) => Number(text, 0, 1);

    private static string PlayerId(string text) =>
        text.Length == 8 && text.All(char.IsAsciiLetterOrDigit) ? text : throw new FormatException($"a malformed id {text}");

    private static int Number(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"{text} where a number from {least} to {most} belongs");

    // Comma-separated, a field in double quotes keeping its commas.
    private static List<string> Fields(string record)
    {
        var fields = new List<string>();
        var (start, quoted) = (0, false);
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
