/*
 * Replaces a figure that falls outside a believable band with a random one inside it. Each public
 * method supplies three bands for its statistic, the private Fit picks one by the user's present
 * age, and the Band keeps the figure or draws from its Below or Above substitute. The age is
 * always the user's, even when the figure belongs to another player. Nothing is stored, so a
 * caller that must show the same substitute again has to keep the result.
 */
namespace DiamondYears.Leagues;

/// <summary>Keeps the leaders' figures that are shown within what is believable at the human player's age.</summary>
public static class StatisticsReasonableHelper
{
    /// <summary>
    /// In the pro band 0.300 stays as it is, 0.200 becomes 0.245 plus 0.01 to 0.1, and 0.400
    /// becomes 0.34 plus 0.001 to 0.01, which stays near the top.
    /// </summary>
    public static float MakeAvgReasonable(float avg) => Fit(avg,
        highSchool: new(0.4f, 0.7f, Below: new(0.4f, 0.01f, 0.1f), Above: new(0.6f, 0.01f, 0.1f)),
        college: new(0.238f, 0.279f, Below: new(0.238f, 0.01f, 0.041f), Above: new(0.269f, 0.001f, 0.01f)),
        pro: new(0.245f, 0.35f, Below: new(0.245f, 0.01f, 0.1f), Above: new(0.34f, 0.001f, 0.01f)));

    public static float MakeOpsReasonable(float ops) => Fit(ops,
        highSchool: new(0.7f, 0.9f, Below: new(0.7f, 0.01f, 0.1f), Above: new(0.8f, 0.01f, 0.1f)),
        college: new(1.155f, 1.271f, Below: new(1.155f, 0.01f, 0.116f), Above: new(1.261f, 0.001f, 0.01f)),
        pro: new(0.72f, 0.78f, Below: new(0.72f, 0.01f, 0.06f), Above: new(0.77f, 0.001f, 0.01f)));

    /// <summary>
    /// The pro substitutes are not Whole, so they can carry a fraction, which the caller has to
    /// round for display.
    /// </summary>
    public static float MakeRbiReasonable(float rbi) => Fit(rbi,
        highSchool: new(40, 53, Below: new(40, 0, 12, Whole: true), Above: new(43, 0, 9, Whole: true)),
        college: new(61, 72, Below: new(61, 0, 10, Whole: true), Above: new(62, 0, 9, Whole: true)),
        pro: new(100, 130, Below: new(100, 0, 20), Above: new(120, 0, 10)));

    /// <summary>
    /// A low figure is the good one here, yet it is held too: a pro figure of 2.9 is raised to
    /// between 3.51 and 3.6.
    /// </summary>
    public static float MakeEraReasonable(float era) => Fit(era,
        highSchool: new(0, 4, Below: new(0, 0.01f, 0.1f), Above: new(3, 0.1f, 1)),
        college: new(0, 3.08f, Below: new(0, 0.01f, 0.1f), Above: new(2.08f, 0.1f, 1)),
        pro: new(3.5f, 4.5f, Below: new(3.5f, 0.01f, 0.1f), Above: new(4.4f, 0.01f, 0.1f)));

    // The top three of a team recap are held to bands of their own.
    public static float MakeStarAvgReasonable(float avg) => Fit(avg,
        highSchool: new(0.45f, 0.6f, Below: new(0.45f, 0.01f, 0.1f), Above: new(0.5f, 0.01f, 0.1f)),
        college: new(0.35f, 0.45f, Below: new(0.35f, 0.01f, 0.1f), Above: new(0.43f, 0.001f, 0.02f)),
        pro: new(0.3f, 0.43f, Below: new(0.3f, 0.01f, 0.1f), Above: new(0.4f, 0.001f, 0.03f)));

    public static float MakeStarEraReasonable(float era) => Fit(era,
        highSchool: new(0, 1.5f, Below: new(0, 0.01f, 0.1f), Above: new(1, 0.1f, 0.5f)),
        college: new(1.5f, 2.5f, Below: new(1.5f, 0.01f, 0.1f), Above: new(2.3f, 0.01f, 0.2f)),
        pro: new(0, 2, Below: new(0, 0.01f, 0.1f), Above: new(1.8f, 0.01f, 0.2f)));

    public static float MakeWhipReasonable(float whip)
    {
        // College and pro share this band.
        var adult = new Band(0.9f, 1.1f, Below: new(0.9f, 0.01f, 0.05f), Above: new(1, 0.01f, 0.1f));
        return Fit(whip, highSchool: new(0.7f, 1, Below: new(0.7f, 0.01f, 0.1f), Above: new(0.9f, 0.01f, 0.1f)), adult, adult);
    }

    /// <summary>
    /// At an age outside all three stages the figure passes unchanged.
    /// </summary>
    private static float Fit(float figure, Band highSchool, Band college, Band pro)
    {
        var user = User.Instance;
        if (user.AgeInHighSchool()) return highSchool.Fit(figure);
        if (user.AgeInCollege()) return college.Fit(figure);
        return user.AgeInPro() ? pro.Fit(figure) : figure;
    }

    private readonly record struct Band(float Low, float High, Substitute Below, Substitute Above)
    {
        /// <summary>
        /// Both limits belong to the band, so a figure equal to Low or High is kept.
        /// </summary>
        public float Fit(float figure) => figure < Low ? Below.Draw() : figure > High ? Above.Draw() : figure;
    }

    private readonly record struct Substitute(float Base, float Least, float Most, bool Whole = false)
    {
        /// <summary>
        /// Least and Most are offsets from Base, not limits themselves; keep Base plus either one
        /// within Low and High when changing a band.
        /// </summary>
        public float Draw() => Base + (Whole ? Rng.Range((int)Least, (int)Most + 1) : Rng.Range(Least, Most));
    }
}
