namespace DiamondYears.Leagues;

/// <summary>
/// One series of the player's bracket. Home and away are only the order in which its clubs were first reported.
/// </summary>
public sealed class KnockoutStageMiniData
{
    public int HomeClubId { get; set; }

    public int AwayClubId { get; set; }

    public int HomeWinCount { get; set; }

    public int AwayWinCount { get; set; }

    public long Time { get; set; }

    /// <summary>-1 in a knockout without seeds.</summary>
    public int HomeClubSeedRank { get; set; } = -1;

    public int AwayClubSeedRank { get; set; } = -1;

    /// <summary>Runs in the latest game; -1 until there is a score.</summary>
    public int HomeClubScore { get; set; } = -1;

    public int AwayClubScore { get; set; } = -1;

    internal bool Involves(int clubId) => clubId == HomeClubId || clubId == AwayClubId;
}

/// <summary>The series of the knockout that the player's club is in, kept for the bracket screens until November.</summary>
public sealed class KnockoutStageManager : IDisposable
{
    /// <summary>The clubs that entered.</summary>
    public List<int> ClubsId { get; private set; } = [];

    /// <summary>The series by stage, which is the season state they are played in.</summary>
    public Dictionary<int, List<KnockoutStageMiniData>> KnockoutStageData { get; private set; } = [];

    public KnockoutStageManager CreateKnockoutStageData(int stage)
    {
        KnockoutStageData.TryAdd(stage, []);
        return this;
    }

    /// <summary>Opens a series unless the stage, which must have been created, already holds it.</summary>
    public KnockoutStageManager AddClubIdToMiniData(int stage, int firstClubId, int secondClubId, int firstSeed, int secondSeed)
    {
        if (GetData(stage, firstClubId, secondClubId) is not null) return this;

        KnockoutStageData[stage].Add(new()
        {
            HomeClubId = firstClubId,
            AwayClubId = secondClubId,
            HomeClubSeedRank = firstSeed,
            AwayClubSeedRank = secondSeed,
        });
        return this;
    }

    public KnockoutStageManager AddWinCount(int stage, int winnerClubId)
    {
        foreach (var series in SeriesOf(stage))
        {
            if (series.HomeClubId == winnerClubId) series.HomeWinCount++;
            else if (series.AwayClubId == winnerClubId) series.AwayWinCount++;
        }

        return this;
    }

    public void AddWinCount(int stage, int winnerClubId, long time)
    {
        AddWinCount(stage, winnerClubId);
        foreach (var series in SeriesOf(stage)) series.Time = time;
    }

    public void SetScores(int stage, int homeClubId, int awayClubId, int homeRuns, int awayRuns)
    {
        if (GetData(stage, homeClubId, awayClubId) is not { } series) return;

        (series.HomeClubScore, series.AwayClubScore) =
            series.HomeClubId == homeClubId ? (homeRuns, awayRuns) : (awayRuns, homeRuns);
    }

    public int GetWinCountWithInt(int stage, int clubId) =>
        GetData(stage, clubId) is not { } series ? 0 : series.HomeClubId == clubId ? series.HomeWinCount : series.AwayWinCount;

    public string GetWinCountWithString(int stage, int clubId) =>
        GetData(stage, clubId) is null ? "" : $"{GetWinCountWithInt(stage, clubId)}";

    public long GetTime(int stage, int clubId) => GetData(stage, clubId)?.Time ?? 0;

    public KnockoutStageMiniData? GetData(int stage, int clubId) => SeriesOf(stage).Find(series => series.Involves(clubId));

    public KnockoutStageMiniData? GetData(int stage, int clubId, int otherClubId) =>
        SeriesOf(stage).Find(series => series.Involves(clubId) && series.Involves(otherClubId));

    /// <summary>The two conference finals; each is null until it has had a game.</summary>
    public (KnockoutStageMiniData? AL, KnockoutStageMiniData? NL) GetConferenceSeriesData()
    {
        var finals = SeriesOf(CLSeasonState.CONFERENCE_CHAMPIONSHIPS);
        var al = finals.Find(series => ClubManager.Instance.GetClub(series.HomeClubId)?.Conference == Season.CONFERENCE_AL);
        return (al, finals.Find(series => series != al));
    }

    public KnockoutStageManager AddClubId(int firstClubId, int secondClubId)
    {
        if (!ClubsId.Contains(firstClubId)) ClubsId.Add(firstClubId);
        if (!ClubsId.Contains(secondClubId)) ClubsId.Add(secondClubId);
        return this;
    }

    public void ClearData()
    {
        Dispose();
        Log.Info("KnockoutStageManager Data Cleared");
    }

    /// <summary>
    /// Drops what belongs to another league than the player's professional one. A club id is its league x 100 + n.
    /// </summary>
    public void ClearInvalidData(int leagueId)
    {
        if (!LeagueIds.IsASeriesNormalLeague(leagueId) || KnockoutStageData.Count == 0) return;

        foreach (var stage in KnockoutStageData.Values)
            stage.RemoveAll(series => IsForeign(series.HomeClubId) || IsForeign(series.AwayClubId));
        ClubsId.RemoveAll(IsForeign);

        bool IsForeign(int clubId) => clubId / 100 != leagueId;
    }

    public KnockoutStageSaveData PackData() => new() { ClubsId = ClubsId, KnockoutStageData = KnockoutStageData };

    public void LoadData(KnockoutStageSaveData? data)
    {
        if (data is { ClubsId.Count: > 0, KnockoutStageData.Count: > 0 })
            (ClubsId, KnockoutStageData) = (data.ClubsId, data.KnockoutStageData);
        if (LeagueUser.Club is { } club) ClearInvalidData(club.LeagueId);
    }

    // New collections, because a packed record shares the old ones and may still be on its way to the file.
    public void Dispose() => (ClubsId, KnockoutStageData) = ([], []);

    private List<KnockoutStageMiniData> SeriesOf(int stage) => KnockoutStageData.GetValueOrDefault(stage) ?? [];
}
