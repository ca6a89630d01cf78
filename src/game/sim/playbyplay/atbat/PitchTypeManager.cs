/*
 * Builds a registry of pitch types and a table of base weights from Repertoire during
 * construction. Lookups and GetRandomPitch read the registry; AdjustProbabilitiesByLevel scales
 * the weights by trained level and has NormalizeProbabilities bring them back to a sum of 1.
 * Pitcher uses the PitchProbabilities dictionary itself for everyone but the user, so a write to
 * it reaches all those pitchers.
 */
namespace DiamondYears.Sim;

/// <summary>The ten pitch types, and how often each is thrown.</summary>
public sealed class PitchTypeManager : SceneSingleton<PitchTypeManager>
{
    /// <summary>
    /// The level that earns a factor of 1.5; higher levels are not capped.
    /// </summary>
    private const double TopLevel = 200;

    /// <summary>
    /// This order, not that of the ids, is the order of GetAllPitches. The weights add up to 1. The
    /// 0 of id 10 stays 0 at any level, though GetRandomPitch can still return that pitch.
    /// </summary>
    private static readonly (PitchAttributes Pitch, double Weight)[] Repertoire =
    [
        // id, speed, difficulty, stamina, HR, movement, starter, reliever, grounders, flies, K, BB, HBP
        (new(1, 155, 20, 1, 0.01, 0.2, true, true, 0.3, 0.6, 0.25, 0.05, 0.01, "四縫線快速球", "速度最快的直球，路徑筆直，有上浮錯覺"), 0.32),
        (new(6, 148, 30, 1, 0.005, 0.25, true, true, 0.6, 0.3, 0.15, 0.06, 0.02, "伸卡球", "下墜且帶橫向位移的球種，滾地球製造機"), 0.1),
        (new(4, 140, 35, 1, 0.012, 0.35, true, true, 0.4, 0.5, 0.3, 0.08, 0.015, "滑球", "側向滑行的球路，容易誘導揮空"), 0.14),
        (new(5, 130, 40, 2, 0.007, 0.5, true, false, 0.5, 0.4, 0.28, 0.1, 0.02, "曲球", "大幅上下變化的慢速球，迷惑性強"), 0.08),
        (new(3, 135, 25, 1, 0.008, 0.3, true, true, 0.4, 0.4, 0.2, 0.06, 0.01, "變速球", "偽裝成快速球的慢速球，用來干擾打者節奏"), 0.12),
        (new(8, 138, 45, 2, 0.009, 0.4, false, true, 0.5, 0.4, 0.3, 0.12, 0.025, "指叉球", "速度與變化兼具，墜落幅度大"), 0.05),
        (new(7, 144, 30, 1, 0.01, 0.3, true, true, 0.45, 0.45, 0.22, 0.05, 0.015, "卡特球", "類似快速球但略帶橫向切球效果"), 0.07),
        (new(2, 150, 25, 1, 0.009, 0.25, true, false, 0.55, 0.35, 0.2, 0.06, 0.01, "二縫線快速球", "較快又帶尾勁的快速球，滾地球率高"), 0.1),
        (new(9, 115, 70, 1, 0.006, 0.7, false, true, 0.4, 0.5, 0.35, 0.2, 0.03, "蝴蝶球", "不規則飄移，難以控制也難以擊中"), 0.02),
        (new(10, 125, 35, 2, 0.007, 0.45, false, true, 0.55, 0.35, 0.25, 0.1, 0.02, "叉指球", "變化大且有墜落感的球"), 0),
    ];

    private readonly OrderedDictionary<int, PitchAttributes> _pitchTypes = [];

    public PitchTypeManager()
    {
        Initialize();
        InitializePitchProbabilities();
    }

    /// <summary>The base weight of each type, by id.</summary>
    public Dictionary<int, double> PitchProbabilities { get; } = [];

    /// <summary>
    /// The first pitch with an id wins. A new id added here gets no weight, so
    /// AdjustProbabilitiesByLevel leaves it out.
    /// </summary>
    public void AddPitchType(PitchAttributes pitch)
    {
        if (!_pitchTypes.TryAdd(pitch.Id, pitch))
        {
            Log.Warning($"投球类型 ID 重复：{pitch.Id} 已存在。跳过添加。");
        }
    }

    /// <summary>
    /// Null for an id that is not registered.
    /// </summary>
    public PitchAttributes? GetPitchById(int id) => _pitchTypes.GetValueOrDefault(id);

    public List<PitchAttributes> GetAllPitches() => [.. _pitchTypes.Values];

    /// <summary>Any type with equal chances, whatever the weights.</summary>
    public PitchAttributes GetRandomPitch() => _pitchTypes.GetAt(Rng.Range(0, _pitchTypes.Count)).Value;

    /// <summary>The base weights, from half for an untrained type to one and a half at the top level, adding up to 1.</summary>
    public Dictionary<int, double> AdjustProbabilitiesByLevel(Dictionary<int, int> pitchLevels) =>
        NormalizeProbabilities(PitchProbabilities.ToDictionary(
            entry => entry.Key, entry => entry.Value * (pitchLevels.GetValueOrDefault(entry.Key, 1) / TopLevel + 0.5)));

    /// <summary>
    /// With id 1 at level 200 and no other levels given, its 0.32 becomes 0.48 and the rest come to
    /// 0.3434, so dividing by 0.8234 gives it about 0.583. A total of 0 cannot be divided by, and
    /// returns the input itself rather than a new dictionary.
    /// </summary>
    public static Dictionary<int, double> NormalizeProbabilities(Dictionary<int, double> input)
    {
        var total = input.Values.Sum();
        return total == 0 ? input : input.ToDictionary(entry => entry.Key, entry => entry.Value / total);
    }

    private void Initialize()
    {
        foreach (var (pitch, _) in Repertoire)
        {
            AddPitchType(pitch);
        }
    }

    private void InitializePitchProbabilities()
    {
        foreach (var (pitch, weight) in Repertoire)
        {
            // A repeated id would keep its last weight here, but its first pitch in the registry.
            PitchProbabilities[pitch.Id] = weight;
        }
    }
}
