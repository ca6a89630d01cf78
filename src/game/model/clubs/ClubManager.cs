namespace DiamondYears.Model;

/// <summary>Every club of the career, by id.</summary>
public sealed partial class ClubManager : Singleton<ClubManager>
{
    private const int FirstLeagueClubId = 101101;
    private const int LastLeagueClubId = 103324;

    // Ordered, since clubs are removed from it and draws and saves follow its order.
    private readonly OrderedDictionary<int, Club> _AllClubs = [];
    private bool firstLoadClubForKorAndJp;

    private static NationalClubConfigTable NationalTeams => Tables.Get<NationalClubConfigTable>();

    public Club? GetClub(int clubId)
    {
        if (Registered(clubId) is { } club)
            return club;

        if (_AllClubs.Count == 0)
            LoadConfig();
        else
            AddNationalTeams();
        return Registered(clubId);
    }

    public Club? GetClub(int clubId, bool moveToUSA)
    {
        if (moveToUSA)
            ReLoadClubForKorAndJp(true);
        if (_AllClubs.Count == 0)
            LoadConfig();
        return Registered(clubId);
    }

    public List<Club> GetClubs() => [.. _AllClubs.Values];

    /// <summary>Makes a career's country the current one and forgets the clubs that were looked up under another.</summary>
    public void ResetForCountry(string? countryCode)
    {
        // Its creation takes the country from the device, and must not do so after this.
        _ = LocaleManager.Instance;
        if (!string.IsNullOrEmpty(countryCode))
            LocaleManager.CountryCode = countryCode;
        Dispose();
    }

    /// <summary>Adds the clubs of the current country and the national teams, keeping those already there.</summary>
    public void LoadConfig()
    {
        foreach (var row in LocaleConfigurationLoader.LoadClubConfigsForClubManager())
            _AllClubs.TryAdd(row.id, new Club(row.id));
        AddNationalTeams();
    }

    /// <summary>Gives the clubs a country's names and drops the league clubs that it does not have.</summary>
    public void ReloadClubConfig(string countryCode, bool moveToUsa)
    {
        HashSet<int> known = [];
        foreach (var row in LocaleConfigurationLoader.LoadClubConfigsForClubManager(countryCode))
        {
            known.Add(row.id);
            if (Registered(row.id) is { } club && club.Name != row.name)
                club.SetClubName(row.name);
        }

        foreach (var id in _AllClubs.Keys.Where(id => id is >= FirstLeagueClubId and <= LastLeagueClubId).Except(known).ToList())
            _AllClubs.Remove(id);
        Log.Info($"ReloadClubConfig: {_AllClubs.Count} clubs loaded for country: {countryCode}");
    }

    public void ReloadNationClub()
    {
        foreach (var row in NationalTeams)
        {
            if (Registered(row.id) is not { } team || team.Name == row.full_name)
                continue;

            team.SetClubName(row.full_name);
            team.SetClubIcon(row.icon);
        }
    }

    /// <summary>Turns a Japanese, Korean or Taiwanese world into the American one, once in a career.</summary>
    public void ReLoadClubForKorAndJp(bool moveToUSA)
    {
        if (firstLoadClubForKorAndJp)
            return;

        Log.Info("ReloadClub!");
        var rows = Tables.Get<ClubConfigTable>();
        if (LocaleManager.IsLocalTaiwanUser)
            AdoptClubs(rows.Where(row => LeagueIds.IsASeriesNormalLeague(row.league)), moveToUSA);
        else if (_AllClubs.Count == 0)
            AdoptClubs(rows, moveToUSA);
        else
            RenameUntilAlike(rows);

        foreach (var row in NationalTeams.TakeWhile(row => !_AllClubs.ContainsKey(row.id)))
            _AllClubs.Add(row.id, new Club(row));
        firstLoadClubForKorAndJp = true;
    }

    private void AdoptClubs(IEnumerable<ClubConfig> rows, bool moveToUSA)
    {
        foreach (var row in rows)
        {
            if (Registered(row.id) is { } club)
                club.SetClubName(row.name);
            else
                _AllClubs.Add(row.id, new Club(row.id, moveToUSA ? row : null));
        }
    }

    private void RenameUntilAlike(IEnumerable<ClubConfig> rows)
    {
        foreach (var row in rows.TakeWhile(row => Registered(row.id)?.Name != row.name))
            Registered(row.id)?.SetClubName(row.name);
    }

    public void AddNpcPlayerToClub(int clubId, NPCPlayer player)
    {
        if (GetClub(clubId) is not { } club)
            return;

        player.SetClub(club);
        club.LoadNpcPlayer(player);
    }

    /// <summary>Replays a saved result into both clubs' standings.</summary>
    public void LoadResult(BattleMiniData data)
    {
        if (GetClub(data.HomeId) is not { } home || GetClub(data.AwayId) is not { } away)
            return;

        var homeResult = Math.Sign(data.HomeGoal - data.AwayGoal);
        home.AddResult(data.HomeGoal, data.AwayGoal, homeResult, true);
        away.AddResult(data.AwayGoal, data.HomeGoal, -homeResult, true);
    }

    /// <summary>Shows a screen's city line only for a club that has a city.</summary>
    public void ShowCity(Club club, Action<bool> setVisible) => setVisible(club.City != "");

    public void ClearChampionsLeagueRank()
    {
        foreach (var club in _AllClubs.Values)
            club.CLRank = -1;
    }

    public ClubManagerSaveData PackData() => new() { ClubList = [.. _AllClubs.Values.Select(club => club.PackData())] };

    public void LoadData(ClubManagerSaveData? data)
    {
        foreach (var saved in data?.ClubList ?? [])
            GetClub(saved.Id)?.LoadData(saved);
    }

    public void Logout() => Dispose();

    public void Dispose()
    {
        _AllClubs.Clear();
        firstLoadClubForKorAndJp = false;
    }

    private Club? Registered(int id) => _AllClubs.GetValueOrDefault(id);

    private void AddNationalTeams()
    {
        foreach (var row in NationalTeams.Where(row => !_AllClubs.ContainsKey(row.id)))
            _AllClubs.Add(row.id, new Club(row));
    }
}
