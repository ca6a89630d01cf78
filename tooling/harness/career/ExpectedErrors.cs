namespace DiamondYears.Harness;

/// <summary>The lines that the rules log at error level although nothing is wrong.</summary>
public static class ExpectedErrors
{
    private static readonly string[] Beginnings =
    [
        // The regular season's last day came without a game for the player's club.
        "CheckAddRiseOrChampionUI：currentBattle 為 null",
    ];

    public static bool Includes(string line) => Beginnings.Any(start => line.StartsWith(start, StringComparison.Ordinal));
}
