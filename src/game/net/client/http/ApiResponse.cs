namespace DiamondYears.Net;

/// <summary>One reply of the game API.</summary>
public sealed class ApiResponse
{
    public int Code;

    /// <summary>What it means depends on the command.</summary>
    public string? Msg;

    /// <summary>The command's extra data, as JSON text.</summary>
    public string? ExtraMap;
}

/// <summary>The result codes that the commands of the game API share.</summary>
public static class HttpResponseCode
{
    public const int ParamErr = 13;
    public const int ActionFailed = 15;
    public const int Success = 200;

    /// <summary>Every failure on the client's side: no connection, a time-out, an error status, an unreadable reply.</summary>
    public const int RequestFailed = 404;
}
