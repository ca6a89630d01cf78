namespace DiamondYears.Career;

/// <summary>The player's ways into a career: a new one, a saved one, and the first club of a new one.</summary>
public static class CareerEntry
{
    private const int FirstClubCount = 24;

    /// <summary>Begins the career that the creation screens, or a rebirth, have described.</summary>
    public static void Begin(PlayerRebornData data)
    {
        GameManager.Instance.Register(data);
        if (data.isReborn)
            Inherit(data);
        AppEvent.Login(data.name, data.primaryPosition, data.secondaryPosition, data.countryName, data.portrait);
    }

    /// <summary>Enters the career of a save slot under its own country's rules; false when the slot cannot be read.</summary>
    public static bool Resume(int slotId)
    {
        if (!GameManager.Instance.Login(slotId))
            return false;

        var user = User.Instance;
        DiamondServiceManager.Instance.QueryDiamond(null);
        ClubManager.Instance.ReloadClubConfig(user.CountryCode, false);
        if (user.ClubManager.Club is { } club && LeagueIds.IsInternationalLeague(club.LeagueId))
            DressNationalTeam(club);
        return true;
    }

    /// <summary>Draws the clubs of the lowest high-school league that a newcomer may choose from.</summary>
    public static List<Club> DrawFirstClubs(int count) =>
    [
        .. Shuffler.Shuffle(Enumerable.Range(GameConst.FIRST_CLUB_ID, FirstClubCount).ToList())
            .Select(id => ClubManager.Instance.GetClub(id))
            .OfType<Club>()
            .Take(count),
    ];

    public static void JoinFirstClub(int clubId)
    {
        User.Instance.ClubManager.FirstGiveClub(clubId);
        EventManager.Instance.Dispatch(EventConfig.RefreshMainMenuClubUI);
    }

    private static void Inherit(PlayerRebornData data)
    {
        var user = User.Instance;

        // The fortune carried over is doubled: registration has paid it once already.
        user.AddMoney(data.money, AppEventConst.MONEY_CHANGE_REASON.Reborn);
        user.AbilityManager.RebornInit(InheritLogic.PlayerRebornAbility(data.abilities, data.reborn));
        user.PitchTypeAbilityManager.RebornInit(InheritLogic.PlayerRebornAbility(data.pitchTypeAbilities, data.reborn));
        user.StatisticsManager.HonorDic = data.HonorDic;
        user.StatisticsManager.YearLog();
        RecordManager.Instance.SaveRecord(true);
    }

    // A country without a team of its own borrows another's, and the save does not keep the borrowed name.
    private static void DressNationalTeam(Club team)
    {
        ClubManager.Instance.ReloadNationClub();
        EventManager.Instance.Dispatch(EventConfig.SetPlayerTeammateName);
        team.SetClubIcon(User.Instance.CountryFlag);
        team.NameAfterCountry(User.Instance.CountryName, User.Instance.CountryCode);
    }
}
