namespace DiamondYears.Screens;

/// <summary>A skill course's picture with the badge of its tier.</summary>
public sealed class SkillEmblem : Picture
{
    private readonly Picture skillLevelImage = new();

    public SkillEmblem(float size) =>
        this.Sized(size).Add(skillLevelImage.Sized(size * 0.42f).Pinned(Anchors.BottomRight, size * 0.08f, -size * 0.08f));

    public void Show(SkillTrainConfig skill) =>
        (Sprite, skillLevelImage.Sprite) =
            (new(ResPath.BASEBALL_SKILL_ICON + skill.icon), new(ResPath.SKILL_LEVEL_ICON + skill.desc.Split('-')[0]));
}
