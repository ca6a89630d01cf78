namespace DiamondYears.Sim;

/// <summary>The engine's positions. It has shortstop and third base the other way round from the roster's ids.</summary>
public enum Position
{
    SP = 1,
    CP,
    C,
    B1,
    B2,
    SS,
    B3,
    LF,
    CF,
    RF,
    DH,
}
