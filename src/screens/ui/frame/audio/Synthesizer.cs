namespace DiamondYears.Screens;

/// <summary>Turns sound recipes into clips.</summary>
public static class Synthesizer
{
    /// <summary>The clip of a recipe, or null when there is no such resource.</summary>
    public static AudioClip? Load(string path) => Resources.Exists(path) ? new(Path.GetFileName(path), 0.2f, () => []) : null;
}
