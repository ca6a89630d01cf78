namespace DiamondYears.Career;

/// <summary>The player's face, which grows up with him.</summary>
public static class PlayerPortrait
{
    /// <summary>Moves the portrait, whose id ends in its age band, to the band of the player's age.</summary>
    public static void KeepUpWithAge()
    {
        var user = User.Instance;
        if (user.Icon.Length == 0)
            return;

        var icon = user.Icon[..^1] + user.GetAge() switch { <= 17 => '1', <= 22 => '2', _ => '3' };
        if (icon == user.Icon)
            return;

        user.Icon = icon;
        RecordManager.Instance.SaveRecord();
    }
}
