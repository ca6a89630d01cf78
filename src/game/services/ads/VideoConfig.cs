namespace DiamondYears.Services;

/// <summary>Names the places that can ask for a rewarded ad.</summary>
public static class VideoConfig
{
    public enum VideoId
    {
        SaveExpand,
        Treatment,
        PowerRecovery,
        SkillTrain,
        SeasonCd,
        DoubleSkillExp,
        LosAngelesTrain,
        Reborn,
        MiniGameReStart,
        ExtraReward,
        DailyReward,
        ShopAdReward,
    }
}
