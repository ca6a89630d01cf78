/*
 * Turns a knockout into a save record and back. PackData copies the counters, entries and playing
 * days; game results are not stored on their own, but rebuilt by LoadResult from the finished
 * games. LoadData expects a fresh stage, since it appends to AllList, and it restores the entries
 * before the days, because results are looked up through them.
 */
namespace DiamondYears.Leagues;

// Saving and restoring a knockout on any of its days.
public abstract partial class AbstractEliminationStage
{
    public CLEliminationStageSaveData PackData()
    {
        var data = new CLEliminationStageSaveData
        {
            NowRoundId = NowRoundId,
            RoundIndex = RoundIndex,
            AllRoundIndex = AllRoundIndex,
            StageDayCounter = StageDayCounter,
            ClubList = Pack(AllList),
            CourseRound = Courses.ToDictionary(round => round.Key, round => round.Value.PackData()),
            UserIn = UserIn,
            InitAllClubs = Pack(InitAllClubs),
            IsEnd = IsEnd,
            ChampionClubId = Season.Champion?.Id ?? 0,
        };
        OnPackData(data);
        return data;
    }

    public void LoadData(CLEliminationStageSaveData data)
    {
        (NowRoundId, RoundIndex, AllRoundIndex) = (data.NowRoundId, data.RoundIndex, data.AllRoundIndex);
        (StageDayCounter, UserIn, IsEnd) = (data.StageDayCounter, data.UserIn, data.IsEnd);
        Season.Champion = ClubManager.Instance.GetClub(data.ChampionClubId);
        AllList.AddRange(Restore(data.ClubList));
        // Needs AllList and the season's champion in place, as an override reads both.
        OnLoadData(data);
        foreach (var (index, record) in data.CourseRound)
        {
            var round = new CLCourseRound(record, Season.Lid);
            // A day that is already there is skipped whole, so its results are not counted twice.
            if (!Courses.TryAdd(index, round)) continue;

            // Gives the same keys as MakeCourse: day 0 gets 1002 and day 2 gets 1004.
            Season.AllCourses.TryAdd(FirstScheduleKey + index, round);
            LoadResult(record);
        }

        InitAllClubs = Restore(data.InitAllClubs);
        // UserInFinalStage is not in the record, so it is worked out again from the restored
        // entries.
        if (IsEnd) CheckUserInFinalStage(GetUpgradeClubs(AllList));
    }

    /// <summary>
    /// The wild cards travel in ACAAPlayingClubs, so both hooks have to use that field.
    /// </summary>
    protected virtual void OnPackData(CLEliminationStageSaveData data) => data.ACAAPlayingClubs = Pack(WildCardClubs);

    protected virtual void OnLoadData(CLEliminationStageSaveData data) => WildCardClubs = Restore(data.ACAAPlayingClubs);

    private static List<CLClubSaveData> Pack(List<CLClub> entries) => entries.ConvertAll(entry => entry.PackData());

    // A club that stands in several of the saved lists becomes one entry again.
    private List<CLClub> Restore(List<CLClubSaveData> records) =>
    [
        .. records.Select(record => GetClub(record.ClubId)
                ?? (CLClub.TryRestore(record, Season.Lid, out var entry) ? entry : null))
            .OfType<CLClub>(),
    ];

    private void LoadResult(CLCourseRoundSaveData data)
    {
        // Result is keyed by bracket position while the record holds club ids, so the ids are
        // translated through GetClub.
        foreach (var game in data.BattleList.Where(game => game.State == BattleState.BATTLE_END))
        {
            if (GetClub(game.HomeId) is not { } home || GetClub(game.AwayId) is not { } away) return;

            AddResult(home.EliminationIndex, away.EliminationIndex, game.HomeGoal, game.AwayGoal);
        }
    }
}
