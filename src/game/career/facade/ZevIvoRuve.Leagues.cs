/*
 * Looks up leagues, seasons, champions, names and badges for the screens. Names are built from
 * text keys that begin with the league's id, and badges from a folder chosen by league and locale.
 * PlayerLeague applies the same lookups to the league of the player's club, and yields null, 0 or
 * an empty name where a step finds nothing.
 */
namespace DiamondYears.Career;

public static partial class ZevIvoRuve
{
    /// <summary>Leagues and tournaments, their names and their badges.</summary>
    public static class Leagues
    {
        public static LeagueBase? Get(int leagueId) => LeagueManager.Instance.GetLeague(leagueId);

        public static SeasonBase? CurrentSeason(int leagueId) => Get(leagueId)?.GetNowSeason();

        public static Club? Champion(int leagueId) => CurrentSeason(leagueId)?.Champion;

        public static string GetLeagueName(int leagueId, bool move2Usa = false)
        {
            var key = Tables.Get<LeagueConfigTable>().Row(leagueId).Name;
            var sheet = LocalizationConfigManager.Instance.Get(ConfigTableName.cfg_league_lang);
            // The English name is used only if the sheet and its cell exist; otherwise the name in
            // the screen language stands in.
            return (move2Usa ? sheet?.Data["en", key] : null) ?? Texts.Get(ConfigTableName.cfg_league_lang, key);
        }

        /// <summary>
        /// League 1021 gives key 102101 for the group stage and 102102 for the elimination stage.
        /// </summary>
        public static string GetLeagueGroupStageName(int leagueId) => AsNextWord(StageName($"{leagueId}01"));

        public static string GetLeagueEliminationName(int leagueId) => AsNextWord(StageName($"{leagueId}02"));

        /// <summary>
        /// Round 3 of league 1021 gives key 10210203. Unlike the two names above, this one gets no
        /// leading space, so a caller that joins it to other text must add its own.
        /// </summary>
        public static string GetLeagueEliminationStageName(int leagueId, int round) => StageName($"{leagueId}020{round}");

        public static Sprite Avatar(int leagueId)
        {
            // This test must come first, because these leagues keep the same badge in every
            // locale.
            if (leagueId is LeagueIds.BigBaseballLeague or LeagueIds.TripleALeague || LeagueIds.IsInternationalLeague(leagueId))
                return new Sprite(ResPath.BASEBALL_LEAGUE_ICON_WORLD + leagueId);
            if (LocaleManager.IsJapanese)
                return new Sprite(ResPath.BASEBALL_LEAGUE_ICON_JPN + leagueId);
            if (LocaleManager.IsKorean)
                return new Sprite(ResPath.BASEBALL_LEAGUE_ICON_KOR + leagueId);
            if (!LocaleManager.IsTaiwan)
                return new Sprite(ResPath.BASEBALL_LEAGUE_ICON_WORLD + leagueId);

            // Taiwan's two professional leagues share one badge.
            var badge = LeagueIds.IsTaiwanProfessionalLeague(leagueId) ? LeagueIds.BigBaseballLeague : leagueId;
            return new Sprite(ResPath.BASEBALL_LEAGUE_ICON_TWN + badge);
        }

        private static string StageName(string key) => Texts.Find(ConfigTableName.cfg_EliminationStageRound_lang, key) ?? "";

        // A stage's name is written straight after the league's.
        private static string AsNextWord(string text) =>
            LocaleManager.UILocale is "zh-Hans" or "zh-TW" or "ja" ? text : " " + text;

        /// <summary>A season's most valuable player and that player's club.</summary>
        public readonly record struct MVPInfo(string Name, Club? Team);

        /// <summary>The league of the player's club.</summary>
        public static class PlayerLeague
        {
            /// <summary>-1 without a career or a club.</summary>
            public static int LeagueId => Player.Team?.LeagueId ?? -1;

            public static LeagueBase? League => Get(LeagueId);
            public static SeasonBase? CurrentSeason => GetCurrentSeason(LeagueId);
            public static Club? Champion => CurrentSeason?.Champion;
            public static int MVPPlayerId => League?.MvpPlayerId ?? 0;

            /// <summary>
            /// The player's own id is compared first, since his name and club come from the user,
            /// while other ids are looked up among the computer-run players.
            /// </summary>
            public static MVPInfo MVP => MVPPlayerId == Player.Id
                ? new MVPInfo(Player.Name, Player.Team)
                : new MVPInfo(Players.Name(MVPPlayerId), Players.Team(MVPPlayerId));

            public static int GetLeagueId() => LeagueId;

            public static SeasonBase? GetCurrentSeason(int leagueId) => Leagues.CurrentSeason(leagueId);
        }
    }
}
