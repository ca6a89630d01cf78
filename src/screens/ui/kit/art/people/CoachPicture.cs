namespace DiamondYears.Screens;

/// <summary>The picture of the player's coach, who looks like the player's own people.</summary>
public static class CoachPicture
{
    public static Sprite? Of(int race, bool pleased = true) => race switch
    {
        0 => Named("yellow", pleased),
        1 or 3 => Named("white", pleased),
        2 or 4 => Named("black", pleased),
        _ => null,
    };

    private static Sprite Named(string coach, bool pleased) =>
        new($"{ResPath.BASEBALL_SEASONTARGETUI_COACH}{coach}_{(pleased ? "laugh" : "mad")}");
}
