namespace DiamondYears.Core;

/// <summary>The two process-wide event dispatchers.</summary>
public static class GED
{
    /// <summary>Server messages, by message id.</summary>
    public static readonly EventDispatcher NED = new();

    /// <summary>General game events.</summary>
    public static readonly EventDispatcher ED = new();

    static GED()
    {
        Runtime.Resetting += NED.clear;
        Runtime.Resetting += ED.clear;
    }
}
