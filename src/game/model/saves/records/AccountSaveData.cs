namespace DiamondYears.Model;

/// <summary>The layout of "Account.json".</summary>
public sealed class AccountSaveData
{
    public string? accountId { get; set; }
    public int diamond { get; set; }
}
