/*
 * Carries a career through its life cycle: InitData creates a blank record and fresh managers,
 * Register or LoadData fills them, OnLogin applies the daily reset, and Logout takes the career
 * down. Since the instance is a singleton, state left on it would pass into the next career unless
 * InitData or Logout clears it. The remaining methods answer questions about age, league and role
 * from the record and the club manager, and Raise is the way from here to the event system.
 */
namespace DiamondYears.Model;

/// <summary>The career of the human player: his record and one manager for each side of his life.</summary>
/// <remarks>
/// The record and the managers exist from <see cref="InitData"/> to <see cref="Logout"/>. Rules and career screens only run
/// in between and use them freely; code that may also run outside a career asks <see cref="IsLoaded"/> first.
/// </remarks>
public sealed partial class User : Singleton<User>
{
    private const string InstallIdPreference = "Vollmark_UserId";
    /// <summary>
    /// Added to the start of the day in OnLogin, so it has to be in the same unit as the Unix times
    /// from TimeStamp.
    /// </summary>
    private const long DailyResetTime = 5 * GameConst.HOUR;

    /// <summary>The player's role.</summary>
    public enum PositionType
    {
        Pitcher,
        Batter,
        /// <summary>
        /// Chosen when both indexes are set; primary 1 with secondary 4 gives this role and index
        /// 4.
        /// </summary>
        Both,
    }

    /// <summary>
    /// Exists from construction, unlike the managers below, which stay null until Init creates
    /// them.
    /// </summary>
    public UserModel Model { get; set; } = new();
    public UserBattleManager BattleManager { get; set; } = null!;
    public UserAbilityManager AbilityManager { get; set; } = null!;
    public UserPitchTypeAbilityManager PitchTypeAbilityManager { get; set; } = null!;
    public UserTrainManager TrainManager { get; set; } = null!;
    public UserClubManager ClubManager { get; set; } = null!;
    public UserMessageManager MessageManager { get; set; } = null!;
    public UserHonorManager HonorManager { get; set; } = null!;
    public UserStatisticsManager StatisticsManager { get; set; } = null!;
    public KnockoutStageManager KnockoutStageManager { get; set; } = null!;

    /// <summary>In his first season at this level.</summary>
    public bool IsRookie { get; set; }

    /// <summary>
    /// Model alone proves nothing, as it is already set before the first InitData; ClubManager is
    /// set only by Init. This turns true before Register or LoadData has filled the record.
    /// </summary>
    public bool IsLoaded => Model is not null && ClubManager is not null;

    /// <summary>Starts from a blank player, to be filled by <see cref="Register"/> or <see cref="LoadData"/>.</summary>
    public void InitData(bool isReborn)
    {
        Model = new UserModel();
        // IsRookie lives on the singleton and not in the record, so a new Model would not reset
        // it.
        IsRookie = false;
        MedicineExp = 0;
        _operationCost = 0;
        Init(isReborn);
    }

    public void Init(bool isReborn)
    {
        BattleManager = new UserBattleManager();
        AbilityManager = new UserAbilityManager();
        PitchTypeAbilityManager = new UserPitchTypeAbilityManager();
        TrainManager = new UserTrainManager();
        ClubManager = new UserClubManager();
        MessageManager = new UserMessageManager();
        // A rebirth reuses the honors that Logout(true) left in place; the null check covers a
        // rebirth with none to reuse.
        if (!isReborn || HonorManager is null)
            HonorManager = new UserHonorManager();
        StatisticsManager = new UserStatisticsManager();
        KnockoutStageManager = new KnockoutStageManager();
    }

