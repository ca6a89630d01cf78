namespace DiamondYears.Sim;

// Percentages, one row for each band from the strongest to the weakest. Odds tells how they are read.
public sealed partial class HitSimulator
{
    /// <summary>A pitch is in the zone; by pitcher over batter.</summary>
    public static readonly float[][] StrikeProbability =
    [
        [70, 75, 80, 85, 90, 100],
        [60, 65, 70, 75, 80, 85],
        [55, 60, 65, 70, 75],
        [50, 55, 60, 65, 70],
        [40, 50, 55, 60],
        [30, 40, 50, 60],
    ];

    /// <summary>The batter reads the pitch; by batter over pitcher.</summary>
    public static readonly float[][] BatterPitchJudgmentAccuracy =
    [
        [50, 55, 60, 65, 70, 90],
        [40, 45, 50, 55, 60, 70],
        [30, 35, 40, 45, 60],
        [24, 30, 36, 42, 48],
        [18, 24, 30, 36],
        [10, 15, 20, 25],
    ];

    /// <summary>Contact on a pitch in the zone; by batter over pitcher.</summary>
    public static readonly float[][] StrikeHitProbability =
    [
        [60, 65, 70, 75, 80, 85],
        [50, 55, 60, 65, 70, 75],
        [48, 54, 60, 66, 72],
        [36, 42, 48, 54, 72],
        [30, 36, 42, 60],
        [20, 25, 30, 40],
    ];

    /// <summary>Contact on a pitch outside the zone; by batter over pitcher.</summary>
    public static readonly float[][] BallHitProbability =
    [
        [30, 32.5f, 35, 37.5f, 40, 42.5f],
        [25, 27.5f, 30, 32.5f, 35, 37.5f],
        [24, 27, 30, 33, 36],
        [18, 21, 24, 27, 36],
        [15, 18, 21, 30],
        [10, 12.5f, 15, 20],
    ];

    /// <summary>Contact on a bunt; by batter over pitcher.</summary>
    public static readonly float[][] BuntHitProbability =
    [
        [70, 80, 90, 95, 97, 99],
        [60, 70, 80, 85, 90, 95],
        [50, 60, 70, 75, 80],
        [40, 50, 60, 65, 70],
        [30, 40, 50, 55],
        [20, 30, 40, 45],
    ];

    /// <summary>Quality of contact in the zone; by batter over pitcher.</summary>
    public static readonly float[][] ContactInStrikeZoneQualityProbability =
    [
        [70, 75, 80, 85, 90, 100],
        [60, 65, 70, 75, 80, 90],
        [50, 55, 60, 65, 80],
        [40, 45, 50, 55, 70],
        [30, 35, 40, 60],
        [20, 25, 30, 50],
    ];

    /// <summary>Quality of contact outside the zone; by batter over pitcher.</summary>
    public static readonly float[][] ContactNotInStrikeZoneQualityProbability =
    [
        [42, 54, 66, 78, 90, 100],
        [32, 42, 52, 62, 70, 80],
        [19, 38, 48, 60, 72],
        [10, 19, 29, 38, 48],
        [5, 10, 14, 19],
        [2, 4, 6, 8],
    ];

    /// <summary>A home run off the sweet spot; by quality of contact.</summary>
    public static readonly float[][] HomeRunProbability =
    [
        [24, 28, 32, 36, 40, 100],
        [20, 24, 28, 32, 36, 40],
        [16, 20, 24, 28, 32],
        [12, 16, 24, 28, 32],
        [8, 12, 16, 20],
        [2, 5, 8, 10],
    ];

    /// <summary>A single on a well-laid bunt; by batter over infield.</summary>
    public static readonly float[][] BuntBaseProbability =
    [
        [80, 85, 90, 95, 98, 100],
        [70, 75, 80, 85, 90, 100],
        [60, 65, 70, 75, 80],
        [50, 55, 60, 65, 70],
        [40, 45, 50, 55],
        [30, 35, 40, 45],
    ];

    /// <summary>A single on any other bunt.</summary>
    public static readonly float[][] BuntNoSweetBaseProbability =
    [
        [40, 42, 45, 47, 49, 50],
        [35, 37, 40, 42, 45, 50],
        [30, 32, 35, 37, 40],
        [25, 27, 30, 32, 35],
        [20, 22, 25, 27],
        [15, 17, 19, 27],
    ];

    /// <summary>A triple; by quality of contact, scaled by batter over outfield.</summary>
    public static readonly float[][] Base3Probability =
    [
        [3, 7, 8, 9, 10, 11],
        [2, 6, 7, 8, 9, 10],
        [1, 5, 6, 7, 8],
        [0, 4, 5, 6, 7],
        [0, 2, 4, 5],
        [0, 1, 2, 3],
    ];

    /// <summary>A double; by quality of contact, scaled by batter over outfield.</summary>
    public static readonly float[][] Base2Probability =
    [
        [36, 42, 48, 54, 60, 84],
        [30, 36, 42, 48, 54, 72],
        [24, 30, 36, 42, 60],
        [18, 24, 30, 36, 48],
        [12, 18, 24, 36],
        [6, 12, 18, 24],
    ];

    /// <summary>A single; by quality of contact, scaled by batter over infield.</summary>
    public static readonly float[][] Base1Probability =
    [
        [60, 66, 72, 78, 84, 100],
        [54, 60, 66, 72, 78, 96],
        [48, 54, 60, 66, 84],
        [42, 48, 54, 60, 72],
        [36, 42, 48, 60],
        [24, 30, 36, 42],
    ];

    /// <summary>An attempt to steal third; by runner over infield.</summary>
    public static readonly float[][] StealBase3Probability =
    [
        [30, 36, 42, 48, 54, 60],
        [24, 30, 36, 42, 48, 54],
        [18, 24, 30, 36, 42],
        [12, 18, 24, 30, 36],
        [6, 12, 18, 24],
        [0, 6, 12, 18],
    ];

    /// <summary>A steal of second succeeds; by runner over infield.</summary>
    public static readonly float[][] StealBase2SuccessProbability =
    [
        [70, 75, 80, 90, 95, 100],
        [60, 65, 70, 75, 80, 85],
        [50, 55, 60, 65, 70],
        [40, 45, 50, 55, 60],
        [30, 35, 40, 45],
        [20, 25, 30, 35],
    ];

    /// <summary>A steal of third succeeds; by runner over infield.</summary>
    public static readonly float[][] StealBase3SuccessProbability =
    [
        [60, 65, 70, 80, 85, 90],
        [50, 55, 60, 65, 70, 75],
        [40, 45, 50, 55, 60],
        [30, 35, 40, 45, 50],
        [20, 25, 30, 35],
        [10, 15, 20, 25],
    ];

    // Turning two, and going for second, are as likely as a double; turning three is as rare as a triple.
    public static readonly float[][] DoublePlayProbability = Base2Probability;
    public static readonly float[][] TriplePlayProbability = Base3Probability;
    public static readonly float[][] BuntedDoublePlayProbability = DoublePlayProbability;
    public static readonly float[][] BuntedTriplePlayProbability = TriplePlayProbability;
    public static readonly float[][] StealBase2Probability = Base2Probability;
}
