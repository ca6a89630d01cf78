namespace DiamondYears.Harness;

/// <summary>Fills in the creation screens.</summary>
public static class NewPlayer
{
    private const int None = -1;
    private const int Starter = 0;
    private const int Shortstop = 4;
    private const int RightHand = 1;

    /// <summary>A name that a save file or the server may hold, far longer than the name field takes.</summary>
    public const string LongName = "Maximilian Alexander Featherstonehaugh-Worthington of Lower Saxony the Third";

    public static PlayerRebornData Describe(string countryCode, User.PositionType role) => WithRole(role, new()
    {
        name = "Sam Rivers",
        sourceName = "Sam Rivers",
        portrait = "1",
        battingHand = RightHand,
        pitchingHand = RightHand,
        countryCode = countryCode,
        countryName = LocaleManager.Instance.GetRegionName(countryCode),
        countryFlag = LocaleManager.Instance.GetCountryFlag(countryCode),
    });

    public static PlayerRebornData WithRole(User.PositionType role, PlayerRebornData player)
    {
        player.primaryPosition = role == User.PositionType.Batter ? None : Starter;
        player.secondaryPosition = role == User.PositionType.Pitcher ? None : Shortstop;
        return player;
    }
}
