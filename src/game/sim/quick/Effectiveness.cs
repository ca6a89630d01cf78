namespace DiamondYears.Sim;

/// <summary>A team's attack and defence measured against the opponent's; 1 is an even match.</summary>
public readonly record struct Effectiveness
{
    public const float MIN = 0;
    public const float MAX = 2;

    public Effectiveness(float selfAttack, float selfDefense, float otherAttack, float otherDefense)
    {
        Attack = Compare(selfAttack, otherDefense);
        Defense = Compare(selfDefense, otherAttack);
    }

    public float Attack { get; }
    public float Defense { get; }

    public override string ToString() =>
        FormattableString.Invariant($"Effectiveness (Attack: {Attack:F2}, Defense: {Defense:F2})");

    // Two strengths of 0 are an even match too.
    private static float Compare(float own, float opposing) => own == opposing ? 1 : Math.Clamp(own / opposing, MIN, MAX);
}
