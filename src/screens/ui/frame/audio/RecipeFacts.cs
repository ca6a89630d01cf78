namespace DiamondYears.Screens;

/// <summary>What a sound's recipe says of it besides its notes.</summary>
/// <param name="Level">Its loudness as a fraction of the common loudness.</param>
public sealed record RecipeFacts(float Level, bool Loops);
