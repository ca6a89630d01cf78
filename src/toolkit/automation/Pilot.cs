using System.Diagnostics;
using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>Plays without a window as a person would: by moving the pointer and pressing keys while frames are stepped.</summary>
public static class Pilot
{
    /// <summary>Every label that is being drawn, covered or not.</summary>
    public static IEnumerable<Label> Labels => Shown<Label>();

    /// <summary>The controls that a click could reach right now, from back to front.</summary>
    public static IEnumerable<Control> Reachable =>
        Shown<Control>().Where(control => control.IsUsable && control.ReachablePoint() is not null);

    /// <summary>The elements of a kind that are being drawn, from back to front.</summary>
    public static IEnumerable<T> Shown<T>(Element? within = null) where T : Element =>
        (within is null ? Stage.Canvases.ToArray<Element>() : [within]).SelectMany(Walk).OfType<T>();

    public static bool Sees(string text) =>
        Labels.Any(label => label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The frontmost control with this name or label that can be clicked, scrolling to it if need be.</summary>
    public static Control? Find(string nameOrLabel) =>
        Shown<Control>().Where(control => control is not ScrollView && control.IsUsable && IsCalled(control, nameOrLabel))
            .Reverse().FirstOrDefault(control => Reach(control) is not null);

    public static void Click(string nameOrLabel) =>
        Click(Find(nameOrLabel) ?? throw new InvalidOperationException($"There is no \"{nameOrLabel}\" to click."));

    public static void Click(Control control) =>
        Click(Reach(control) ?? throw new InvalidOperationException($"{control.Name} is covered or out of view."));

    /// <summary>Clicks a place given from the canvas's centre, and steps once more so that raised events arrive.</summary>
    public static void Click(Vector2 place)
    {
        Press(place);
        Release();
        Runtime.Step();
    }

    public static void MoveTo(Vector2 place) => Do(() => Input.Feed.Move(place + Stage.Size / 2));

    public static void Press(Vector2 place)
    {
        Input.Feed.Move(place + Stage.Size / 2);
        Do(Input.Feed.Press);
    }

    public static void Release() => Do(Input.Feed.Release);

    public static void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public static void Type(string text) => Do(() => Input.Feed.Type(text));

    public static void Strike(Key key)
    {
        Do(() => Input.Feed.KeyDown(key));
        Do(() => Input.Feed.KeyUp(key));
    }

    public static void SavePng(string file, int width = 750, int height = 1334)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Stage.Render(surface.Canvas, width, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        File.WriteAllBytes(file, Pictures.Encode(surface));
    }

    /// <summary>The colour drawn at a place given from the canvas's centre.</summary>
    public static Color ColorAt(Vector2 place)
    {
        using var bitmap = new SKBitmap((int)Stage.Size.X, (int)Stage.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        Stage.Render(canvas, bitmap.Width, bitmap.Height);
        var pixel = bitmap.GetPixel((int)(Stage.Size.X / 2 + place.X), (int)(Stage.Size.Y / 2 - place.Y));
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>The median time, in milliseconds, that the processor takes to draw what is on show.</summary>
    public static double TimeFrame(int width = 540, int height = 960, int frames = 9)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Stage.Render(surface.Canvas, width, height);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times.Order().ElementAt(frames / 2);
    }

    private static IEnumerable<Element> Walk(Element element) =>
        element.IsShown ? element.Children.OfType<Element>().ToArray().SelectMany(Walk).Prepend(element) : [];

    private static bool IsCalled(Control control, string name) =>
        control.Name == name
            || Shown<Label>(control).Any(label => label.PlainText.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static Vector2? Reach(Control control)
    {
        if (control.ReachablePoint() is null && control.FindAncestor<ScrollView>() is { } view)
            view.ScrollTo(control);
        return control.ReachablePoint();
    }

    private static void Do(Action input)
    {
        input();
        do
            Runtime.Step();
        while (!Input.Feed.IsIdle);
    }
}
