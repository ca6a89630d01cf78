namespace DiamondYears.Sim;

/// <summary>The outcome of a pitch or of a plate appearance.</summary>
public enum HitResult
{
    Ball,
    StrikeLooking,
    StrikeSwinging,
    Foul,
    FoulTip,
    GroundOut,
    FlyOut,
    LineOut,
    PopOut,
    DoublePlay,
    TriplePlay,
    Single,
    Double,
    Triple,
    HomeRun,
    InsideTheParkHomeRun,
    BuntOut,
    BuntFoul,
    BuntSingle,
    SacFly,
    SacBunt,
    Walk,
    IntentionalWalk,
    HitByPitch,
    ReachedOnError,
    FielderChoice,
}
