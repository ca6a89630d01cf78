namespace DiamondYears.Screens;

/// <summary>Draws the pictures of one resource folder on demand. The launcher finds every family.</summary>
public interface IPictureFamily
{
    string Folder { get; }

    /// <summary>Names that show the family's range, for its contact sheet.</summary>
    IEnumerable<string> Samples { get; }

    /// <summary>The SVG text for the rest of a path, sub-folders included; null for a name that is not of the family.</summary>
    string? Draw(string name);
}
