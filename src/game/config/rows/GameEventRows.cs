namespace DiamondYears.Config;

/// <summary>A random event in the player's life.</summary>
public sealed class GameEventUserConfig : BaseConfig
{
    public string Name { get; set; } = "";
    public string Icon { get; set; } = "";
    public string Desc { get; set; } = "";

    /// <summary>A <see cref="UserGameEventLibrary"/>.</summary>
    public int Library { get; set; }

    public int MINAge { get; set; }
    public int MAXAge { get; set; }
}

/// <summary>A dated change of a club's coach, captain or players.</summary>
public sealed class GameEventClubConfig : BaseConfig
{
    public int clubid { get; set; }

    /// <summary>A <see cref="GameEventClubType"/>.</summary>
    public int eventType { get; set; }

    /// <summary>The coach or player id; for an exchange, two player ids around ":".</summary>
    public string param { get; set; } = "";

    public long time { get; set; }
}
