namespace DiamondYears.ScreenFlow;

/// <summary>The club that the player is about to give a name and a picture.</summary>
public sealed record CustomizeClubProperties(Club? club) : ScreenProperties;
