/*
 * Holds the start-up loading as data: each entry pairs a resource name with a delegate that
 * creates one table, fills it and registers it under its class. The list is static and tied to no
 * manager, so a delegate acts on the manager passed to it. A caller can walk StartupTables and run
 * one step at a time, or call LoadAll to run them in one go. A manager can take only one of these
 * paths, and only once, because LoadTable adds to a dictionary that refuses a class it already
 * holds. LoadAll itself keeps no record of progress.
 */
namespace DiamondYears.Config;

/// <summary>A table of the start-up list: its resource name and the step that loads it into a manager.</summary>
public sealed record StartupTable(string Name, Action<ConfigManager> Load);

public sealed partial class ConfigManager
{
    /// <summary>Every table of the game, in the order in which start-up loads them.</summary>
    public static readonly IReadOnlyList<StartupTable> StartupTables =
    [
        Table<AbilityConfigTable>(ConfigTableName.cfg_ability),
        Table<LeagueConfigTable>(ConfigTableName.cfg_league),
        Table<RoundConfigTable>(ConfigTableName.cfg_round),
        Table<EliminationStageRoundConfigTable>(ConfigTableName.cfg_EliminationStageRound),
        Table<PositionConfigTable>(ConfigTableName.cfg_position),
        Table<RoundBattleRuleConfigTable>(ConfigTableName.cfg_roundBattleRule),
        Table<ClubConfigTable>(ConfigTableName.cfg_club),
        Table<KoreaClubConfigTable>(ConfigTableName.cfg_club_Korea),
        Table<JapanClubConfigTable>(ConfigTableName.cfg_club_Japan),
        Table<ChinaClubConfigTable>(ConfigTableName.cfg_club_China),
        Table<SpanishClubConfigTable>(ConfigTableName.cfg_club_Spanish),
        Table<TaiwanClubConfigTable>(ConfigTableName.cfg_club_Taiwan),
        Table<CanadaClubConfigTable>(ConfigTableName.cfg_club_Canada),
        Table<HongKongClubConfigTable>(ConfigTableName.cfg_club_Hongkong),
        Table<UnitedKingdomClubConfigTable>(ConfigTableName.cfg_club_UnitedKingdom),
        Table<AustraliaClubConfigTable>(ConfigTableName.cfg_club_Australia),
        Table<VietnamClubConfigTable>(ConfigTableName.cfg_club_Vietnam),
        Table<PhilippineClubConfigTable>(ConfigTableName.cfg_club_Philippine),
        Table<IndonesiaClubConfigTable>(ConfigTableName.cfg_club_Indonesia),
        Table<ThailandClubConfigTable>(ConfigTableName.cfg_club_Thailand),
        Table<SingaporeClubConfigTable>(ConfigTableName.cfg_club_Singapore),
        Table<GermanClubConfigTable>(ConfigTableName.cfg_club_German),
        Table<NewZeelandClubConfigTable>(ConfigTableName.cfg_club_NewZeeland),
        Table<PuertoRicoClubConfigTable>(ConfigTableName.cfg_club_PuertoRico),
        Table<SwedenClubConfigTable>(ConfigTableName.cfg_club_Sweden),
        Table<FranceClubConfigTable>(ConfigTableName.cfg_club_France),
        Table<MexicoClubConfigTable>(ConfigTableName.cfg_club_Mexico),
        Table<BrazilClubConfigTable>(ConfigTableName.cfg_club_Brazil),
        Table<ItalyClubConfigTable>(ConfigTableName.cfg_club_Italy),
        Table<SouthAfricaClubConfigTable>(ConfigTableName.cfg_club_SouthAfrica),
        Table<VenezuelaClubConfigTable>(ConfigTableName.cfg_club_Venezuela),
        Table<PanamaClubConfigTable>(ConfigTableName.cfg_club_Panama),
        Table<CubaClubConfigTable>(ConfigTableName.cfg_club_Cuba),
        Table<CzechRepublicClubConfigTable>(ConfigTableName.cfg_club_CzechRepublic),
        Table<IsraelClubConfigTable>(ConfigTableName.cfg_club_Israel),
        Table<DominicanRepublicClubConfigTable>(ConfigTableName.cfg_club_DominicanRepublic),
        Table<ColombiaClubConfigTable>(ConfigTableName.cfg_club_Colombia),
        Table<NicaraguaClubConfigTable>(ConfigTableName.cfg_club_Nicaragua),
        Table<RoutineTrainConfigTable>(ConfigTableName.cfg_routineTrain),
        Table<UserPrestigeConfigTable>(ConfigTableName.cfg_userPrestige),
        Table<LangConfigTable>(ConfigTableName.cfg_commonText),
        Table<WorldMessageConfigTable>(ConfigTableName.cfg_worldMessage),
        Table<HonorConfigTable>(ConfigTableName.cfg_honorForAll),
        Table<AgeConfigTable>(ConfigTableName.cfg_age),
        Table<PlayerConfigTable>(ConfigTableName.cfg_player),
        Table<AbilityLevelConfigTable>(ConfigTableName.cfg_abilityLevel),
        Table<PitchAbilityLevelConfigTable>(ConfigTableName.cfg_pitchTypeLevel),
        Table<PitchTypeAbilityConfigTable>(ConfigTableName.cfg_pitchType),
        Table<BattleMessageConfigTable>(ConfigTableName.cfg_battleMessage),
        Table<ChampionsLeagueMessageConfigTable>(ConfigTableName.cfg_championsLeagueMessage),
        Table<ClubRoutineTrainConfigTable>(ConfigTableName.cfg_clubRoutineTrain),
        Table<ClubTargetConfigTable>(ConfigTableName.cfg_clubTarget),
        Table<ClubGradeTable>(ConfigTableName.cfg_clubGrade),
        Table<CoachConfigTable>(ConfigTableName.cfg_coach),
        Table<CountryConfigTable>(ConfigTableName.cfg_country),
        Table<FormationConfigTable>(ConfigTableName.cfg_formation),
        Table<GameEventClubConfigTable>(ConfigTableName.cfg_gameEventClub),
        Table<GameEventUserConfigTable>(ConfigTableName.cfg_gameEventUser),
        Table<GameEventUserChooseConfigTable>(ConfigTableName.cfg_gameEventUserChoose),
        Table<DraftGradeConfigTable>(ConfigTableName.cfg_DraftGrade),
        Table<SocialAppConfigTable>(ConfigTableName.cfg_socialapp),
        Table<HostSpeakConfigTable>(ConfigTableName.cfg_HostSpeak),
        Table<EffectConfigTable>(ConfigTableName.cfg_effect),
        Table<MiniGame10MapsConfigTable>(ConfigTableName.cfg_miniGame10Maps),
        Table<MatchClubGradeConfigTable>(ConfigTableName.cfg_matchClubGrade),
        Table<MiniGameConfigTable>(ConfigTableName.cfg_miniGame),
        Table<PersonalTrainerConfigTable>(ConfigTableName.cfg_personalTrainer),
        Table<SkillTrainConfigTable>(ConfigTableName.cfg_skillTrain),
        Table<NameConfigTable>(ConfigTableName.cfg_name),
        Table<HelpTipsConfigTable>(ConfigTableName.cfg_helpTips),
        Table<WorldHonorConfigTable>(ConfigTableName.cfg_worldHonor),
        Table<ChampionsLeagueRoundConfigTable>(ConfigTableName.cfg_championsLeagueRound),
        Table<AchievementConfigTable>(ConfigTableName.cfg_achievement),
        Table<LootBoxConfigTable>(ConfigTableName.cfg_lootbox),
        Table<NationalPlayerConfigTable>(ConfigTableName.cfg_national_players),
        Table<NationalClubConfigTable>(ConfigTableName.cfg_national_clubs),
        Table<RewardChampionRingDialogueConfigTable>(ConfigTableName.cfg_championRingDialogue),
    ];

