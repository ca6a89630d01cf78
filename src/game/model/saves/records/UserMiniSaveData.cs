/*
 * Holds a flat set of plain values with no logic and no link to live objects, so it shows the
 * career as it stood when the values were filled in. Text that was never set stays null, while an
 * unset number reads 0 and cannot be told from a real zero.
 */
namespace DiamondYears.Model;

/// <summary>What the slot list shows of a career without entering it.</summary>
public sealed class UserMiniSaveData : ISaveData
{
    public string? Icon { get; set; }
    public string? Name { get; set; }
    public int ClubId { get; set; }
    public string? CustomizeClubId { get; set; }
    public string? CustomizeClubName { get; set; }
    public int Country { get; set; }
    public string? CountryName { get; set; }
    public string? CountryFlag { get; set; }
    public string? CountryCode { get; set; }
    public int Position { get; set; }
    public int SecondaryPosition { get; set; }
    public int PrimaryPosition { get; set; }
    public int BattingHandedness { get; set; }
    public int ThrowingHandedness { get; set; }
    public int Age { get; set; }
    public int Fans { get; set; }
    public long Money { get; set; }
    public int Diamond { get; set; }
    public long CreateTime { get; set; }
    public int AbilityTotalLevel { get; set; }
    public int TotalHonorCount { get; set; }
    public int GainHonorCount { get; set; }
    /// <summary>
    /// Null until set, unlike the lists of the other records, which start empty.
    /// </summary>
    public List<int>? AbilityLevels { get; set; }
    public int MoraleAmount { get; set; }
    public int OVR { get; set; }
}
