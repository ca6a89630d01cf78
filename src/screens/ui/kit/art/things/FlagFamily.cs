namespace DiamondYears.Screens;

/// <summary>
/// The flags that have no file of their own: the small ones, and a globe for a country that the game does not know.
/// </summary>
public sealed class FlagFamily : IPictureFamily
{
    public string Folder => ResPath.NATIONAL_FLAG;

    public IEnumerable<string> Samples => Resources.List(Folder).Select(path => "mini/" + Path.GetFileName(path));

    public string? Draw(string name) =>
        Resources.LoadText(Folder + Path.GetFileName(name)) ?? Resources.LoadText(Folder + "other");
}
