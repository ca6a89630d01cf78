namespace DiamondYears.Engine;

/// <summary>
/// The shipped content, by its path under the content folder without the extension. Paths are looked up in an index of
/// that folder, so case matters on every system and no path can lead out of it.
/// </summary>
public static class Resources
{
    /// <summary>The "content" folder beside the program or, in a checkout, above it.</summary>
    public static string ShippedFolder { get; } = FindShippedFolder();

    private static readonly Lazy<Dictionary<string, string>> s_shipped = new(() => Index(ShippedFolder));
    private static Dictionary<string, string>? s_overlaid;

    private static Dictionary<string, string> Files => s_overlaid ?? s_shipped.Value;

    /// <summary>Lets the files of another folder stand in front of the shipped ones until the next reset.</summary>
    public static void Overlay(string folder)
    {
        var files = new Dictionary<string, string>(Files);
        foreach (var (path, file) in Index(folder))
            files[path] = file;
        s_overlaid = files;
    }

    public static bool Exists(string path) => FileOf(path) is not null;

    public static string? FileOf(string path) => Files.GetValueOrDefault(Normalize(path));

    public static string? LoadText(string path) => FileOf(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? LoadBytes(string path) => FileOf(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The paths of the resources directly in a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var prefix = Normalize(folder).TrimEnd('/') + "/";
        return [.. Files.Keys
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && path.IndexOf('/', prefix.Length) < 0)
            .Order(StringComparer.Ordinal)];
    }

    public static string Normalize(string path) => path.Replace('\\', '/');

    internal static void Reset() => s_overlaid = null;

    private static Dictionary<string, string> Index(string folder)
    {
        var files = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            files[Normalize(Path.ChangeExtension(Path.GetRelativePath(folder, file), null))] = file;
        return files;
    }

    private static string FindShippedFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, Settings.FileName)))
                return content;
        }
        throw new DirectoryNotFoundException("The game's content folder is missing.");
    }
}
