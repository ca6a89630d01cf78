using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Saves pictures of what is on show and counts the flaws in them.</summary>
public sealed class Album(string folder, string? locale = null)
{
    public int Overflows { get; private set; }

    public int Missing { get; private set; }

    /// <summary>Codes meant for the rules that a Chinese, Japanese or Korean screen shows: a lone Latin letter.</summary>
    public int RawCodes { get; private set; }

    public List<double> FrameTimes { get; } = [];

    /// <summary>
    /// Puts the game in the album's language. A new career picks its own, so tours call this after starting one.
    /// </summary>
    public void UseLanguage()
    {
        if (locale is null)
            return;
        LocaleManager.SelectLocale(locale);
        EventManager.Instance.Dispatch(EventConfig.ChangeLanguage);
        Game.Run(0.1f);
    }

    /// <param name="name">The screen's id, then a dash and the state if it has several.</param>
    /// <param name="keepPointer">For the middle of a gesture, which moving the pointer out of sight would spoil.</param>
    public void Take(string name, bool keepPointer = false)
    {
        if (!keepPointer)
            Pilot.MoveTo(-Stage.Size);
        Pilot.SavePng(Path.Combine(folder, name + ".png"));
        FrameTimes.Add(Pilot.TimeFrame(frames: 5));
        Console.WriteLine($"  {name} {FrameTimes[^1]:0.0} ms");
        Overflows += Report(Inspector.Overflows());
        Missing += Report(Inspector.Missing());
        RawCodes += Report(ShownCodes());
    }

    // Positions keep their letters, C and 1B, as these languages' box scores write them, and so does a game's grade.
    private List<string> ShownCodes() => (locale ?? "").Split('-')[0] is not ("zh" or "ja" or "ko")
        ? []
        : [.. Pilot.Labels.Where(label => label.FindAncestor<RankAnimation>() is null)
            .Select(label => label.PlainText.Trim()).Where(text => text is [>= 'A' and <= 'Z' or >= 'a' and <= 'z'])
            .Except(GameConst.PositionAbbreviationType).Distinct().Select(code => $"\"{code}\" is a code, not a word")];

    /// <summary>Opens a screen, lets it play, takes its picture and shuts it.</summary>
    public void Take<T>(ScreenProperties? properties = null, string? state = null, float seconds = 2) where T : Screen
    {
        var screen = Game.Open<T>(properties, seconds);
        Take(state is null ? screen.Id : $"{screen.Id}-{state}");
        screen.Hide(animate: false);
    }

    private static int Report(List<string> flaws)
    {
        flaws.ForEach(flaw => Console.WriteLine($"    ! {flaw}"));
        return flaws.Count;
    }
}
