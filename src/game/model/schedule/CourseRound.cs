/*
 * Schedules a league round from the pairing rules, then packs or restores its scores. Either
 * scheduling method fills BattleDic from a seat-to-club map; LoadData finds matches there by id,
 * so it must run after scheduling, with pairings that give the same ids.
 */
namespace DiamondYears.Model;

/// <summary>A round of a league's regular season.</summary>
public sealed class CourseRound(RoundConfig roundConfig, MatchStage matchStage, int roundId, long? seasonTime = null)
    : CourseBase(matchStage, roundId, seasonTime)
{
    private readonly MatchStage _stage = matchStage;

    public int GetRound() => _stage.Round;

    public void MakeBattleCourse(Dictionary<int, Club> clubMap, int leagueId) =>
        AddPairings(RoundHelp.GetAllGroupsBattles(roundConfig, _stage, Time), clubMap, BattleType.LEAGUE, leagueId);

    public void MakeBattleCourseForTW(Dictionary<int, Club> clubMap, int leagueId) =>
        AddPairings(RoundHelp.GetAllGroupsBattlesForTW(roundConfig, _stage, Time), clubMap, BattleType.LEAGUE, leagueId);

    /// <summary>
    /// Match states are not packed: an unplayed match would be saved as 0-0 and come back as
    /// played.
    /// </summary>
    public CourseRoundSaveData PackData() => new() { State = State, BattleList = PackBattleData() };

    /// <summary>Marks the saved matches of this freshly scheduled round as played and replays them into the standings.</summary>
    public void LoadData(CourseRoundSaveData data)
    {
        State = data.State;
        foreach (var saved in data.BattleList)
        {
            // A saved id without a scheduled match is skipped and its score reaches no standings.
            if (!BattleDic.TryGetValue(saved.BattleId, out var match))
                continue;

            match.SetGoal(saved.HomeGoal, saved.AwayGoal);
            // Comes after SetGoal, so the match handed over already carries its score.
            ClubManager.Instance.LoadResult(match);
        }
    }

    private List<CourseRoundBattleMiniSaveData> PackBattleData() =>
    [
        .. BattleDic.Values.Select(match => new CourseRoundBattleMiniSaveData
        {
            BattleId = match.BattleID,
            HomeGoal = match.HomeGoal,
            AwayGoal = match.AwayGoal,
        }),
    ];
}
