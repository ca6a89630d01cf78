namespace DiamondYears.Career;

/// <summary>The player's honor book. The counts themselves are kept, and saved, by the statistics.</summary>
public sealed class UserHonorManager
{
    private const string LocalProfessional = "LocalProfessional";

    // A title is listed once it has been won again.
    private const int ListedTitleCount = 2;

    private static readonly int[] UnlistedClubTitles = [94, 95, 96, 97, 98];
    private static readonly int[] LesserMedals = [6, 7];
    private static readonly int[] InternationalFinalMvps =
        [HonorId.GBC_MVP, 8, HonorId.U23_MVP, HonorId.U18_MVP, HonorId.U16_MVP];

    public bool RedPointNotice { get; private set; }

    private static HonorConfigTable Honors => Tables.Get<HonorConfigTable>();

    public void AddHonor(int honorId, int count)
    {
        User.Instance.StatisticsManager.AddHonorStatics(honorId, count);
        ChangeRedPointNotice(true);
        BaseballBattleResultUIManager.Instance.AddHonorUI(honorId);
    }

    public void AddHonor(HonorConfig hc, int leagueId)
    {
        if (FitsLeague(hc, leagueId))
            AddHonor(hc.id, 1);
    }

    public bool AddHonorAndLogEvent(HonorConfig hc, int leagueId)
    {
        if (!FitsLeague(hc, leagueId))
            return false;

        AddHonor(hc.id, 1);
        AppEvent.GetSeasonMvp();
        return true;
    }

    public void ChangeRedPointNotice(bool flag)
    {
        if (RedPointNotice == flag)
            return;

        RedPointNotice = flag;
        EventManager.Instance.Dispatch(EventConfig.MainUIRedPoint);
    }

    public int GetGainCount(HonorConfig? config) =>
        config is null ? 0 : User.Instance.StatisticsManager.GetHonorStatics(config.id);

    /// <summary>Whether the honor was gained often enough to be held.</summary>
    public bool CheckGain(HonorConfig config) => GetGainCount(config) >= config.ConditionCount;

    public List<HonorConfig> GetAllHonor() => [.. Honors];

    /// <summary>How many honors the player holds.</summary>
    public int GetGainCount() => Honors.Count(CheckGain);

    /// <summary>The club and then the national titles that were won more than once.</summary>
    public List<HonorConfig> GetChampionsCount() =>
    [
        .. OfType(HonorType.Club).Where(honor => !UnlistedClubTitles.Contains(honor.id))
            .Concat(OfType(HonorType.Country))
            .Where(honor => GetGainCount(honor) >= ListedTitleCount),
    ];

    public int GetCountryChampionsCount() =>
        OfType(HonorType.Country).Where(honor => !LesserMedals.Contains(honor.id)).Sum(GetGainCount);

    public int GetInternationalFMvpCount() =>
        OfType(HonorType.Personal).Where(honor => InternationalFinalMvps.Contains(honor.id)).Sum(GetGainCount);

    public int GetDuvChampionsCount() =>
        Gains(HonorId.COMMISSIONERS_TROPHY) + Gains(HonorId.COMMISSIONERS_TROPHY_LOCALPROFESSIONAL);

    public int GetDuvFMvpCount() => Gains(HonorId.DUV_FMVP) + Gains(HonorId.LOCAL_PROFESSIONAL_FMVP);

    public void Dispose() => RedPointNotice = false;

    /// <summary>League 1013 is a country's own professional league where it has one, with honors of its own.</summary>
    public static bool FitsLeague(HonorConfig honor, int leagueId) =>
        leagueId != LeagueIds.DoubleALeague || (honor.Prefix == LocalProfessional) == LocaleManager.HasLocalLeague;

    private static List<HonorConfig> OfType(int type) => Honors.GetHonorListByType(type, false);

    private int Gains(int honorId) => GetGainCount(Honors.GetConfigByID(honorId));
}
