/*
 * Answers questions about one side from its players' lines: who pitched or batted, who took the
 * decision, and what the team's rates come to. Some calls also write: GetScores replaces the
 * inning scores, GetShowPlayerList may name a captain, and PrepareTopAtkPlayer flags a player.
 * Batters and team totals count only players with IsActive set, so the lines must be dealt out
 * first.
 */
namespace DiamondYears.Battles;

// What the result screens ask of a side.
public sealed partial class BaseballBattleClub
{
    public List<BaseballBattlePlayer> GetPitchers() => PlayingList.FindAll(player => player.IsPitcher);

    /// <summary>Invents a line of runs allowed per inning for a quick match. It replaces <see cref="Scores"/>.</summary>
    public List<int> GetScores() => Scores = ScoreAllocator.AllocateScores(GetPitchers());

    /// <summary>The batters who took the field; on the user's side in the order of their positions.</summary>
    public List<BaseballBattlePlayer> GetBatters()
    {
        var batters = PlayingList.FindAll(player => player.IsActive && player.IsBatter);
        if (UserIn)
        {
            // Sorts only the list that FindAll has just made, so the lineup keeps its own order;
            // equal positions stay in lineup order.
            batters.StableSortBy(player => player.Player.GetFieldPosition());
        }

        return batters;
    }

    public BaseballBattlePlayer? GetWinningPitcher() => PlayingList.Find(player => player.IsWinningPitcher);

    public BaseballBattlePlayer? GetLosingPitcher() => PlayingList.Find(player => player.IsLosingPitcher);

    public BaseballBattlePlayer? GetSavePitcher() => PlayingList.Find(player => player.IsSavePitcher);

    public (int Runs, float Average, float OnBase) CalculateTeamBattingStats()
    {
        var active = PlayingList.FindAll(player => player.IsActive);
        var atBats = active.Sum(player => player.B_AtBats);
        var hits = active.Sum(player => player.B_Hits);
        var walks = active.Sum(player => player.B_Walks);
        // With 8 hits, 3 walks and 32 at-bats, the on-base figure is 11 / 35, about 0.314.
        return (active.Sum(player => player.B_Runs), Ratio(hits, atBats), Ratio(hits + walks, atBats + walks));
    }

    public (float Era, int QualityStarts, float Whip) CalculateTeamPitchingStats()
    {
        var active = PlayingList.FindAll(player => player.IsActive);
        // Scorebook innings cannot be added as decimals: 6.2 and 2.1 are 20 + 7 = 27 outs, nine
        // full innings.
        var outs = active.Sum(player => Innings.OutsOf(player.P_InningsPitched));
        return (
            (float)Innings.PerInning(9 * active.Sum(player => player.P_EarnedRuns), outs),
            active.Count(player => player.P_InningsPitched >= 6 && player.P_EarnedRuns < 4),
            (float)Innings.PerInning(active.Sum(player => player.P_Walks + player.P_Hits), outs));
    }

    /// <summary>Starters, then substitutes. When the captain does not play, the strongest starter stands in.</summary>
    public List<BaseballBattlePlayer> GetShowPlayerList()
    {
        var shown = Players.FindAll(player => player.State != BattlePlayerState.NOT_PLAYING);
        if (!shown.Exists(player => player.IsPlaying() && player.IsCaptain))
        {
            // Only starters who last the whole game qualify; with none, nobody is named. The flag
            // stays on the player until Clear.
            shown.Where(player => player.PlaysWholeGame()).MaxBy(player => player.GetAtkAndDef())?.IsCaptain = true;
        }

        shown.Sort(SortToShow);
        return shown;
    }

    public static int SortToShow(BaseballBattlePlayer? a, BaseballBattlePlayer? b)
    {
        if (a is null || b is null)
        {
            Log.Error("SortToShow a == null || b == null");
            return 0;
        }

        // Comparing b with a puts the higher State first, then the higher position id.
        return (b.State, b.GetPositionId()).CompareTo((a.State, a.GetPositionId()));
    }

    public void PrepareTopAtkPlayer() => PlayingList.MaxBy(player => player.GetAtk())?.TopAtkPlayer = true;

    public string GetCoachName() => _club.GetCoach()?.GetName() ?? "";
}
