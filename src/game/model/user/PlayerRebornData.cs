namespace DiamondYears.Model;

/// <summary>What the creation screens gather for a new or a reborn career.</summary>
public sealed class PlayerRebornData
{
    public int countryId { get; set; }
    public string countryName { get; set; } = "";
    public string countryFlag { get; set; } = "";
    public string countryCode { get; set; } = "";
    public string portrait { get; set; } = "";
    public int battingHand { get; set; }
    public int pitchingHand { get; set; }
    public string name { get; set; } = "";
    public int portraitPosition { get; set; }
    public int primaryPosition { get; set; }
    public int secondaryPosition { get; set; }
    public int playerRace { get; set; }

    /// <summary>The name as typed, without a reborn player's numeral.</summary>
    public string sourceName { get; set; } = "";

    /// <summary>The number of this rebirth; 0 for a first career.</summary>
    public int reborn { get; set; }

    public long money { get; set; }
    public Dictionary<int, UserAbility> abilities { get; set; } = [];
    public Dictionary<int, UserPitchTypeAbility> pitchTypeAbilities { get; set; } = [];
    public bool isReborn { get; set; }
    public int UniID { get; set; }

    /// <summary>Honor id to the times it was won in earlier lives.</summary>
    public Dictionary<int, int> HonorDic { get; set; } = [];
}
