using static DiamondYears.Leagues.LeagueIds;

namespace DiamondYears.Model;

/// <summary>A professional, college or school club, or a national team. One object stands for it all career long.</summary>
public sealed partial class Club : IClub
{
    private const string FlagFolder = "Baseball/Sprites/Flags/";

    // Draft cards of low minor-league clubs show the crest of the same organisation two levels up.
    private const int FirstFarmIcon = 101131;
    private const int FarmIconOffset = 200;

    private string _name = "";
    private string? _nameCountry;

    /// <summary>The club as the player's country knows it.</summary>
    public Club(int id) : this(id, LocaleConfigurationLoader.LoadClubConfig(id)) { }

    /// <summary>The club as a row of a club table has it; blank without one.</summary>
    public Club(int id, ClubBaseConfig? row)
    {
        Id = id;
        if (row is null)
            return;

        _name = row.name;
        Icon = row.icon;
        CaptainId = row.captain;
        CoachId = row.coach;
        LeagueId = row.league;
    }

    /// <summary>A national team.</summary>
    public Club(NationalClubConfig row)
    {
        Id = row.id;
        _name = row.full_name;
        Icon = row.icon;
        LeagueId = row.league;
        Group = row.group;
        Prestige = row.prestige;
        CountryCode = row.CountryCode;
    }

    public int Id { get; set; }
    public int LeagueId { get; set; }
    public string Icon { get; set; } = "";
    public int CoachId { get; set; }
    public Coach? Coach { get; set; }

    // What the user made of his school club
    public string CustomizedIcon { get; set; } = "";
    public string CustomizedName { get; set; } = "";

    // National teams only
    public string CountryCode { get; set; } = "";
    public string Group { get; set; } = "";
    public float Prestige { get; set; }

    public string Name => IsNational ? NationalName : string.IsNullOrEmpty(CustomizedName) ? _name : CustomizedName;
    public string City => IsNational ? "" : Row.GetClubCity();
    public int Country => Row.country;
    public string Conference => Row.Conference;
    public string Region => Row.Region;
    public string AbbreviatedName => Row.AbbreviatedName;

    private bool IsNational => IsInternationalLeague(LeagueId);

    // A national team goes by its country's name in the player's language, and so does one lent to a country.
    private string NationalName => (_nameCountry is { } country ? Regions.LocalName(country)
        : _name == GetNationalClubConfig()?.full_name ? Regions.LocalName(CountryCode)
        : null) ?? _name;

    private ClubConfig Row => GetConfig() ?? throw new InvalidOperationException($"The club table has no row for club {Id}.");

    public ClubConfig? GetConfig() => LocaleConfigurationLoader.GetConfig(Id);

    public NationalClubConfig? GetNationalClubConfig() => Tables.Get<NationalClubConfigTable>().GetConfigByID(Id);

    /// <summary>The club's league; none for a team that only plays a tournament.</summary>
    public League? GetBelongLeague() => LeagueManager.Instance.GetLeague(LeagueId) as League;

    public int GetSalaryBase() => GetConfig()?.salaryBase ?? 0;
    public Coach GetCoach() => new(CoachId);
    public void SetCoach(int coach) => CoachId = coach;
    public void SetClubName(string name) => (_name, _nameCountry) = (name, null);

    /// <summary>Lends a national team to a country that has none: it takes that country's name.</summary>
    public void NameAfterCountry(string name, string countryCode) => (_name, _nameCountry) = (name, countryCode);
    public void SetClubIcon(string icon) => Icon = icon;

    public bool IsInHighSchool() => LeagueId is (>= HighSchoolRegionalLeagueDI and <= HighSchoolRegionalLeagueDIII)
        or U16BaseballWorldCup or NationalHighSchoolBaseballChampionship;

    public bool IsInCollege() => LeagueId is >= CollegeRegularSeasonDI and <= CollegeRegularSeasonDIII;
    public bool IsInAFL() => LeagueId == BigBaseballLeague;

    public Sprite? GetClubIcon()
    {
        if (IsNational)
            return new Sprite(FlagFolder + Icon);
        if (string.IsNullOrEmpty(CustomizedIcon) && LeagueId is BigBaseballLeague or TripleALeague)
            return LocaleConfigurationLoader.LoadCommonSprite(Icon);
        return LocaleConfigurationLoader.LoadClubIcon(Icon, CustomizedIcon);
    }

    public Sprite GetClubIconForDraft(bool isAmericanDraft)
    {
        var own = new Sprite(ResPath.CLUB_ICON + Icon);
        if (isAmericanDraft)
        {
            var isFarm = int.TryParse(Icon, out var number) && number >= FirstFarmIcon;
            return isFarm ? new Sprite($"{ResPath.CLUB_ICON}{number - FarmIconOffset}").Or(own) : own;
        }

        var localFolder = LocaleConfigurationLoader.GetResPathByCountryCode(LocaleManager.CountryCode);
        return LocaleManager.HasLocalLeague ? new Sprite(localFolder + Icon).Or(own) : own;
    }

    /// <summary>League standings are left out: loading replays the saved results. Rosters come from the tables.</summary>
    public ClubSaveData PackData() => new()
    {
        Id = Id,
        CustomizedIcon = CustomizedIcon,
        CustomizedName = CustomizedName,
        LastSeasonRank = LastSeasonRank,
        LastSeasonLid = LastSeasonLid,
        TargetAchieve = TargetAchieve,
        CLWinCount = CLWinCount,
        CLDrawCount = CLDrawCount,
        CLLoseCount = CLLoseCount,
        CLTotalGetGoal = CLTotalGetGoal,
        CLTotalLoseGoal = CLTotalLoseGoal,
        CLRank = CLRank,
        IsHighSchoolChampion = UserInHighSchoolNationalFinalStage,
        IsCollegeChampion = UserInACAAFinalStage,
        IsProfessionalChampion = UserInDUVFinalStage,
        CanJoinOlympic = UserCanJoinOlympic,
        SeedRank = SeedRank,
    };

    public void LoadData(ClubSaveData data)
    {
        CustomizedIcon = data.CustomizedIcon ?? "";
        CustomizedName = data.CustomizedName ?? "";
        LastSeasonRank = data.LastSeasonRank;
        LastSeasonLid = data.LastSeasonLid;
        TargetAchieve = data.TargetAchieve;
        CLWinCount = data.CLWinCount;
        CLDrawCount = data.CLDrawCount;
        CLLoseCount = data.CLLoseCount;
        CLTotalGetGoal = data.CLTotalGetGoal;
        CLTotalLoseGoal = data.CLTotalLoseGoal;
        CLRank = data.CLRank;
        UserInHighSchoolNationalFinalStage = data.IsHighSchoolChampion;
        UserInACAAFinalStage = data.IsCollegeChampion;
        UserInDUVFinalStage = data.IsProfessionalChampion;
        UserCanJoinOlympic = data.CanJoinOlympic;
        SeedRank = data.SeedRank;
    }
}
