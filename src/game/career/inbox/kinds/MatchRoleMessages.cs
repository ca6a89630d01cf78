using static DiamondYears.Config.BattleMessageTriggerType;

namespace DiamondYears.Career;

/// <summary>A play in the infield; three in ten are double plays.</summary>
public sealed class InfielderMessage(int triggerType, int resultType, string clubName)
    : MatchMessage(triggerType, resultType, 1, clubName)
{
    public static InfielderMessage Create(string clubName, int resultType) =>
        new(Rng.Value <= 0.3f ? Infielder_DoublePlay : Infielder, resultType, clubName);
}

/// <summary>A play in the outfield; three in ten are spectacular catches.</summary>
public sealed class OutfielderMessage(int triggerType, int resultType, string clubName)
    : MatchMessage(triggerType, resultType, 1, clubName)
{
    public static OutfielderMessage Create(string clubName, int resultType) =>
        new(Rng.Value <= 0.3f ? Outfielder_SpectacularCatch : Outfielder, resultType, clubName);
}

/// <summary>The player's work behind the plate.</summary>
public sealed class CatcherMessage(string clubName) : MatchMessage(Catcher, Config.BattleResultType.ALL, 1, clubName);

/// <summary>The player was the best of the match.</summary>
public sealed class MvpMessage(int resultType, string clubName) : MatchMessage(MVP, resultType, 1, clubName);

/// <summary>The player came off the bench.</summary>
public sealed class SubstituteMessage(int resultType, string clubName) : MatchMessage(SUBSTITUTE, resultType, 1, clubName);

/// <summary>The player was left out.</summary>
public sealed class NotPlayMessage(int resultType, string clubName) : MatchMessage(NOT_PLAY, resultType, 1, clubName);

/// <summary>A remark on a very good or a poor match rating.</summary>
public sealed class ScoreMessage(int resultType, double score, string clubName)
    : MatchMessage(SCORE, resultType, (int)score, clubName)
{
    private readonly double _score = score;

    protected override void SetMessage()
    {
        base.SetMessage();
        Highlight("{score}", NumberFormatter.Display(_score, "0.0"));
    }
}
