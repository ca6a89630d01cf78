using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;

namespace DiamondYears.Model;

public sealed partial class Club
{
    private const int TitleBonus = 150_000;

    /// <summary>Whether the last season target that was checked had been met.</summary>
    public bool TargetAchieve { get; set; }

    /// <summary>What is expected of the user's club in its league.</summary>
    public ClubTargetConfig? GetSeasonTarget() => UserLeagueId == 0
        ? null
        : Tables.Get<ClubTargetConfigTable>().FirstOrDefault(target => target.LeagueID == UserLeagueId);

    /// <summary>Judges the season of the user's club and queues the verdict. Its screen pays the bonus.</summary>
    public void CheckSeasonTargetAchieve()
    {
        if (!UserIn || GetSeasonTarget() is not { } target)
            return;

        var player = User.Instance.Model;
        var cameUp = HasJustComeUp(player.LastASeriesLeagueId);
        RecordTarget(cameUp || MetTarget(target, player.LastASeriesLeagueId));
        if (cameUp)
            player.LastASeriesLeagueId = LeagueId;

        var text = LeagueId is Ladder.TripleA or Ladder.DoubleA ? target.GetTargetContentInAseriers() : target.GetTargetContent();
        BaseballBattleResultUIManager.Instance.AddSeasonTargetResult(TargetAchieve, text, TargetAchieve ? TargetBonus(UserLeagueId) : 0);
    }

    /// <summary>Settles the top league's target when its final is decided.</summary>
    public void CheckSuperBowlTargetAchieve(bool isChampion)
    {
        if (!UserIn || UserLeagueId != Ladder.TopLeague || GetSeasonTarget() is null)
            return;

        if (isChampion)
            User.Instance.AddMoney(TitleBonus, MoneyReason.ClubTarget);
        RecordTarget(isChampion);
        User.Instance.AddSeasonCd();
    }

    // For a professional, having climbed a level is a successful season wherever the club finishes.
    private bool HasJustComeUp(int lastLeague) => (LeagueId, lastLeague) is
        (Ladder.TopLeague, Ladder.TripleA or Ladder.DoubleA) or (Ladder.TripleA, Ladder.DoubleA) or (Ladder.DoubleA, Ladder.SingleA);

    private bool MetTarget(ClubTargetConfig target, int lastLeague)
    {
        var limit = target.GetTargetRank(LastSeasonRank);
        return LeagueId switch
        {
            Ladder.TopLeague => GetBelongLeague()?.GetNowSeason()?.Champion?.Id == Id,
            Ladder.TripleA or Ladder.DoubleA => lastLeague is >= Ladder.TripleA and <= Ladder.SingleA && Rank <= limit,
            Ladder.SingleA => false,
            _ => (IsInCollege() ? RegionRank : Rank) <= limit,
        };
    }

    private void RecordTarget(bool achieved)
    {
        TargetAchieve = achieved;
        var statistics = User.Instance.StatisticsManager;
        statistics.ContinuousSeasonReward = achieved ? statistics.ContinuousSeasonReward + 1 : 0;
        if (!achieved)
            return;

        Milestone.Check(Milestone.TargetMet);
        Milestone.Check(Milestone.TargetsInARow);
    }

    private static int TargetBonus(int leagueId) => leagueId switch
    {
        1011 or 2011 => 200_000,
        2025 => 20_000,
        1012 or 2021 or 2022 or 2033 => 10_000,
        1013 or 2023 or 2031 => 9_000,
        2024 => 8_500,
        1014 or 1021 or 1031 or 2032 => 8_000,
        1022 or 1032 => 7_000,
        1023 => 6_500,
        1033 => 6_000,
        _ => 0,
    };
}
