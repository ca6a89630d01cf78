namespace DiamondYears.Sim;

/// <summary>One pitch as the batter sees it.</summary>
public struct PitchOutcome
{
    public bool IsInStrikeZone { get; init; }
    public float EffectiveVelocity { get; init; }
    public float Movement { get; init; }
    public readonly float Deception => Movement > 0.3f ? 10 : 0;
    public string? Location { get; init; }
    public bool IsMistakePitch { get; init; }

    /// <summary>The batter's strength over the pitcher's on this pitch.</summary>
    public float BatterPitcherRatio { get; init; }
    public bool IsBunted { get; set; }
}

/// <summary>How the bat met the ball; <paramref name="Quality"/> is a percentage.</summary>
public readonly record struct ContactQuality(float Quality, bool IsSweetSpot = false, bool IsBunted = false)
{
    /// <summary>In miles per hour.</summary>
    public int ExitVelocity { get; init; }

    /// <summary>In degrees above the ground.</summary>
    public int LaunchAngle { get; init; }

    /// <summary>In degrees right of centre field.</summary>
    public int HorizontalAngle { get; init; }
}

/// <summary>A batted ball and the situation it is hit into.</summary>
public readonly record struct BattedBall(
    ContactQuality Contact, Team Offense, Team Defense, Batter Batter, InningState State, PitchType PitchType, int Inning);

/// <summary>Where a ball comes down, from home plate: X towards right field, Y towards centre.</summary>
public readonly record struct LandingPoint(float X, float Y);
