using static System.FormattableString;

namespace DiamondYears.Prototypes;

/// <summary>A batting line.</summary>
public class HitterStat
{
    public int AB, R, H, RBI, HR, BB, K;

    public override string ToString() => Invariant($"AB: {AB}, R: {R}, H: {H}, RBI: {RBI}, HR: {HR}, BB: {BB}, K: {K}");
}

/// <summary>One hitter's line.</summary>
public sealed class HitterStatMember : HitterStat
{
    public float AVG, OBP, SLG;

    public override string ToString() => Invariant($"{base.ToString()}, AVG: {AVG:F3}");
}

/// <summary>A pitching line, in whole innings.</summary>
public class PitcherStat
{
    public int IP, H, R, ER, BB, K, HR;

    public override string ToString() => Invariant($"IP: {IP:F1}, H: {H}, R: {R}, ER: {ER}, BB: {BB}, K: {K}, HR: {HR}");
}

/// <summary>One pitcher's line.</summary>
public sealed class PitcherStatMember : PitcherStat
{
    public float ERA;

    public override string ToString() => Invariant($"{base.ToString()}, ERA: {ERA:F2}");
}

/// <summary>What one side did at bat, and what its pitchers allowed.</summary>
public readonly record struct TeamStats(HitterStat HitterStat, PitcherStat PitcherStat);
