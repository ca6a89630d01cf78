/*
 * Finds its pictures once, then gives them flags in an endless sequence.
 */
namespace DiamondYears.Prototypes;

/// <summary>Gives every picture under its node a random flag, once a second.</summary>
public sealed class FlagSceneTest : Component
{
    private static readonly string[] codes = ["cn", "jp", "kr", "cu", "ca", "gb"];

    private Picture[] images = [];

    public void RandomDisplay()
    {
        foreach (var image in images)
            image.Sprite = Flags.Flag(Rng.Pick(codes));
    }

    /// <summary>
    /// Pictures that are hidden now or added later get no flag.
    /// </summary>
    protected override void OnCreate() => images = [.. Node.FindAll<Picture>().Where(image => image.ActiveInHierarchy)];

    /// <summary>
    /// The callback precedes the interval, so the first flags need no wait.
    /// </summary>
    protected override void OnStart() => this.NewSequence().AppendCallback(RandomDisplay).AppendInterval(1).Looping();
}
