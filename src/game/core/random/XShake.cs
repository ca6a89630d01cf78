namespace DiamondYears.Core;

/// <summary>The dice of the game's rules. All ranges include both ends.</summary>
public static class XShake
{
    public static int GetPoint(int n) => n < 0 ? 0 : Rng.Range(0, n + 1);

    /// <summary>The bounds may come in either order.</summary>
    public static int GetPointBetween(int low, int hight) =>
        low == hight ? low : Rng.Range(Math.Min(low, hight), Math.Max(low, hight) + 1);

    /// <summary>The die has 101 faces, so 1 to 99 percent succeed a shade less often than they say.</summary>
    public static bool PercentageResult(int percentage) => percentage >= 1 && (percentage > 99 || GetPoint(100) < percentage);

    public static bool GetTrueOrFalse() => GetPoint(1) == 1;

    /// <summary>Deals <paramref name="selectCount"/> different numbers below <paramref name="totalAmount"/>.</summary>
    public static int[] ShuffleCards(int totalAmount, int selectCount)
    {
        var cards = Enumerable.Range(0, totalAmount).ToArray();
        for (var i = totalAmount - 1; i > 0; i--)
            Utils.Swap(ref cards[i], ref cards[GetPoint(i)]);
        return cards[..selectCount];
    }
}
