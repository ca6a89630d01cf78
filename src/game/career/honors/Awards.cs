namespace DiamondYears.Career;

/// <summary>The players of a league among whom nominees are made up when the player is not at the event.</summary>
internal sealed record PlayerPool(int LeagueId, int Clubs, int PlayersPerClub)
{
    public static int ClubOf(int playerId) => playerId / 100;

    /// <summary>A player id: the league, two digits of club and two of player.</summary>
    public int Draw() => (LeagueId * 100 + XShake.GetPointBetween(1, Clubs)) * 100 + XShake.GetPointBetween(1, PlayersPerClub);

    public List<int> Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => Draw())];
}

/// <summary>What the honor checkers share.</summary>
internal static class Awards
{
    public static BaseballBattleResultUIManager Screens => BaseballBattleResultUIManager.Instance;

    public static List<string> Names(IEnumerable<int> playerIds, Func<int, string> nameOfOther) =>
        [.. playerIds.Select(id => id == User.Instance.GetID() ? User.Instance.Name : nameOfOther(id))];

    /// <summary>The name of the club of the player or of a computer-run player; null when either does not exist.</summary>
    public static string? ClubName(int playerId) =>
        playerId == User.Instance.GetID() ? User.Instance.ClubManager.GetClubName() : ZevIvoRuve.Players.Team(playerId)?.Name;

    public static void Announce(int honorId, int winnerId, string? clubName) =>
        User.Instance.MessageManager.AddMessage(
            new WorldHonorMessage(Tables.Get<HonorConfigTable>().Row(honorId), winnerId, clubName));

    /// <summary>Announces a winner with his club; one without a club is passed over.</summary>
    public static bool TryAnnounce(int honorId, int winnerId)
    {
        if (ClubName(winnerId) is not { Length: > 0 } clubName)
            return false;

        Announce(honorId, winnerId, clubName);
        return true;
    }
}
