using System.Globalization;

namespace DiamondYears.Harness;

/// <summary>The command line is not one that the verb takes.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after the verb: "--name value" pairs, "--flag" switches and plain arguments.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string?> _values = [];

    /// <param name="usage">Names the accepted options; one that takes a value is followed by a word for it.</param>
    public Options(string[] args, string usage)
    {
        var words = usage.Split([' ', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var word))
        {
            if (!IsOption(word))
                Arguments.Add(word);
            else if (!words.Contains(word))
                throw new UsageException($"There is no option {word}.");
            else if (words.SkipWhile(known => known != word).ElementAtOrDefault(1) is not { } next || IsOption(next))
                _values[word[2..]] = null;
            else
                _values[word[2..]] = rest.TryDequeue(out var value) ? value : throw new UsageException($"{word} needs a value.");
        }
    }

    public List<string> Arguments { get; } = [];

    public bool Has(string name) => _values.ContainsKey(name);

    public string? Text(string name) => _values.GetValueOrDefault(name);

    public string Required(string name) => Text(name) ?? throw new UsageException($"--{name} is required.");

    public int? Number(string name) => Text(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new UsageException($"--{name} takes a whole number, not \"{text}\"."),
    };

    /// <summary>A required option that names a member of an enumeration, in any letter case.</summary>
    public T Choice<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(Required(name), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new UsageException($"--{name} is one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}.");

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
