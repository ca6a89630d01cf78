/*
 * Turns the JSON of a successful sign-in into typed fields. CreateFromExtraDataSafety looks each
 * value up under the field's own name through nameof, so renaming a field also changes the key
 * that is read. LoginHelper logs the result and passes on the status, account number, token and
 * balance.
 */
using Newtonsoft.Json.Linq;

namespace DiamondYears.Net;

/// <summary>The account as the server describes it after a sign-in.</summary>
public sealed class UserLoginData
{
    public const int Normal = 0;
    /// <summary>
    /// Also the value LoginHelper stores in the preferences to remember a ban.
    /// </summary>
    public const int Banned = 1;

    public string? UserName;
    public long AccountId;
    /// <summary>
    /// Becomes 1 when the reply has no such key.
    /// </summary>
    public int Level;
    public long CreateTime;
    public int VipLevel;
    public long Diamond;
    public long Cash;
    public string? UserIcon;
    public int UserStatus;
    public int CostCount;
    /// <summary>
    /// A reply without this key counts as a new user.
    /// </summary>
    public bool IsNewUser;
    public string? CustomToken;

    /// <summary>Every key is optional.</summary>
    public static UserLoginData CreateFromExtraDataSafety(JObject data) => new()
    {
        UserName = data.GetStringOrDefault(nameof(UserName)),
        AccountId = data.GetLongOrDefault(nameof(AccountId)),
        Level = data.GetIntOrDefault(nameof(Level), 1),
        CreateTime = data.GetLongOrDefault(nameof(CreateTime)),
        VipLevel = data.GetIntOrDefault(nameof(VipLevel)),
        Diamond = data.GetLongOrDefault(nameof(Diamond)),
        Cash = data.GetLongOrDefault(nameof(Cash)),
        UserIcon = data.GetStringOrDefault(nameof(UserIcon)),
        UserStatus = data.GetIntOrDefault(nameof(UserStatus)),
        CostCount = data.GetIntOrDefault(nameof(CostCount)),
        IsNewUser = data.GetBoolOrDefault(nameof(IsNewUser), true),
        CustomToken = data.GetStringOrDefault(nameof(CustomToken)),
    };
}
