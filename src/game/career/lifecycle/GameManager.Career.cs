namespace DiamondYears.Career;

// Entering, creating and leaving a career.
public sealed partial class GameManager
{
    /// <summary>Builds the world from the tables, as it stands on a career's first day.</summary>
    public void InitManager()
    {
        TimeManager.Instance.Init();
        ClubManager.Instance.LoadConfig();
        NpcPlayerManager.Instance.LoadConfig();
        LeagueManager.Instance.LoadConfig();
        GameEventManager.Instance.Init();
        RankInfoManager.GetRankInfo();
    }

    /// <summary>Enters the career saved in a slot; false when the slot cannot be read.</summary>
    public bool Login(int id)
    {
        var user = User.Instance;
        var records = RecordManager.Instance;
        user.InitData(false);
        if (records.LoadUserRecord(id) is not { } record)
        {
            user.Logout(false);
            return false;
        }

        user.Model.HandlerOldTwPlayerMoveToUsaFlag(user.ClubManager.Club);
        InitManager();
        records.LoadRecord(record);
        NpcPlayerManager.Instance.AddBaseballUserPlayer();
        user.OnLogin();
        user.Model.ExecutePendingReloadIfNeeded();
        records.BeginSaving();
        IAPManager.Instance.SettleUnfinished();
        SettleHeap();
        return true;
    }

    /// <summary>Creates a career, new or reborn, in a new slot.</summary>
    public void Register(PlayerRebornData playerData)
    {
        var user = User.Instance;
        var records = RecordManager.Instance;
        ClubManager.Instance.ResetForCountry(playerData.countryCode);
        user.InitData(playerData.isReborn);
        InitManager();
        ClubManager.Instance.ReloadClubConfig(playerData.countryCode, false);
        LeagueManager.Instance.InitNormalLeaguesSeason();
        MiniGameManager.Instance.ClearNoviceGuides();
        user.Register(records.CreateNewChar(), playerData);
        user.TrainManager.InitSkill();
        NpcPlayerManager.Instance.AddBaseballUserPlayer();
        records.BeginSaving();
        records.SaveRecord(true);
        IAPManager.Instance.SettleUnfinished();
        AppEvent.CreateRole(
            playerData.name, playerData.primaryPosition, playerData.secondaryPosition,
            playerData.countryName, playerData.portrait);
        SettleHeap();
    }

    // The world just built lives as long as the career. Collected here, while the player waits for the career to open, it
    // moves to the old generation at once; left young, it is moved by a blocking collection in the middle of the first
    // saves, two frames long.
    private static void SettleHeap() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>Saves and leaves the career, and returns to the list of careers.</summary>
    public void Logout(bool isReborn)
    {
        LeaveCareer(isReborn);
        ScreenEvents.ClosePanel(ScreenIds.MainMenuUI);
        ScreenEvents.ClosePanel(ScreenIds.NavigationUI);
        ScreenEvents.OpenPanel(ScreenIds.RoleSelectionUI);
    }

    /// <summary>Leaves a career whose save has just been deleted; the caller decides which screen follows.</summary>
    public void LogoutWithDeleteAllRecord()
    {
        LeaveCareer(isReborn: false);

        // The achievements went with the files; those in memory would hand their loot to the next career.
        var achievements = AchievementManager.Instance;
        achievements.Clear();
        achievements.Init();
        achievements.LoadData();
        EventManager.Instance.Dispatch(EventConfig.AchievementRedPoint, false);
    }

    private static void LeaveCareer(bool isReborn)
    {
        RecordManager.Instance.EndSaving();
        IAPManager.Instance.LeaveCareer();
        User.Instance.Logout(isReborn);
        ClubManager.Instance.Logout();
        LeagueManager.Instance.Logout();
        NpcPlayerManager.Instance.Logout();
        TimeManager.Instance.Logout();
        GameEventManager.Instance.Logout();
        TutorialManager.Instance.Clear();
        WorldHonorManager.Instance.Logout();
        BaseballBattleResultUIManager.Instance.Logout();
    }
}
