/*
 * Holds the expected layout of the save files as one text, which the layout test in
 * SaveFormatTests compares with what Json.NET would write for the record types. Each entry is a
 * type name, a colon and its keys in order, closed by a semicolon. The test starts from Record,
 * SaveConfig and AchievementSaveConfig and follows their members, so the list must name each
 * record reached from there and no other. Changing a saved type without changing this text, or the
 * other way round, makes that test fail.
 */
namespace DiamondYears.Tests.Records;

/// <summary>The keys that players' files hold, in file order. A new key may only be added at the end of its record.</summary>
internal static class SaveKeys
{
    /// <summary>
    /// Entries are sorted by character code, so capitals come before small letters:
    /// CLSeasonSaveData stands before ChampionsLeagueSaveData because L sorts before h. Blanks and
    /// line feeds between keys may be placed freely, but a carriage return is no separator for the
    /// test, so the text needs plain line feeds. Keys are matched letter by letter. Spellings such
    /// as TotoalDiamondDic and UserComplectedSeason are what the files contain and must stay, and
    /// the same word can differ in case between records, as SecondaryPosition in UserMiniSaveData
    /// and secondaryPosition in UserSaveData do.
    /// </summary>
    public const string ByRecord = """
        AbilityMin: Id Level;
        AbilitySaveData: Abilitys;
        AchievementSave: id progress reported isNew;
        AchievementSaveConfig: achievementSave specialSave lootBoxDataDic;
        BattleSaveData: HistoryList SeasonCdEndTime TodaySeasonEndCount UpdateTime NoPlayTimes PlayTimes TotalPlayTimes
            FirstMvpFlag;
        BattleStatisticsHelper: StatisticsDic HaveUserPlayerData UserPlayerTotalScore;
        CLClubSaveData: ClubId GroupId IsUpgrade EliminationIndex GroupIndex GroupLastRank GroupRank WinCount;
        CLCourseRoundBattleMiniSaveData: BattleId HomeGoal AwayGoal HomeId AwayId State;
        CLCourseRoundSaveData: State RoundID RoundName Time BattleList;
        CLEliminationStageSaveData: NowRoundId RoundIndex AllRoundIndex StageDayCounter ClubList CourseRound ACAAPlayingClubs
            UserIn InitAllClubs IsEnd ChampionClubId;
        CLGroupStageSaveData: NowRoundId ClubList CourseRound;
        CLSeasonSaveData: Id SeasonRound NowRoundId BeginTime EndTime State StatisticsHelper GroupStage EliminationStage;
        ChampionsLeagueSaveData: Lid ChampClubId MvpPlayerId NowSeason;
        ClubManagerSaveData: ClubList;
        ClubSaveData: Id CustomizedIcon CustomizedName LastSeasonRank LastSeasonLid TargetAchieve CLWinCount CLDrawCount
            CLLoseCount CLTotalGetGoal CLTotalLoseGoal CLRank IsHighSchoolChampion IsCollegeChampion IsProfessionalChampion
            CanJoinOlympic SeedRank;
        ContinuousCountWithClub: clubId count;
        Contract: Id BeginTime EndTime Salary ClubId State Type MessageLocalizationKey RemoveContractTime;
        CourseRoundBattleMiniSaveData: BattleId HomeGoal AwayGoal;
        CourseRoundSaveData: State BattleList;
        GameData: PlayingCount SubstituteCount MvpCount HurtCount;
        GameDataManager: Years;
        GameEventSaveData: EventIndex BattleEndTriggerRatio ClubEventTriggerTime ClubLeagueDic;
        KnockoutStageMiniData: HomeClubId AwayClubId HomeWinCount AwayWinCount Time HomeClubSeedRank AwayClubSeedRank
            HomeClubScore AwayClubScore;
        KnockoutStageSaveData: ClubsId KnockoutStageData;
        LeagueManagerSaveData: ChampionsLeague;
        LeagueSaveData: Lid NowSeasonRound MvpPlayerId NowSeason;
        LootBoxData: Id State;
        LosAngelesTrain: List BeginTime EndTime BuffBeginTime BuffEndTime IsHandle GetExp;
        MessageManagerSaveData: MessageList WorldMessageList ShowWorldMessage SendHpMessageTime SendMiniGameMessageTime;
        MessageSaveData: Message Type Ctime Param State;
        MiniGameSaveData: NoviceGuides;
        NewYearLogData: AbilityList CTime;
        PitchTypeAbilitySaveData: PitchTypeAbilities;
        PlayerStatisticsHelper: Type Dic;
        PlayerStatisticsMin: Id Total Count;
        Record: UserMini User Time GameEvent TutorialData ClubManagerData ChampionsLeaguesData Leagues MiniGameSaveData;
        RingInfo: RingId RingClubName RingSeasonText;
        RoutineTrainSaveData: Id UserAddLevel ClubAddLevel;
        SaveConfig: version privacy unlocked recordIndex lastPlayed evaluated waitingIDFAResult receiveIDFAReward unlockCoach
            records unlockedCoach coachRecordIndex lastPlayedCoach coachRecords accountId diamondHasSynced googlePlayLogin
            gameCenterLogin recruitCount loginTime IsPlayerSeasonFinished IsCoachGamePlayed IsUploadUserInfo Touchdowns
            YardsGained SBChampionships RBIs HomeRuns WbcChampionships DUVChampionships FirstAchievement SecondAchievement
            InnerScore CLPlayerName ChinesePlayerName ChineseGoalCount DayOfYear TodayDiamondDic TotoalDiamondDic;
        SeasonSaveData: SeasonFirstHalfWinner4TwId SeasonSecondHalfWinner4TwId Id SeasonRound NowRoundId BeginTime EndTime State
            StatisticsHelper ClubGrouped CourseRound EliminationStage IsNormalEndExecute;
        SkillTrain: Id BeginTime EndTime State Speedup;
        StatisticsSaveData: FirstStartCount Mvp BestTeam LeagueMvp ContinuousHealthSeason diamondCost TotalPlayingCount
            ContinuousSeasonReward LeagueChampion LeagueMvpDic AllProTeamDic LeagueFMvpDic ContinuousFirst StatisticsBest
            HonorDic YearLogData NewYearLogData WorldPlayer ChampionsLeagueGameDataManager NormalLeagueGameDataManager
            ContinuousCLChampion RecordBenchmarks SpendsHandedOut;
        TeamBuffData: PackId AbilityBoostAmount OriginalSessions RemainingSessions;
        TimeSaveData: NowTime WeekSettleTime;
        TrainSaveData: RoutineTrainPoint Routines Skills HitPT HitPTSettleTime PitchPT PitchPTSettleTime DefensePT
            DefensePTSettleTime RedPointNotice LosAngelesTrain;
        TutorialSaveData: Tutorial;
        UserBattleHistory: BattleId SeasonId LeagueId UserClubId UserScore UserBattleState Mvp;
        UserClubSaveData: ClubId ContractCount CurContractEndTime ClubGoodFeeling LastSalaryAdjustmentTime LastJobHoppingTime
            CurContractStartTime RedPointNotice ContinuousWinCount RenewalContractFlag ContractDic ClubStayTime
            LastSalaryAdjustmentSuccessTime;
        UserMiniSaveData: Icon Name ClubId CustomizeClubId CustomizeClubName Country CountryName CountryFlag CountryCode
            Position SecondaryPosition PrimaryPosition BattingHandedness ThrowingHandedness Age Fans Money Diamond CreateTime
            AbilityTotalLevel TotalHonorCount GainHonorCount AbilityLevels MoraleAmount OVR;
        UserSaveData: id icon name position primaryPosition secondaryPosition battingHandedness throwingHandedness
            winDUVChampionClubId highSchoolStartTime colleagueStartTime moveToUSA uniID isFmvp country countryFlag countryName
            countryCode money race dataPromotionState dataPromotionSkillList lastLeagueId lastClubId lastASeriesLeagueId
            UserYearRecord injuredEndTime injuredType hp fans AssignedSeasons prestige salary hasAgreeOffSeasonContract
            lastNationalClubId SourceName IsAchievementMedalGiven IsAchievementMoneyGiven IsAchievementTrickTrainUnlocked
            IsAchievementReduceTimeActivated IsAddTrainPoint IsRookie NoInjuredBattle IsRetire IsPickedUp SelectedTeamID Round
            Pick IsCaptain YellowCard RedCardBanCount CLYellowCard CLRedCardBanCount Birthday ExperienceBuff ExperienceBuffCount
            CreateTime TreatedType IsTreatedEnd BattleData AbilityData PitchTypeAbilityData TrainData ClubData MessageData
            StatisticsData KnockoutStageData DUVChampionships AcaaChampionships NhsbcChampionships WbcChampionships
            OlyChampionships U23Championships U18Championships TripleAChampionships DoubleAChampionships SingleAChampionships
            HomeRuns RBIs MVPAwards Reborn isPlayerJoinCurrentIEStage FirstAchievement SecondAchievement TacticalExpertActivated
            TacticalExpertBuffCount SuperBowlRingSet ChampionRingSet BackgroundScene PitcherOutings MoraleAmount DuvFirstInTime
            ClubCurLeagueId ShowRankCounter GlobalChampionCount GlobalMvpCount DuvChampionCount DuvMvpCount LocalChampionCount
            LocalMvpCount HasCheckedOldTwPlayerStatus PlayerWatchADCountInSeason KeyEventRecordsStaticsDic UserComplectedSeason
            TotalPlayedMatches TotalHpNotEnoughCount TotalStateNotGoodCount TotalInjuredCount TotalWinCount TotalLoseCount
            TotalMvpCount TotalChampionshipCount PlayingCount RunCount ErCount StrikeOutCount AtBats HitCount HurtCount
            ScoreValue ScoreValueCount AvgValue AvgValueCount OpsValue OpsValueCount KbbValue KbbValueCount EraValue
            EraValueCount WhipValue WhipValueCount SbCount BatterStrikeOutCount PitcherHitCount PitcherWalkCount
            PitcherHomeRunsCount PitcherIPCount PitcherRunsCount CurrentTeamBuff DailyPackPurchasedTimes;
        YearGameData: Id Clubs;
        YearLogData: AbilityList CTime PlayingCount SubstituteCount MvpCount HurtCount;
        """;
}
