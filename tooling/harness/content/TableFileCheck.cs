using DiamondYears.ContentGen;

namespace DiamondYears.Harness;

/// <summary>The table files as files: their form, and that the generated ones are what the generator writes.</summary>
internal sealed class TableFileCheck : ContentCheck
{
    protected override Action[] Steps => [Shape, Generated];

    // The reader passes over a short or long line in silence, although it usually means a stray comma.
    private void Shape()
    {
        foreach (var (name, _) in ConfigManager.StartupTables)
        {
            var text = Resources.LoadText($"{ConfigManager.BASEBALL_CONFIG_PATH}/{name}") ?? "";
            Expect(!text.Contains('\r'), name, "lines must end with a line feed alone");
            var widths = text.TrimEnd('\n').Split('\n').Select(line => CSVService.parseLine(line).Count).ToList();
            foreach (var (line, width) in widths.Index())
                Expect(width == widths[0], $"{name} line {line + 1}", $"has {width} cells under a header of {widths[0]}");
        }
    }

    private void Generated()
    {
        foreach (var table in WorldGenerator.Generate())
        {
            var committed = (Resources.LoadText(Path.ChangeExtension(table.Path, null)) ?? "").Split('\n');
            var generated = table.Text.Split('\n');
            Expect(
                committed.SequenceEqual(generated),
                $"{table.Path} line {committed.AsSpan().CommonPrefixLength(generated) + 1}",
                "is not what the generator writes; change tooling/contentgen and run ./dev content --generate");
        }
    }
}
