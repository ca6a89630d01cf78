namespace DiamondYears.Sim;

// What the scorer keeps during the match: the line score, who played when, and fielding credits.
public sealed partial class Team
{
    private const int FieldersBesidePitcher = 8;

    public int Score { get; set; }
    public List<int> InningScores { get; } = [];
    public List<int> InningHits { get; } = [];

    /// <summary>This side's errors in the field, by inning number.</summary>
    public Dictionary<int, int> InningErrors { get; } = [];

    /// <summary>This side's errors in the field so far.</summary>
    public int Errors { get; private set; }

    /// <summary>The earned runs this side allowed, judged for the side as a whole: the inning rebuilt without its errors.</summary>
    public int EarnedRunsAllowed { get; set; }

    /// <summary>The fielders' part in the ball now in play.</summary>
    public FieldingNotes Fielding { get; } = new();

    /// <summary>The pitchers used, by inning number; under 0, the starting fielders.</summary>
    public Dictionary<int, List<BaseballBattlePlayer>> InningDefensePlayerIds { get; } = new() { [0] = [] };

    /// <summary>Everyone in the field, by inning number.</summary>
    public Dictionary<int, List<BaseballBattlePlayer>> PlayedPlayers { get; } = [];

    /// <summary>The batters who came up, by inning number.</summary>
    public Dictionary<int, List<BaseballBattlePlayer>> InningOffensePlayerIds { get; } = [];

    /// <summary>The opposing pitcher charged with each of this side's runs, in the order they scored.</summary>
    public List<Pitcher> RunsChargedTo { get; } = [];

    /// <summary>This side's pitcher of record when it last went ahead: the one pitching, or the last to pitch.</summary>
    public Pitcher? LeadTakenUnder { get; set; }

    /// <summary>This side's pitcher charged with the run that last put the other side ahead.</summary>
    public Pitcher? LeadLostUnder { get; set; }

    /// <summary>
    /// Notes the pitchers of record of both sides as this one goes ahead: the other side's is the pitcher charged with the
    /// go-ahead run, which is this side's run one more than the other side's score. Call it once the runs are charged.
    /// </summary>
    public void TakeLead(Team from)
    {
        LeadTakenUnder = HasCurrentPitcher ? GetCurrentPitcher() : null;
        from.LeadLostUnder = RunsChargedTo.ElementAtOrDefault(from.Score)
            ?? (from.HasCurrentPitcher ? from.GetCurrentPitcher() : null);
    }

    public int RunsIn(int inning) => inning <= InningScores.Count ? InningScores[inning - 1] : 0;

    public void UpdateInningScore(int inning, int inningScore, int inningHits)
    {
        AddToInning(InningScores, inning, inningScore);
        Score += inningScore;
        UpdateInningHits(inning, inningHits);
    }

    public void UpdateInningHits(int inning, int hits) => AddToInning(InningHits, inning, hits);

    public void UpdateInningErrors(int inning, int position, int errors)
    {
        InningErrors[inning] = InningErrors.GetValueOrDefault(inning) + errors;
        Errors += errors;
        if (FielderStarting.TryGetValue(position, out var fielder))
        {
            fielder.Stats.Errors += errors;
        }
        else
        {
            Log.Error($"位置 {position} 在 FielderStarting 中不存在，无法记录失误。");
        }
    }

    public void AddInningDefensePlayerIds(int inning, BaseballBattlePlayer player) =>
        Note(InningDefensePlayerIds, inning, player);

    public void AddPlayedPlayers(int inning, BaseballBattlePlayer player) => Note(PlayedPlayers, inning, player);

    public void AddInningOffensePlayerIds(int inning, BaseballBattlePlayer player) =>
        Note(InningOffensePlayerIds, inning, player);

    public void AddFieldersToPlayedPlayers(int inning)
    {
        foreach (var (position, fielder) in FielderStarting)
        {
            if (fielder.Player.IsUser())
            {
                fielder.Player.AddUserFieldPosition(inning, position);
            }

            AddPlayedPlayers(inning, fielder.Player);
        }
    }

    public void AddFielderPutout(int positionId) => FielderAt((Position)positionId)?.Stats.PutOuts += 1;

    public void AddFielderAssist(int positionId) => FielderAt((Position)positionId)?.Stats.Assists += 1;

    /// <summary>Credits the catch of a liner or a pop-up.</summary>
    public void AddInFielderPutout()
    {
        if (DrawCornerInfielder(Log.Error) is { } fielder)
        {
            fielder.Stats.PutOuts += 1;
            Fielding.Fielder = Fielding.Fielder == default ? PositionOf(fielder) : Fielding.Fielder;
        }
    }

    /// <summary>Credits a routine grounder: an assist, unless the first baseman took it himself, and his put-out.</summary>
    public void AddInFielderGroundOut()
    {
        if (DrawCornerInfielder(Log.Warning) is { } fielder)
        {
            fielder.Stats.Assists += fielder == FielderAt(Position.B1) ? 0 : 1;
            AddFielderPutout((int)Position.B1);
            Fielding.Fielder = Fielding.Fielder == default ? PositionOf(fielder) : Fielding.Fielder;
        }
    }

    /// <summary>The pitcher, a corner infielder or the catcher, drawn by rating; null when the infield is incomplete.</summary>
    private RatedPlayer? DrawCornerInfielder(Action<string> reportGap)
    {
        if (!HasCurrentPitcher)
        {
            Log.Warning("投手列表為空或索引超出範圍");
            return null;
        }

        if (FielderStarting.Count < FieldersBesidePitcher)
        {
            reportGap("FielderStarting 長度不足 8，無法正確指派守備位置");
            return null;
        }

        if ((FielderAt(Position.B1), FielderAt(Position.B3), FielderAt(Position.C)) is not ({ } first, { } third, { } catcher))
        {
            reportGap("某些守備位置為 null，請確認 FielderStarting[3]、[4]、[7] 是否已指派球員");
            return null;
        }

        var pitcher = GetCurrentPitcher();
        ReadOnlySpan<RatedPlayer> players = [pitcher, first, third, catcher];
        ReadOnlySpan<int> ratings =
        [
            pitcher.Attributes.TotalRating, first.Attributes.TotalRating,
            third.Attributes.TotalRating, catcher.Attributes.TotalRating,
        ];
        if (FielderOdds.DrawIndex(ratings) is { } index)
        {
            return players[index];
        }

        Log.Warning("所有守備員評分為0，無法分配接殺");
        return null;
    }

    private Position PositionOf(RatedPlayer fielder)
    {
        foreach (var (position, batter) in FielderStarting)
        {
            if (batter == fielder)
            {
                return (Position)position;
            }
        }

        return Position.SP;
    }

    private static void AddToInning(List<int> line, int inning, int amount)
    {
        if (line.Count < inning)
        {
            line.Add(amount);
        }
        else
        {
            line[inning - 1] += amount;
        }
    }

    private static void Note(Dictionary<int, List<BaseballBattlePlayer>> byInning, int inning, BaseballBattlePlayer player)
    {
        if (!byInning.TryGetValue(inning, out var players))
        {
            byInning[inning] = players = new(BattersInOrder);
        }

        players.Add(player);
    }
}
