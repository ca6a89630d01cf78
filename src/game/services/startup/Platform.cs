namespace DiamondYears.Services.Baseball;

/// <summary>The advertising-id queries. A desktop has no such id and no setting for it.</summary>
public static class Platform
{
    public static int GetIDFAAuthorizationStatus() => 0;

    public static string GetIDFA() => "null";

    public static void JumpToIDFASetting() { }
}