    public void Register(int id, PlayerRebornData playerData)
    {
        // Comes first because the Init calls below read the positions from the record.
        FillIdentity(id, playerData);

        AbilityManager.Init(SecondaryPosition, PrimaryPosition);
        AbilityManager.AddCharacterBonus(playerData.playerRace);
        PitchTypeAbilityManager.Init(SecondaryPosition, PrimaryPosition);
        // GetMaxHp reads the endurance and willpower levels, so the abilities must be set up by
        // now. Endurance 10 and willpower 5 give 4 + 0.5 + 200, rounded down to 204.
        Model.HP = GetMaxHp();
        if (playerData.isReborn)
        {
            // Assigned after Init, so the abilities carried over from the former life have the
            // last word.
            AbilityManager.AbilityDic = playerData.abilities;
            PitchTypeAbilityManager.PitchTypeAbilityDic = playerData.pitchTypeAbilities;
        }

        StatisticsManager.YearLog();
        MessageManager.AddMessage(new ConfigWorldMessage(Texts.Common("UserRegistWorldMessage")));
        MessageManager.OnTimeChange();
    }

    private void FillIdentity(int id, PlayerRebornData data)
    {
        Model.Id = id;
        Model.Name = data.name;
        // A null or empty source name falls back to the player's own name.
        Model.SourceName = string.IsNullOrEmpty(data.sourceName) ? data.name : data.sourceName;
        Model.Icon = data.portrait;
        // One above the primary index, so a player without a primary position (-1) gets 0.
        Model.position = data.primaryPosition + 1;
        Model.primaryPosition = data.primaryPosition;
        Model.secondaryPosition = data.secondaryPosition;
        Model.battingHandedness = data.battingHand;
        Model.throwingHandedness = data.pitchingHand;
        Model.Country = data.countryId;
        Model.CountryName = data.countryName;
        Model.CountryFlag = data.countryFlag;
        Model.CountryCode = data.countryCode;
        Model.DataPromotionState = -1;
        Model.DataPromotionSkillList = -1;
        Model.Race = data.playerRace;
        Model.UniID = data.UniID;
        Model.Money = data.money;
        Model.Reborn = data.reborn;
        Model.Morale = new Morale();
        Model.Birthday = TimeStamp.MakeBirthday();
        Model.CreateTime = TimeStamp.GetNowUnixTime();
    }

    /// <summary>The first log-in after five in the morning lifts the season cool-down.</summary>
    public void OnLogin()
    {
        var now = TimeStamp.GetNowUnixTime();
        var resetPoint = TimeStamp.GetTodayUnixTime() + DailyResetTime;
        // Both comparisons are strict. A log-in at 04:00 does nothing; one at 06:00 after a last
        // update at 03:00 clears the cool-down, and another at 07:00 finds UpdateTime past the
        // reset point and is passed over.
        if (now > resetPoint && BattleManager.UpdateTime < resetPoint)
        {
            BattleManager.UpdateTime = now;
            ClearSeasonCd();
        }

        // Written only while the preference is empty, so an id stored earlier is kept.
        if (string.IsNullOrEmpty(Preferences.GetString(InstallIdPreference)))
            Preferences.SetString(InstallIdPreference, Device.Id);
    }

    /// <summary>Drops the career. A rebirth keeps the honors and statistics, which the next life draws on.</summary>
    public void Logout(bool isReborn)
    {
        // IsLoaded is false from here on, before any manager is disposed. A Dispose that went
        // through the record's shortcuts would throw.
        Model = null!;
        BattleManager = Release(BattleManager, manager => manager.Dispose());
        AbilityManager = Release(AbilityManager, manager => manager.Dispose());
        TrainManager = Release(TrainManager, manager => manager.Dispose());
        ClubManager = Release(ClubManager, manager => manager.Dispose());
        MessageManager = Release(MessageManager, manager => manager.Dispose());
        // What stays here is what Init(true) looks for when it decides whether to reuse the
        // honors.
        if (!isReborn)
        {
            HonorManager = Release(HonorManager, manager => manager.Dispose());
            StatisticsManager = Release(StatisticsManager, manager => manager.Dispose());
        }

        KnockoutStageManager = Release(KnockoutStageManager, manager => manager.Dispose());
        TriggerManager.ResetTriggers();
    }

