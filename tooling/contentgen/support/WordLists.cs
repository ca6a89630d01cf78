namespace DiamondYears.ContentGen;

/// <summary>One of the hand-written files in lists/: "[section]" lines, each followed by "key: word, word" lines.</summary>
internal sealed class WordLists
{
    public static readonly WordLists People = new("people");
    public static readonly WordLists Places = new("places");
    public static readonly WordLists States = new("states");

    private readonly Dictionary<(string Section, string Key), List<string>> _lists = [];

    private WordLists(string name)
    {
        using var reader = new StreamReader(
            typeof(WordLists).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        var section = "";
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('['))
                section = line.Trim('[', ']');
            else if (!line.StartsWith('#') && line.Split(':') is [var key, var words])
                _lists[(section, key)] = [.. _lists.GetValueOrDefault((section, key), []), .. Words(words)];
        }
    }

    public IReadOnlyList<string> this[string section, string key] => _lists[(section, key)];

    /// <summary>The words of a key that a section may leave out; none when it does.</summary>
    public IReadOnlyList<string> Optional(string section, string key) => _lists.GetValueOrDefault((section, key), []);

    private static IEnumerable<string> Words(string line) =>
        line.Split(',', StringSplitOptions.TrimEntries).Select(word => word.Replace('_', ' '));
}
