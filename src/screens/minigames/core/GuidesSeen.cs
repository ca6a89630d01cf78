namespace DiamondYears.MiniGames;

/// <summary>
/// The mini-games whose guide the player has played to the end on this machine, in any career. A career keeps its own
/// record of the guides; a game whose guide the player already knows offers the guide in a new career instead of
/// playing it.
/// </summary>
public static class GuidesSeen
{
    private const string Preference = "MiniGameGuidesSeen";

    public static bool Contains(int game) => (Preferences.GetInt(Preference) & (1 << game)) != 0;

    public static void Add(int game)
    {
        if (!Contains(game))
            Preferences.SetInt(Preference, Preferences.GetInt(Preference) | (1 << game));
    }
}
