namespace DiamondYears.Config;

/// <summary>Constants of the achievement screen.</summary>
public static partial class AchievementConst
{
    /// <summary>The text key of each achievement group.</summary>
    public static readonly Dictionary<int, string> AchievementTypeName = new()
    {
        [101] = "Achievement_Player_Experience",
        [102] = "Achievement_Player_Challenge",
        [103] = "Achievement_Player_Property",
        [104] = "Achievement_Player_Team",
        [105] = "Achievement_Player_Gold",
        [106] = "Achievement_Player_Adventure",
        [107] = "Achievement_General",
        [201] = "Achievement_Coach_Match",
        [202] = "Achievement_Coach_Club",
        [203] = "Achievement_Coach_Life",
        [301] = "Achievement_System",
    };
}
