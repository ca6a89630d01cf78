/*
 * Turns a season into a SeasonSaveData and rebuilds it from one. PackData writes club ids in place
 * of clubs and leaves out unplayed rounds; LoadData runs Restore, which refills the season in a
 * fixed order: clubs, schedule with results, ranking, knockout. It expects a season without clubs
 * or rounds, because loading adds to the collections it finds.
 */
using System.Text;

namespace DiamondYears.Leagues;

// A save holds the slots and the results. Loading schedules the season again and replays the results into the standings.
public sealed partial class Season
{
    /// <summary>
    /// StatisticsHelper goes in as the live object, so figures added later also show in the packed
    /// data.
    /// </summary>
    public SeasonSaveData PackData() => new()
    {
        Id = Id,
        SeasonRound = SeasonRound,
        NowRoundId = NowRoundId,
        BeginTime = BeginTime,
        EndTime = EndTime,
        State = State,
        StatisticsHelper = StatisticsHelper,
        ClubGrouped = _clubGrouped.ToDictionary(slot => slot.Key, slot => slot.Value.Id),
        CourseRound = Courses.Values.Where(round => !round.IsUnplayed())
            .ToDictionary(round => round.RoundID, round => round.PackData()),
        EliminationStage = EliminationStage?.PackData(),
        IsNormalEndExecute = isNormalEndExecute,
        SeasonFirstHalfWinner4TwId = SeasonFirstHalfWinner4TwId,
        SeasonSecondHalfWinner4TwId = SeasonSecondHalfWinner4TwId,
    };

    /// <summary>
    /// A damaged season is reported and loaded as far as it goes, so that it cannot cost the player the career.
    /// </summary>
    public void LoadData(SeasonSaveData data)
    {
        // Declared outside the try so that the report can list the steps reached before a failure.
        var steps = new StringBuilder();
        try
        {
            Restore(data, step => steps.AppendLine(step));
        }
        catch (Exception failure)
        {
            // What was restored before the exception stays, and the remaining steps are skipped.
            CrashReport.Error($"Season LoadData Error: {steps}Exception occurred: {failure.Message}");
            RecordManager.Instance.ReportLoadFailure(failure);
        }
    }

    private void Restore(SeasonSaveData data, Action<string> note)
    {
        (Id, SeasonRound, NowRoundId, State) = (data.Id, data.SeasonRound, data.NowRoundId, data.State);
        (BeginTime, EndTime) = (data.BeginTime, data.EndTime);
        SeasonFirstHalfWinner4TwId = data.SeasonFirstHalfWinner4TwId;
        SeasonSecondHalfWinner4TwId = data.SeasonSecondHalfWinner4TwId;
        note($"Season LoadData, Setting Id.{Id}\nSeasonRound.{SeasonRound}\nNowRoundId.{NowRoundId}");
        note($"BeginTime.{BeginTime}\nEndTime.{EndTime}\nState.{State}");

        Step(data.StatisticsHelper, saved => StatisticsHelper = saved, "StatisticsHelper.", "StatisticsHelper is null.");
        isNormalEndExecute = data.IsNormalEndExecute;
        note($"isNormalEndExecute.{isNormalEndExecute}");
        // Must precede the rounds: AddClub fills the slots from which InitBattleCourse builds
        // them. BeginTime, which dates them, is already set above.
        Step(data.ClubGrouped, LoadClubGrouped, "ClubGrouped.", "ClubGrouped is null.");
        Step(data.CourseRound, LoadBattleCourse, "BattleCourse.", "CourseRound is null.");
        note("Rank.");
        // Ranks are not in the save, so they are worked out again once the results are in.
        UpdateRank();
        Step(data.EliminationStage, LoadEliminationStageData, "EliminationStageData.", "EliminationStageData is null.");

        void Step<T>(T? saved, Action<T> load, string present, string absent) where T : class
        {
            // Noted before loading, so the last note in a failure report names the step that
            // broke.
            note(saved is null ? absent : present);
            if (saved is not null) load(saved);
        }
    }

    // Asks the registry and not the league: between promotion day and the new season some of the clubs have already moved.
    private void LoadClubGrouped(Dictionary<int, int> clubGrouped)
    {
        // AddClub ignores null, so an id the registry cannot find leaves its slot empty and the
        // others still load.
        foreach (var (slot, clubId) in clubGrouped) AddClub(slot, ClubManager.Instance.GetClub(clubId));
    }

    private void LoadBattleCourse(Dictionary<int, CourseRoundSaveData> courseRound)
    {
        // Results need rounds to go into, so the schedule is built first. A saved id it lacks is
        // passed over, and rounds without a record stay unplayed.
        InitBattleCourse();
        foreach (var (id, record) in courseRound) GetRound(id)?.LoadData(record);
    }

    private void LoadEliminationStageData(CLEliminationStageSaveData data)
    {
        RestoreKnockout(data);
        // PackData does not write this list separately, so it is taken from the restored stage.
        if (LeagueIds.IsCollegeNormalLeague(Lid)) Top4ClubsFromEachRegion = EliminationStage?.InitAllClubs;
    }
}
