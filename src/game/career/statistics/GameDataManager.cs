namespace DiamondYears.Career;

/// <summary>The player's appearances, awards and injuries by season year and club.</summary>
public sealed class GameDataManager
{
    public Dictionary<int, YearGameData> Years { get; set; } = [];

    public void AddYear(int yearId) => Years.TryAdd(yearId, new YearGameData(yearId));

    public void AddRecord(int yearIndex, int clubId, GameData data)
    {
        AddYear(yearIndex);
        Years[yearIndex].AddRecord(clubId, data);
    }

    /// <summary>An empty record for a year without any; null when only the club has none in that year.</summary>
    public GameData? GetRecord(int yearIndex, int clubId) =>
        Years.TryGetValue(yearIndex, out var year) ? year.GetRecord(clubId) : new GameData();

    public GameData GetYearAllRecord(int yearIndex) => Years.GetValueOrDefault(yearIndex)?.GetSeasonAllRecord() ?? new GameData();

    /// <summary>Credits the year log of an older save to the player's club in the running season.</summary>
    public void LoadFromYearLogData(YearLogData data)
    {
        var season =
            LeagueManager.Instance.GetAllLeague().Select(league => league.GetNowSeason()).FirstOrDefault(s => s is not null);
        if (season?.GetBeginYear() is { } year and not 0)
            AddRecord(year, User.Instance.GetClubId(), data);
    }
}
