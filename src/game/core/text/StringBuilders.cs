/*
 * Gives debug traces one fluent interface with two implementations, one keeping the text and one
 * dropping it. Callers chain appends on the builder that the factory creates, then pass it to the
 * log call. Create alone decides which kind they get.
 */
using System.Text;

namespace DiamondYears.Core;

/// <summary>Collects a debug trace.</summary>
public interface IStringBuilder
{
    IStringBuilder Append(string? text);

    IStringBuilder AppendLine(string? text = null);

    string ToString();
}

/// <summary>Keeps the trace.</summary>
public sealed class RealStringBuilder : IStringBuilder
{
    private readonly StringBuilder _sb = new();

    public IStringBuilder Append(string? text)
    {
        _sb.Append(text);
        return this;
    }

    /// <summary>
    /// Ends the line with "\n" on every platform; null text still adds the break.
    /// </summary>
    public IStringBuilder AppendLine(string? text = null) => Append(text).Append("\n");

    public override string ToString() => _sb.ToString();
}

/// <summary>Discards the trace.</summary>
public sealed class NoOpStringBuilder : IStringBuilder
{
    public IStringBuilder Append(string? text) => this;

    public IStringBuilder AppendLine(string? text = null) => this;

    public override string ToString() => "";
}

/// <summary>The one switch for debug traces, which is off: nothing is collected.</summary>
public static class StringBuilderFactory
{
    public static IStringBuilder Create() => new NoOpStringBuilder();

    /// <summary>
    /// Returns the caller's builder unchanged, so the value is dropped here too.
    /// </summary>
    public static StringBuilder Append(StringBuilder sb, string? value) => sb;

    public static StringBuilder AppendLine(StringBuilder sb, string? value) => sb;

    public static void Log(IStringBuilder sb, string message = "") => GameDebug.Log(message + sb.ToString());
}
