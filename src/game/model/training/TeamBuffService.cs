namespace DiamondYears.Model;

/// <summary>A boost of the user's side, in percent, for a number of his matches.</summary>
public sealed class TeamBuffData
{
    public int PackId { get; set; }
    public int AbilityBoostAmount { get; set; }
    public int OriginalSessions { get; set; }
    public int RemainingSessions { get; set; }

    public static TeamBuffData GetNoneBuffData() => new();
}

/// <summary>Applies the career's team boost and counts it down.</summary>
public sealed class TeamBuffService
{
    public TeamBuffData CurrentTeamBuff { get; set; } = TeamBuffData.GetNoneBuffData();

    private bool IsActive => CurrentTeamBuff.RemainingSessions >= 1;

    public void SetTeamBuffData(TeamBuffData? data) => CurrentTeamBuff = data ?? TeamBuffData.GetNoneBuffData();

    public void ApplyTeamBuff(ref float attack)
    {
        if (IsActive)
            attack += attack * (CurrentTeamBuff.AbilityBoostAmount * 0.01f);
    }

    /// <summary>Abilities gain the boost as points, not as a share.</summary>
    public void ApplyTeamBuff(ref int[] abilities)
    {
        if (!IsActive)
            return;

        for (var i = 0; i < abilities.Length; i++)
            abilities[i] += CurrentTeamBuff.AbilityBoostAmount;
    }

    /// <summary>Uses up one boosted match; false when there was none.</summary>
    public bool DecreaseBuffSession()
    {
        if (!IsActive)
            return false;

        CurrentTeamBuff.RemainingSessions--;
        if (!IsActive)
            SetTeamBuffData(null);
        return true;
    }

    public float GetCurrentAbilityBoostAmount() => CurrentTeamBuff.AbilityBoostAmount;

    public int GetRemainingBuffSessions() => CurrentTeamBuff.RemainingSessions;

    /// <summary>Never resets: a boost follows the player to his new club.</summary>
    public bool ResetTeamBuffOnClubChange(string currentClubId) => false;
}
