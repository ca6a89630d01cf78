namespace DiamondYears.Model;

/// <summary>The disciplinary rule that all players share.</summary>
internal static class CardRule
{
    private const int MostCardsCarried = 2;

    /// <summary>A second card in one match or a third in all suspends the player and wipes his cards.</summary>
    public static (int Cards, int Ban) Book(int carried, int ban, int count) =>
        count > 1 || carried + count > MostCardsCarried ? (0, 1) : (carried + count, ban);
}
