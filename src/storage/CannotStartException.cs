namespace DiamondYears.Engine;

/// <summary>Why the game does not start, in words for the player: what is wrong, and where.</summary>
public sealed class CannotStartException(string message) : Exception(message);
