namespace DiamondYears.Screens;

public static class Transparency
{
    /// <summary>Sets the opacity of a picture, a text, or an element with all that is in it.</summary>
    public static void SetAlpha(Element element, float alpha) => element.Alpha = Math.Clamp(alpha, 0, 1);
}