    /// <summary>
    /// Returns null whatever it is given, so a caller disposes a manager and clears its property in
    /// one assignment. A null manager is skipped, which lets Logout run when no career was started.
    /// </summary>
    private static T Release<T>(T? manager, Action<T> dispose) where T : class
    {
        if (manager is not null)
            dispose(manager);
        return null!;
    }

    public int GetID() => Model.GetID();
    /// <summary>
    /// Answers 0 when there is no club manager, so it can be called outside a career; the two
    /// methods below cannot.
    /// </summary>
    public int GetClubId() => ClubManager?.GetClubId() ?? 0;
    public string GetCustomizedClubIcon() => ClubManager.GetCustomizedClubIcon();
    public string GetCustomizedClubName() => ClubManager.GetCustomizedClubName();

    public int GetAge() => Model.GetAge();
    /// <summary>
    /// The three age bands do not overlap: 15 to 17, 18 to 20, and 21 upwards. Below 15 none of
    /// them holds.
    /// </summary>
    public bool AgeInHighSchool() => GetAge() is >= 15 and <= 17;
    public bool AgeInCollege() => GetAge() is >= 18 and <= 20;
    public bool AgeInPro() => GetAge() > 20;

    /// <summary>
    /// Relies on the numeric order of the league ids: any id below DoubleALeague counts, except 0,
    /// which is ruled out explicitly.
    /// </summary>
    public bool Is3AOrMlb() => ClubManager.GetBelongLeagueId() is not 0 and < LeagueIds.DoubleALeague;

    /// <param name="leagueId">The league to test; 0 for the player's own.</param>
    public bool IsSingleAOrDoubleA(int leagueId = 0) =>
        (leagueId == 0 ? ClubManager.GetBelongLeagueId() : leagueId) is LeagueIds.DoubleALeague or LeagueIds.SingleALeague;

    /// <summary>The role, with the fielding index of a player who bats and the pitching index of one who does not.</summary>
    public (PositionType Type, int Index) GetPositionInfo() => (PrimaryPosition, SecondaryPosition) switch
    {
        (UserModel.NoPosition, UserModel.NoPosition) =>
            throw new ArgumentException("PrimaryPosition and SecondaryPosition are both -1"),
        (UserModel.NoPosition, var fielding) => (PositionType.Batter, fielding),
        (var pitching, UserModel.NoPosition) => (PositionType.Pitcher, pitching),
        (_, var fielding) => (PositionType.Both, fielding),
    };

    /// <summary>As <see cref="GetPositionInfo"/>, with a <see cref="PlayerPositionType"/> in place of the index.</summary>
    public (PositionType Type, int PositionId) GetPositionInfoWithReadPositionId()
    {
        var (type, index) = GetPositionInfo();
        // The index is an offset from the first position of its group, so fielding index 2 becomes
        // Catcher + 2. A player with both roles is counted from Catcher, because his index is the
        // fielding one.
        return (type, index + (type == PositionType.Pitcher ? PlayerPositionType.StartPitcher : PlayerPositionType.Catcher));
    }

    public void GetPositionInfoWithAction(Action? bothAction, Action? batterAction, Action? pitcherAction)
    {
        // Throws through GetPositionInfo when neither position is set. A null action for the role
        // found means nothing is run.
        var action = GetPositionInfo().Type switch
        {
            PositionType.Pitcher => pitcherAction,
            PositionType.Batter => batterAction,
            _ => bothAction,
        };
        action?.Invoke();
    }

    /// <summary>
    /// Only announces the event; no value is changed here.
    /// </summary>
    public void PrestigeUp() => Raise(EventConfig.PrestigeUp);

    /// <summary>
    /// Callers change the value first and raise afterwards, so listeners read the new state.
    /// Without extra arguments args is an empty array, not null.
    /// </summary>
    private static void Raise(string eventName, params object?[] args) => EventManager.Instance.Dispatch(eventName, args);
}
