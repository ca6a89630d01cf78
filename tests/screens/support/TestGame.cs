namespace DiamondYears.Tests;

/// <summary>The whole game in a fresh process, driven through <see cref="Game"/> and <see cref="Pilot"/>.</summary>
public sealed class TestGame : FreshProcess
{
    private TestGame(int seed) : base(seed) { }

    /// <summary>The errors logged, less those that healthy play logs too.</summary>
    public List<string> Faults => [.. Errors.Where(line => !ExpectedErrors.Includes(line))];

    /// <summary>A first launch, loaded, with no career yet.</summary>
    public static TestGame Launched(int seed = 1)
    {
        var game = new TestGame(seed);
        Game.Launch();
        return game;
    }

    /// <summary>On the main screen of a new career, with a club and past the tutorial.</summary>
    public static TestGame InCareer(string country = "en-US", User.PositionType role = User.PositionType.Both, int seed = 1)
    {
        var game = new TestGame(seed);
        Game.LaunchCareer(country, role);
        return game;
    }

    /// <summary>Quits, launches again and enters the same career from its save file.</summary>
    public void Reload()
    {
        var slot = RecordManager.Instance.RecordId;
        Runtime.Quit();
        Restart();
        Game.Launch();
        Assert.True(CareerEntry.Resume(slot), ErrorReport);
        Game.GoHome();
    }

    public void AssertNoFaults() => Assert.True(Faults.Count == 0, ErrorReport);
}
