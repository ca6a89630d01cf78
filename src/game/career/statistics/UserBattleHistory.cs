/*
 * Copies from a battle what UserBattleManager later filters and sums by season and club to judge
 * the player's form.
 */
namespace DiamondYears.Career;

/// <summary>One league match of the player's club.</summary>
public sealed class UserBattleHistory
{
    public UserBattleHistory() { }

    public UserBattleHistory(BattleBase battle)
    {
        BattleId = battle.BattleID;
        SeasonId = battle.SeasonId;
        LeagueId = battle.LeagueId;
        // Without the player in the battle, club, score and state stay 0 and Mvp false, yet the
        // entry still fills one of the ten places in the form average.
        if (battle.GetUserPlayer() is not { } player)
            return;

        UserClubId = player.ClubId;
        UserScore = player.Score;
        UserBattleState = player.State;
        Mvp = player.Mvp;
    }

    public int BattleId { get; set; }

    public int SeasonId { get; set; }

    public int LeagueId { get; set; }

    public int UserClubId { get; set; }

    /// <summary>The player's match rating.</summary>
    public double UserScore { get; set; }

    public int UserBattleState { get; set; }

    public bool Mvp { get; set; }

    /// <summary>Whether the player took the field.</summary>
    public bool IsPlaying() => UserBattleState is BattlePlayerState.SUBSTITUTE_PLAYING or BattlePlayerState.FIRST;
}
