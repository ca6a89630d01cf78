namespace DiamondYears.ScreenFlow;

/// <summary>What a screen is opened with.</summary>
public abstract record ScreenProperties;
