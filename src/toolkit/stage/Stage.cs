using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>Everything that is on show: draws the canvases and finds what lies under the pointer.</summary>
public static class Stage
{
    /// <summary>In design units.</summary>
    public static readonly Vector2 Size = new(750, 1334);

    /// <summary>For games that think in world units, of which ten make the canvas's height.</summary>
    public static readonly float WorldUnit = Size.Y / 10;

    private static readonly List<Canvas> s_canvases = [];
    private static readonly HashSet<Element> s_layoutRebuilds = [];
    private static readonly HashSet<Element> s_graphicRebuilds = [];
    private static InputRouter? s_router;
    private static long s_rebuildFrame;

    static Stage() => Runtime.Resetting += () => (InputEnabled, Backdrop) = (true, null);

    /// <summary>False while what was last rendered is still true.</summary>
    public static bool NeedsRedraw { get; private set; } = true;

    /// <summary>Switched off, no control answers.</summary>
    public static bool InputEnabled { get; set; } = true;

    /// <summary>Shown dimmed beside the canvas in a window of another shape.</summary>
    public static Sprite? Backdrop { get; set; }

    /// <summary>The pointer's place from the canvas's centre.</summary>
    public static Vector2 Pointer => Input.Pointer - Size / 2;

    /// <summary>The control under the pointer, if it can be used.</summary>
    public static Control? Hovered => Router.Hovered;

    /// <summary>The field that takes what is typed.</summary>
    public static TextField? Focused { get; internal set; }

    /// <summary>The elements whose layout changed in the latest frame that changed anything.</summary>
    public static IReadOnlyCollection<Element> LayoutRebuilds => s_layoutRebuilds;

    /// <summary>The elements whose look changed in that frame.</summary>
    public static IReadOnlyCollection<Element> GraphicRebuilds => s_graphicRebuilds;

    /// <summary>The frame that the two lists of rebuilds belong to.</summary>
    public static long RebuildFrame => s_rebuildFrame;

    /// <summary>From the bottom one to the top one.</summary>
    public static IReadOnlyList<Canvas> Canvases => s_canvases;

    private static InputRouter Router =>
        s_router is { IsAlive: true } ? s_router : s_router = Scenes.Persistent.Add(new InputRouter());

    public static void Invalidate() => NeedsRedraw = true;

    /// <summary>Has every label look its text up again.</summary>
    public static void RefreshTexts()
    {
        foreach (var label in Scenes.Roots.SelectMany(root => root.FindAll<Label>()))
            label.RefreshText();
    }

    /// <summary>The frontmost element that takes input at a place given from the canvas's centre.</summary>
    public static Element? HitTest(Vector2 place)
    {
        var point = Size / 2 + place * new Vector2(1, -1);
        if (Vector2.Clamp(point, default, Size) != point)
            return null;
        for (var i = s_canvases.Count - 1; i >= 0; i--)
        {
            s_canvases[i].UpdateLayout();
            if (s_canvases[i].HitTest(point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The pixels of a target of this size that the canvas covers.</summary>
    public static SKRectI Viewport(int width, int height) =>
        SKRectI.Round(SKRect.Create(width, height).AspectFit(new(Size.X, Size.Y)));

    public static void Render(SKCanvas target, int width, int height)
    {
        NeedsRedraw = false;
        var viewport = Viewport(width, height);
        target.Clear(SKColors.Black);
        if (Backdrop is not null && viewport.Width * viewport.Height < width * height * 0.99f
            && Pictures.Find(Backdrop) is { } backdrop)
            backdrop.Draw(target, SKRect.Create(width, height).AspectFill(new(backdrop.Size.X, backdrop.Size.Y)),
                Color.White.WithAlpha(0.45f));

        var saved = target.Save();
        target.ClipRect(viewport);
        target.Translate(viewport.Left, viewport.Top);
        target.Scale(viewport.Width / Size.X, viewport.Height / Size.Y);
        foreach (var canvas in s_canvases.ToArray())
        {
            Runtime.Guard(canvas.UpdateLayout);
            Runtime.Guard(() => canvas.Draw(target));
        }
        target.RestoreToCount(saved);
    }

    internal static void Add(Canvas canvas)
    {
        s_canvases.Insert(s_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        _ = Router;
        Invalidate();
    }

    internal static void Remove(Canvas canvas)
    {
        s_canvases.Remove(canvas);
        Invalidate();
    }

    internal static void NoteLayoutChange(Element element) => Note(s_layoutRebuilds, element);

    internal static void NoteGraphicChange(Element element) => Note(s_graphicRebuilds, element);

    private static void Note(HashSet<Element> rebuilds, Element element)
    {
        if (s_rebuildFrame != Clock.Frame)
        {
            s_rebuildFrame = Clock.Frame;
            s_layoutRebuilds.Clear();
            s_graphicRebuilds.Clear();
        }
        rebuilds.Add(element);
        Invalidate();
    }
}
