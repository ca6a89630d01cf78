using System.Diagnostics.CodeAnalysis;

namespace DiamondYears.Leagues;

/// <summary>A club's entry in a tournament group or a knockout bracket. Its tournament results live on the club itself.</summary>
public sealed class CLClub(int groupId, Club club)
{
    /// <summary>For each knockout round: the placing that winning it secures, and the round's name in the inbox.</summary>
    private static readonly Dictionary<int, (int Rank, int RoundType)> Rounds = new()
    {
        [CLSeasonState.WILD_CARD_ROUND] = (ChampionsLeagueRankType.TOP_8, ChampionsLeagueRoundType.WILD_CARD_ROUND),
        [CLSeasonState.DIVISIONAL_ROUND] = (ChampionsLeagueRankType.TOP_4, ChampionsLeagueRoundType.DIVISIONAL_ROUND),
        [CLSeasonState.CONFERENCE_CHAMPIONSHIPS] =
            (ChampionsLeagueRankType.TOP_2, ChampionsLeagueRoundType.CONFERENCE_CHAMPIONSHIPS),
        [CLSeasonState.WorldSeries] = (ChampionsLeagueRankType.CHAMPION, ChampionsLeagueRoundType.WorldSeries),
        [CLSeasonState.SECOND_ROUND] = (ChampionsLeagueRankType.TOP_8, ChampionsLeagueRoundType.FIRST_ROUND),
        [CLSeasonState.QUARTERFINALS] = (ChampionsLeagueRankType.TOP_4, ChampionsLeagueRoundType.QUARTERFINALS),
        [CLSeasonState.SEMIFINALS] = (ChampionsLeagueRankType.TOP_2, ChampionsLeagueRoundType.SEMIFINALS),
        [CLSeasonState.FINALS] = (ChampionsLeagueRankType.CHAMPION, ChampionsLeagueRoundType.FINALS),
    };

    /// <summary>The teams that stand in for one that a save names and the tables no longer hold.</summary>
    private static readonly Dictionary<int, int> StandIns = new()
    {
        [LeagueIds.U23BaseballWorldCup] = 202152,
        [LeagueIds.U18BaseballWorldCup] = 203140,
    };

    public Club Club { get; } = club;

    public int GroupId { get; set; } = groupId;

    /// <summary>The group rank before the latest ranking.</summary>
    public int GroupLastRank { get; set; }

    public int GroupRank { get; set; }

    /// <summary>The entry's seat in its group, from 1.</summary>
    public int GroupIndex { get; set; }

    /// <summary>Wins in the current series.</summary>
    public int WinCount { get; set; }

    /// <summary>Whether the club is still in the bracket.</summary>
    public bool IsUpgrade { get; set; }

    /// <summary>The entry's position in the list that the current round was paired from.</summary>
    public int EliminationIndex { get; set; }

    public int LeagueId => Club.LeagueId;

    public int Id => Club.Id;

    public int Country => Club.Country;

    public int GroupWinCount => Club.CLWinCount;

    public int GroupDrawCount => Club.CLDrawCount;

    public int GroupLoseCount => Club.CLLoseCount;

    public int TotalGroupGetGoal => Club.CLTotalGetGoal;

    public int TotalGroupLoseGoal => Club.CLTotalLoseGoal;

    public int GroupGoalDiff => TotalGroupGetGoal - TotalGroupLoseGoal;

    /// <summary>Whether the human player plays for the club.</summary>
    public bool IsUsers => Club.UserIn;

    /// <summary>Group points: three for a win, one for a draw.</summary>
    public int GetScore() => 3 * GroupWinCount + GroupDrawCount;

    /// <summary>Records that the club went through, or went out, in a knockout round.</summary>
    public void Upgrade(int seasonState, bool isUpgrade)
    {
        IsUpgrade = isUpgrade;
        if (isUpgrade) Club.CLRank = SetClubRank(seasonState);
        if (!IsUsers) return;

        var news = new ChampionsLeagueUpgradeMessage(GetRoundType(seasonState), Club, isUpgrade ? 1 : 0);
        User.Instance.MessageManager.AddMessage(news);
    }

    /// <summary>The placing that the club holds after winning that round.</summary>
    public int SetClubRank(int seasonState) => Rounds.TryGetValue(seasonState, out var round) ? round.Rank : Club.CLRank;

    public static int GetRoundType(int seasonState) =>
        Rounds.TryGetValue(seasonState, out var round) ? round.RoundType : ChampionsLeagueRoundType.FIRST_ROUND;

    /// <summary>Only a trace: the player learns how the group ended from the result screens.</summary>
    public void SendGroupStageEndMessage() => GameDebug.Log2Editor($"Club {Id} is number {GroupRank} of group {GroupId}");

    public CLClubSaveData PackData() => new()
    {
        ClubId = Id,
        GroupId = GroupId,
        IsUpgrade = IsUpgrade,
        EliminationIndex = EliminationIndex,
        GroupIndex = GroupIndex,
        GroupLastRank = GroupLastRank,
        GroupRank = GroupRank,
        WinCount = WinCount,
    };

    public void LoadData(CLClubSaveData data)
    {
        IsUpgrade = data.IsUpgrade;
        EliminationIndex = data.EliminationIndex;
        GroupIndex = data.GroupIndex;
        GroupLastRank = data.GroupLastRank;
        GroupRank = data.GroupRank;
        WinCount = data.WinCount;
    }

    /// <summary>Rebuilds a saved entry; false when its club is unknown and the competition has no stand-in.</summary>
    public static bool TryRestore(CLClubSaveData data, int leagueId, [NotNullWhen(true)] out CLClub? entry)
    {
        var club = ClubManager.Instance.GetClub(data.ClubId)
            ?? (StandIns.TryGetValue(leagueId, out var standIn) ? ClubManager.Instance.GetClub(standIn) : null);
        entry = club is null ? null : new CLClub(data.GroupId, club);
        entry?.LoadData(data);
        return entry is not null;
    }
}
