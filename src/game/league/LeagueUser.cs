namespace DiamondYears.Leagues;

/// <summary>What competitions need to know about the human player, and what they hand out to the player.</summary>
internal static class LeagueUser
{
    public static UserModel Model => User.Instance.Model;

    public static int Id => User.Instance.GetID();

    public static Club? Club => User.Instance.IsLoaded ? User.Instance.ClubManager.Club : null;

    public static UserStatisticsManager Statistics => User.Instance.StatisticsManager;

    public static UserHonorManager Honors => User.Instance.HonorManager;

    public static KnockoutStageManager Bracket => User.Instance.KnockoutStageManager;

    public static BaseballBattleResultUIManager Screens => BaseballBattleResultUIManager.Instance;

    /// <summary>The honour table in file order.</summary>
    public static HonorConfig[] HonorRows => [.. Tables.Get<HonorConfigTable>()];

    public static bool PlaysFor(Club? club) => club is not null && club.Id == Club?.Id;

    public static bool IsAmong(IEnumerable<CLClub>? entries) => entries?.Any(entry => entry.IsUsers) ?? false;

    public static IEnumerable<HonorConfig> For(this IEnumerable<HonorConfig> rows, int leagueId, int conditionType) =>
        rows.Where(row => row.League == leagueId && row.ConditionType == conditionType);

    /// <summary>Grants the first of the rows; false when there is none.</summary>
    public static bool GrantFirst(IEnumerable<HonorConfig> rows)
    {
        if (rows.FirstOrDefault() is not { } row) return false;

        Honors.AddHonor(row.id, 1);
        return true;
    }

    public static void CheckAchievements(params ReadOnlySpan<int> ids)
    {
        foreach (var id in ids) AchievementManager.Instance.CheckBaseBallAchievement(id);
    }

    public static void AnnounceClubChange()
    {
        EventManager.Instance.Dispatch(EventConfig.RefreshMainMenuClubUI);
        EventManager.Instance.Dispatch(EventConfig.RefreshClubUI);
    }
}
