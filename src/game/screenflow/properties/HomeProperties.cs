namespace DiamondYears.ScreenFlow;

/// <summary>The club whose side decides what is home and what is away.</summary>
public sealed record ScheduleUIProperties(int UserClubId) : ScreenProperties;

/// <summary>An offer, and the screen to return to when it is declined.</summary>
public sealed record UserClubContractProperties(Contract? data, string? entry = null) : ScreenProperties;

/// <summary>The field, a <see cref="PTType"/>, whose trainers are listed.</summary>
public sealed record PersonalTrainProperties(int type) : ScreenProperties;

/// <summary>The event to show; 0 for the pending one, or for any when none is pending.</summary>
public sealed record UserRandomEventID(int id) : ScreenProperties;