    /// <summary>Loads the whole start-up list at once, for callers that have no frames to spread it over.</summary>
    public void LoadAll()
    {
        // Runs in list order on the calling thread, from AbilityConfigTable to
        // RewardChampionRingDialogueConfigTable. A second call on the same manager reads the
        // ability table again and then throws ArgumentException, since that class is already
        // registered; the same happens on reaching a class that was loaded singly before. A table
        // built on FastCSVConfigTable whose resource is missing logs an error and is still
        // registered with no rows, so the loop goes on and GetTable returns an empty table, not
        // null. An exception that escapes a load step ends the loop and leaves that table and the
        // later ones unregistered.
        foreach (var table in StartupTables)
            table.Load(this);
    }

    /// <summary>
    /// Fixes the table class at compile time and captures only the name, so building the list reads
    /// no resource; the work waits until Load is invoked. For example, the entry for
    /// KoreaClubConfigTable calls LoadTable with that class and cfg_club_Korea, which reads the
    /// resource of that name below Baseball/Config and stores the table under
    /// typeof(KoreaClubConfigTable). The compiler does not check that a name belongs to its class,
    /// so the two must be matched by hand in each entry. The constraints repeat those of LoadTable,
    /// which creates the table with new T().
    /// </summary>
    private static StartupTable Table<T>(string name) where T : IConfigTable, new() =>
        new(name, manager => manager.LoadTable<T>(name));
}
