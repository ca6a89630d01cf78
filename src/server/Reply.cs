namespace DiamondYears.Server;

/// <summary>The answer to a command. The message is a text even when it holds a number.</summary>
internal sealed record Reply(int Code, string Msg, object ExtraMap)
{
    private const int Success = 200;

    public static Reply NotEnoughDiamonds { get; } = new(103, "Not enough diamonds", new { });

    public static Reply Ok(object? message = null, object? extra = null) =>
        new(Success, FormattableString.Invariant($"{message}"), extra ?? new { });

    public static Reply BadRequest(string reason) => new(13, reason, new { });

    public static Reply Failed(string reason) => new(15, reason, new { });
}
