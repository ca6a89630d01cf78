namespace DiamondYears.ScreenFlow;

/// <summary>The player being created or reborn, carried between the creation screens.</summary>
public sealed record PositionProperty(PlayerRebornData data) : ScreenProperties;

/// <summary>The tutorial to run; the panel moves it on when one tutorial chains into the next.</summary>
public sealed record TutorialUIProperties(TutorialEnums.TutorialId tutorialId) : ScreenProperties
{
    public TutorialEnums.TutorialId tutorialId { get; set; } = tutorialId;
}

/// <summary>The picks of a draft in order, and its date as "MMdd".</summary>
public sealed record PlayerDraftUIProperties(List<DraftItemData> DraftList, string draftTime) : ScreenProperties;

/// <summary>A finished skill training; <paramref name="CompleteTime"/> is 0 when it was finished early.</summary>
public sealed record SkillCompleteProperties(int SkillId, int OldLevel, int NewLevel, int TotalExp, long CompleteTime = 0)
    : ScreenProperties;

/// <summary>The occasions on which fans post about the player.</summary>
public static class SocialAppEnums
{
    public enum EventType
    {
        ShowcaseStart = 1,
        DraftDay = 2,
        MlbDebut = 3,
    }
}

/// <summary>The occasion that the social feed is about.</summary>
public sealed record SocialAppProperties(SocialAppEnums.EventType eventType) : ScreenProperties;

/// <summary>The whole game years played when the rating prompt appears.</summary>
public sealed record EvaluateProperties(int years) : ScreenProperties;
