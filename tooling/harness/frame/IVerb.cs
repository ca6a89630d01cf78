namespace DiamondYears.Harness;

/// <summary>A check or benchmark. ./dev offers every class that implements this.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The verb's own options, such as "--country CODE [--reload]". Only those named here are accepted.</summary>
    string Usage { get; }

    Outcome Run(Workbench bench);
}

/// <summary>What a verb found. It also fails when the workbench counted an error.</summary>
/// <param name="Figures">Printed as JSON, with names in camel case.</param>
public sealed record Outcome(object Figures, bool Passed = true);
