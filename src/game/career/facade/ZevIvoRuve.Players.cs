/*
 * Gives the screens the player's own figures and the names and clubs of computer-run players.
 * Player reads through to the user on each access, so values are current but lists and arrays are
 * built anew where they are projected. OVR combines chart values, pitch bonuses and role weights
 * into the rating that the draft also uses. Players chooses between club names, national names and
 * a champion's roster by the id and the league.
 */
namespace DiamondYears.Career;

public static partial class ZevIvoRuve
{
    /// <summary>The player whose career this is.</summary>
    public static class Player
    {
        public static User Raw => User.Instance;
        public static string Name => Raw.Name;
        /// <summary>
        /// Null until the career is loaded, which lets PlayerLeague fall back to -1 and
        /// Teams.Avatar return no picture.
        /// </summary>
        public static Club? Team => Raw.IsLoaded ? Raw.ClubManager.Club : null;
        public static int Id => Raw.GetID();
        public static int Age => Raw.GetAge();
        public static Morale Morale => Raw.Model.Morale;
        public static double Money => Raw.Money;
        public static double Stamina => Raw.Hp;
        public static double Gem => Raw.Diamond;

        public static bool IsCatcher => Raw.Model.GetFieldPosition() == PlayerPositionType.Catcher;
        /// <summary>
        /// The range tests here and in IsOutFielder rely on the order of the enum's values; a
        /// position inserted between the bounds would count as part of the group.
        /// </summary>
        public static bool IsInFielder =>
            Raw.Model.GetFieldPosition() is >= PlayerPositionType.Base1 and <= PlayerPositionType.SS;
        public static bool IsOutFielder => Raw.Model.GetFieldPosition() is >= PlayerPositionType.LF and <= PlayerPositionType.RF;

        /// <summary>
        /// AbilityGrowths pairs this list with CurrentLevels by place, so both must keep the same
        /// order. Level 42 against 40 gives 2, and an ability with no earlier entry gives 0.
        /// </summary>
        public static List<AbilityMin> PastYearAbilities => Raw.StatisticsManager.NewYearLogData.AbilityList;
        public static List<UserAbility> UserAbilities => [.. Raw.AbilityManager.AbilityDic.Values];
        public static List<AbilityMin> Abilities => Raw.AbilityManager.GetAbilityList();
        public static int[] CurrentLevels => [.. Abilities.Select(ability => ability.Level)];

        /// <summary>The levels each ability has gained since the season began.</summary>
        public static int[] AbilityGrowths =>
            [.. CurrentLevels.Select((level, i) => level - (PastYearAbilities.ElementAtOrDefault(i)?.Level ?? level))];

        /// <summary>The overall rating: the weighted chart values of the abilities that matter to the player's role.</summary>
        public static int OVR
        {
            get
            {
                var (role, position) = Raw.GetPositionInfo();
                // Without a chart for the position the rating is 0, which puts the player in the
                // lowest tier of the draft.
                if (Raw.AbilityManager.GetPieChartData(position) is not { } chart)
                    return 0;

                // The role picks which skills count and how much; the position has already picked
                // the chart.
                var (places, weights) = role switch
                {
                    User.PositionType.Pitcher => (SkillIds.PitcherOvrSkillIds, SkillIds.PitcherOverallWeights),
                    User.PositionType.Batter => (SkillIds.BatterOvrSkillIds, SkillIds.BatterOverallWeights),
                    _ => (SkillIds.BothOvrSkillIds, SkillIds.BothOverallWeights),
                };
                // Skills and weights are paired by place, and Zip stops at the shorter list, so a
                // skill without a weight would silently drop out.
                var sum = 0f;
                foreach (var (place, weight) in places.Zip(weights))
                    sum += weight * (chart[place] + Raw.PitchTypeAbilityManager.GetSinglePitchSkillBonus(place));
                // The cast cuts off the fraction: 90.9 becomes 90, which does not pass a test for
                // more than 90.
                return (int)sum;
            }
        }

