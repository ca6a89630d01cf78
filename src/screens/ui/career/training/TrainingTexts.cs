using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Screens;

/// <summary>What the training screens share.</summary>
internal static class TrainingTexts
{
    /// <summary>True while the coach is showing the player round the training screen.</summary>
    public static bool IsBeingTaught => GameManager.Instance.Loaded && User.Instance.IsLoaded
        && TutorialManager.Instance.IsTutored(TutorialId.FirstMatch)
        && !TutorialManager.Instance.IsTutored(TutorialId.TrainStart);

    public static string AbilityName(int abilityId) => Texts.At(ConfigTableName.cfg_ability_lang, abilityId - 1);

    /// <summary>How far an ability is on the way to its next level, from 0 to 1.</summary>
    public static float Progress(UserAbility ability) =>
        (float)ability.CurrentExp / Math.Max(1, Tables.Get<AbilityLevelConfigTable>().GetConfigByID(ability.Level)?.upExp ?? 1);
}
