namespace DiamondYears.Model;

/// <summary>A club's offer to the user. Times are on the game clock.</summary>
public sealed class Contract
{
    public int Id { get; set; }
    public long BeginTime { get; set; }
    public long EndTime { get; set; }
    public long Salary { get; set; }
    public int ClubId { get; set; }
    public int State { get; set; } = ContractState.INIT;
    public int Type { get; set; }
    public string MessageLocalizationKey { get; set; } = "";

    /// <summary>When the offer is withdrawn if still unanswered.</summary>
    public long RemoveContractTime { get; set; }
}

/// <summary>Where an offer stands.</summary>
public static class ContractState
{
    public const int INIT = 1;
    public const int AGREE = 3;
    public const int REFUSE = 4;
    public const int REMOVE = 5;
}

/// <summary>How an offer came about.</summary>
public static class ContractType
{
    public const int IN_FREE = 1;
    public const int POACHING = 2;
    public const int JOB_HOPPING = 3;
    public const int RENEWAL = 4;
    public const int FIRST_MVP = 5;

    /// <summary>The step from high school to college.</summary>
    public const int Transition = 6;
}
