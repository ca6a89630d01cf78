/*
 * Keeps one counter of buff uses in Preferences and caches nothing, so each check, grant or spend
 * works on the stored value.
 */
namespace DiamondYears.Battles;

/// <summary>The stored count of MVP-buff uses.</summary>
public static class MvpBuff
{
    public const string MVP_BUFF_LEFTTIMES = "mvp_buff_lefttimes";
    public const int AD_MVP_BUFF = 1;
    public const int Charge_MVP_BUFF = 10;

    /// <summary>How the uses were earned.</summary>
    public enum BuffType
    {
        AdBuff,
        ChargeBuff,
    }

    private static int TimesLeft
    {
        get => Preferences.GetInt(MVP_BUFF_LEFTTIMES, 0);
        set => Preferences.SetInt(MVP_BUFF_LEFTTIMES, value);
    }

    /// <summary>
    /// An undefined type adds 0, though the count is still written back.
    /// </summary>
    public static void AddTimes(BuffType type) => TimesLeft += type switch
    {
        BuffType.AdBuff => AD_MVP_BUFF,
        BuffType.ChargeBuff => Charge_MVP_BUFF,
        _ => 0,
    };

    /// <summary>
    /// Spending with none left does nothing, so the count is not taken below 0.
    /// </summary>
    public static void ReduceTimes()
    {
        if (HasTimes())
        {
            TimesLeft--;
        }
    }

    public static bool HasTimes() => TimesLeft > 0;
}
