/*
 * Draws a course picture with its tier badge over the bottom-right corner; both sizes scale from
 * the one given.
 */
namespace DiamondYears.Screens;

/// <summary>A skill course's picture with the badge of its tier.</summary>
public sealed class SkillEmblem : Picture
{
    private readonly Picture skillLevel = new();

    public SkillEmblem(float size) =>
        this.Sized(size).Add(skillLevel.Sized(size * 0.42f).Pinned(Anchors.BottomRight, size * 0.08f, -size * 0.08f));

    /// <summary>
    /// The tier is the part of desc before the first dash, so "B-2" picks badge "B".
    /// </summary>
    public void Show(SkillTrainConfig skill) =>
        (Sprite, skillLevel.Sprite) =
            (new(ResPath.BASEBALL_SKILL_ICON + skill.icon), new(ResPath.SKILL_LEVEL_ICON + skill.desc.Split('-')[0]));
}
