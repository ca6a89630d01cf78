namespace DiamondYears.Toolkit;

public enum Weight { Regular = 400, Medium = 500, Bold = 700, Black = 900 }

/// <summary>How a label's letters look.</summary>
public sealed record TextStyle(float Size, Weight Weight = Weight.Regular)
{
    public bool Italic { get; init; }

    public bool Capitals { get; init; }

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float Leading { get; init; } = 1.25f;

    public (Color Color, float Width) Outline { get; init; }
}

/// <summary>A text, or the way to get one in whichever language is chosen when it is shown.</summary>
public readonly struct Caption(Func<string> resolve)
{
    public static implicit operator Caption(string text) => new(() => text);

    public override string ToString() => resolve?.Invoke() ?? "";
}
