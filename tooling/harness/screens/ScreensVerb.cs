using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>
/// A walk through some screens that takes their pictures. Each starts in a fresh process and launches the game itself.
/// </summary>
public interface ITour
{
    void Walk(Album album);
}

/// <summary>Draws every screen, filled from a real career, and looks each one over.</summary>
public sealed class ScreensVerb : IVerb
{
    public string Name => "screens";

    public string Usage => "--out DIR [--locale CODE] [--only TOUR]";

    public Outcome Run(Workbench bench)
    {
        var album = new Album(bench.Options.Required("out"), bench.Options.Text("locale"));
        var only = bench.Options.Text("only") ?? "";
        foreach (var tour in Implementations.Create<ITour>(typeof(ITour)))
        {
            var name = tour.GetType().Name;
            if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
                continue;
            Console.WriteLine(name);
            bench.Restart(freshFolder: name);
            Runtime.Guard(() => tour.Walk(album));
        }

        var times = album.FrameTimes.Order().DefaultIfEmpty().ToList();
        return new(
            new
            {
                screens = album.FrameTimes.Count,
                album.Overflows,
                album.Missing,
                album.RawCodes,
                bench.Errors,
                frameMsP50 = Math.Round(times[times.Count / 2], 1),
                frameMsMax = Math.Round(times[^1], 1),
            },
            Passed: album is { Overflows: 0, Missing: 0, RawCodes: 0, FrameTimes.Count: > 0 });
    }
}
