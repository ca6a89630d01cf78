// Signing in and out, the heartbeat, and what the server says unasked.
namespace Baseball.Server.Proto;

/// <summary>
/// Carries sign-in, sign-out, heartbeat and notice data as plain Message subclasses without logic
/// of their own. Nothing here checks a value: a new object holds null strings and zero numbers
/// until its properties are set, so whoever reads one has to handle both. UserInfo, declared with
/// the team messages, is nested in both login replies and may be null.
/// </summary>
public sealed class ReqAccountLogin : Message
{
    public string? UserName { get; set; }
    public string? Platform { get; set; }
    public int SdkType { get; set; }
    public string? UserId { get; set; }
    public string? CustomToken { get; set; }
    public string? Device { get; set; }
    public long AccountId { get; set; }
    public string? GamePackageName { get; set; }
}

/// <summary>
/// Matches ReqAccountLogin property for property, except that SdkToken stands where that one has
/// UserId.
/// </summary>
public sealed class ReqAccountCusLogin : Message
{
    public string? UserName { get; set; }
    public string? Platform { get; set; }
    public int SdkType { get; set; }
    public string? SdkToken { get; set; }
    public string? CustomToken { get; set; }
    public string? Device { get; set; }
    public long AccountId { get; set; }
    public string? GamePackageName { get; set; }
}

public sealed class ResAccountLogin : Message
{
    public int Code { get; set; }
    public UserInfo? UserInfo { get; set; }
    public string? CustomToken { get; set; }
}

/// <summary>
/// Has no CustomToken or GamePackageName, and its reply ResLogin returns no CustomToken either,
/// unlike ResAccountLogin.
/// </summary>
public sealed class ReqLogin : Message
{
    public string? UserName { get; set; }
    public string? Platform { get; set; }
    public int SdkType { get; set; }
    public string? SdkToken { get; set; }
    public string? Device { get; set; }
    public long AccountId { get; set; }
}

public sealed class ResLogin : Message
{
    public int Code { get; set; }
    public UserInfo? UserInfo { get; set; }
}

public sealed class ReqAccountLogout : Message
{
    public long AccountId { get; set; }
}

public sealed class ResAccountLogout : Message
{
    public int Code { get; set; }
}

public sealed class HeartBeat : Message
{
    public long TimeTick { get; set; }
}

public sealed class ResErrorCode : Message
{
    /// <summary>
    /// A long, whereas Code in the login and logout replies is an int, so sharing a handler needs a
    /// widening, not a narrowing cast.
    /// </summary>
    public long ErrCode { get; set; }
    public string? Desc { get; set; }
}

public sealed class ResPrompt : Message
{
    public int Type { get; set; }
    public string? Content { get; set; }
}

public sealed class ReqNotice : Message;
