namespace DiamondYears.Career;

/// <summary>One pick of the draft.</summary>
public sealed class DraftItemData
{
    /// <summary>The id of the drafting club.</summary>
    public int whichClubPickedMe { get; set; }

    public int round { get; set; } = 2;

    /// <summary>The pick's number, 1 to 60.</summary>
    public int pk { get; set; }

    public string clubName { get; set; } = "";

    public string clubIcon { get; set; } = "";

    public string playerName { get; set; } = "";

    public int playerId { get; set; }
}