        public static void AddMoney(long amount, AppEventConst.MONEY_CHANGE_REASON reason) => Raw.AddMoney(amount, reason);

        public static void CostMoney(long amount, AppEventConst.MONEY_CHANGE_REASON reason) => Raw.DelMoney(amount, true, reason);

        public static void AddStamina(double amount, int reasonCode, bool canOverflow) =>
            Raw.AddHp(amount, canOverflow, reasonCode);

        /// <summary>The UTC date of the last purchase in one of the career's daily slots.</summary>
        public static DateTime LastPurchasedDateOf(int slot) =>
            slot == Cashier.NoSlot ? DateTime.MinValue : new DateTime(Raw.Model.DailyPackPurchasedTimes[slot], DateTimeKind.Utc);

        public static void LastPurchasedDateOf(int slot, DateTime date)
        {
            // Only the ticks are kept, and the reader marks them as UTC without converting, so the
            // date passed in must already be UTC. A purchase without a slot is not recorded and
            // reads back as DateTime.MinValue.
            if (slot != Cashier.NoSlot)
                Raw.Model.DailyPackPurchasedTimes[slot] = date.Ticks;
        }

        /// <summary>Has no effect: diamonds are kept by the server, and only it hands them out.</summary>
        public static void AddGem(int amount)
        {
        }

        /// <summary>The player's experience medal, and those on sale.</summary>
        public static class Medals
        {
            /// <summary>
            /// Changing a price here does not change what is charged: BuyMedal takes the cost from
            /// IAPConst.medicineDic.
            /// </summary>
            public static readonly MedalMeta[] MedalMetas =
            [
                new(MedalType.Copper, Effect: 30, Uses: 30, Price: 598),
                new(MedalType.Sliver, Effect: 80, Uses: 50, Price: 1198),
                new(MedalType.Gold, Effect: 180, Uses: 100, Price: 2798),
            ];

            public static int MedalId => Raw.GetExpBuff();
            public static int RemainingUses => Raw.GetExpBuffCount();
            public static bool HasXPMedal => Raw.HasExpBuff();
            public static bool HasAchievementMedal => Raw.IsAchievementMedalGiven;
        }
    }

    /// <summary>The computer-run players.</summary>
    public static class Players
    {
        private const int LastClubPlayerId = 20_000_000;

        public static string Name(int id) => NpcPlayerManager.Instance.GetNpcPlayer(id)?.Name ?? "";

        public static Club? Team(int id) => NpcPlayerManager.Instance.GetNpcPlayer(id)?.Club;

        public static string PlayerName(int id)
        {
            // Dropping the last two digits of the club's id leaves the league's id: 123456 / 100
            // is 1234.
            var knowsNationalTeams = LeagueIds.HasGroupLeague(Player.Raw.Model.LastNationalClubId / 100)
                || LeagueIds.IsInternationalLeague(Leagues.PlayerLeague.LeagueId);
            // Both conditions are needed: a high id seen outside national play is still looked up
            // among the ordinary names.
            return id > LastClubPlayerId && knowsNationalTeams
                ? LocaleConfigurationLoader.LoadNationalPlayerName(id)
                : LocaleConfigurationLoader.LoadPlayerName(id);
        }

        /// <summary>In a tournament of national teams, the champion's player at the roster place that ends the id.</summary>
        public static string PlayerName(int id, int leagueId, Club? championClub)
        {
            if (championClub is null || !LeagueIds.IsInternationalLeague(leagueId))
                return LocaleConfigurationLoader.LoadPlayerName(id);
            // An id ending in 07 takes index 6. One ending in 00 gives index -1, which, like a
            // place beyond the roster, yields the first player.
            if (championClub.Players is [var first, ..] roster)
                return (roster.ElementAtOrDefault(id % 100 - 1) ?? first).Name;

            CrashReport.Error($"PlayerName: championClub.Players.Count is 0, leagueId: {leagueId}, id: {id}");
            return "";
        }
    }
}
