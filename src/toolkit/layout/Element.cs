using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>
/// A rectangle on the canvas. By itself it stacks its children on top of each other; <see cref="Row"/>, <see cref="Column"/>
/// and <see cref="Grid"/> line them up. Layout gives it a resting place, and <see cref="Position"/>, <see cref="Scale"/> and
/// <see cref="Rotation"/> move it from there without disturbing its neighbours. All places are y up.
/// </summary>
public partial class Element : Node
{
    /// <summary>The offset from the resting place; for an anchored element, from its anchor.</summary>
    public Vector2 Position { get; set => Repaint(ref field, value); }

    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    /// <summary>The opacity of this element and everything in it. At 0 it keeps its room and lets clicks through.</summary>
    public float Alpha { get; set => Repaint(ref field, value); } = 1;

    /// <summary>The colour of its own drawing: a label's text, a picture's tint, otherwise the background's tint.</summary>
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    public Surface? Background { get; set => Repaint(ref field, value); }

    /// <summary>Cuts the children to this rectangle, with the background's rounded corners.</summary>
    public bool Clips { get; set => Repaint(ref field, value); }

    /// <summary>When false it is neither drawn nor hit, but unlike an inactive one it keeps its room and keeps running.</summary>
    public bool Visible { get; set => Repaint(ref field, value); } = true;

    /// <summary>When false, no control in it answers; they still stop clicks from reaching what is behind.</summary>
    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    /// <summary>Stops clicks from reaching what is behind its rectangle.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets clicks fall through this element and everything in it.</summary>
    public bool IgnoresInput { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The pivot's place on the canvas, from the canvas's centre.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld((Pivot - Anchors.Center) * Size);
        set => Position += Owner is { } owner ? owner.ToLocal(value) - owner.ToLocal(WorldPosition) : value - WorldPosition;
    }

    public Bounds WorldBounds => ToWorld(new Bounds(-Size / 2, Size / 2));

    internal Element? Owner => Parent as Element;

    internal SKRect Area => SKRect.Create(_frame.Width, _frame.Height);

    internal virtual bool IsShown => Active && Visible && Alpha > 0 && Scale.X != 0 && Scale.Y != 0;

    // What moves on a screen that another hides must not keep the window redrawing.
    private bool IsBehindCover => !Stage.NeedsRedraw && FindAncestor<Screen>() is { IsShown: false };

    private protected virtual bool TakesInput => BlocksInput;

    /// <summary>From this element's drawing space (top left origin, y down) to its owner's.</summary>
    private Matrix3x2 Transform
    {
        get
        {
            var place = new Vector2(_frame.Left + Position.X, _frame.Top - Position.Y);
            if (Scale == Vector2.One && Rotation == 0)
                return Matrix3x2.CreateTranslation(place);
            var pivot = new Vector2(Pivot.X * _frame.Width, (1 - Pivot.Y) * _frame.Height);
            return Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Scale)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(pivot + place);
        }
    }

    /// <summary>From offsets from this element's centre to offsets from the canvas's centre.</summary>
    private Matrix3x2 WorldTransform
    {
        get
        {
            var transform = FromCentre(Size);
            for (var element = this; element is not null; element = element.Owner)
                transform *= element.Transform;
            Matrix3x2.Invert(FromCentre(Stage.Size), out var toCanvasCentre);
            return transform * toCanvasCentre;
        }
    }

    /// <summary>Turns an offset from this element's centre into a place on the canvas.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldTransform);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public Bounds ToWorld(Bounds local)
    {
        var transform = WorldTransform;
        Vector2[] corners = [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        corners = [.. corners.Select(corner => Vector2.Transform(corner, transform))];
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Asks for a redraw after something changed that <see cref="Paint"/> reads.</summary>
    public void Repaint()
    {
        if (IsRunning && (!IsBehindCover || this is Screen))
            Stage.NoteGraphicChange(this);
    }

    protected void Repaint<T>(ref T field, T value)
    {
        if (Store(ref field, value))
            Repaint();
    }

    /// <summary>Puts the value into the field; false when the field held it already.</summary>
    private static bool Store<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        return true;
    }

    /// <summary>Draws the element's own picture, over its background and under its children.</summary>
    protected virtual void Paint(Painter painter) { }

    internal void Draw(SKCanvas canvas)
    {
        if (!IsShown)
            return;
        var saved = canvas.Save();
        var m = Transform;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (Alpha < 1)
            canvas.SaveLayer(DrawnArea(), Paints.Layer(Alpha));
        DrawContent(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The frontmost element that takes input at a point of the owner's drawing space.</summary>
    internal Element? HitTest(Vector2 point)
    {
        if (!Active || !Visible || IgnoresInput || (Alpha <= 0 && !BlocksInput) || !Matrix3x2.Invert(Transform, out var inverse))
            return null;
        point = Vector2.Transform(point, inverse);
        var inside = Area.Contains(point.X, point.Y);
        for (var i = Children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if ((Children[i] as Element)?.HitTest(point) is { } hit)
                return hit;
        }
        return inside && TakesInput ? this : null;
    }

    private protected virtual void DrawContent(SKCanvas canvas)
    {
        DrawSelf(canvas);
        DrawChildren(canvas);
    }

    private protected virtual void DrawSelf(SKCanvas canvas)
    {
        Background?.Draw(canvas, Area, Color);
        Paint(new Painter(canvas, new Vector2(_frame.Width, _frame.Height)));
    }

    private protected void DrawChildren(SKCanvas canvas)
    {
        if (Clips)
        {
            using var outline = new SKRoundRect(Area, Background?.RadiusFor(Area) ?? 0);
            canvas.ClipRoundRect(outline, antialias: Background?.Radius > 0);
        }
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element child && !(SkipsHiddenChildren && child.IsOutOfView(canvas)))
                child.Draw(canvas);
        }
    }

    private bool IsOutOfView(SKCanvas canvas) =>
        Anchor is null && canvas.QuickReject(SKRect.Inflate(_frame, 24 + MathF.Abs(X), 24 + MathF.Abs(Y)));

    // A fading leaf needs only a small layer; a group's children may lie anywhere.
    private SKRect DrawnArea() => Children.Count == 0 && this is Label or Picture || Clips
        ? SKRect.Inflate(Area, 24, 24)
        : SKRect.Create(-4000, -4000, 8000, 8000);

    private static Matrix3x2 FromCentre(Vector2 size) => new(1, 0, 0, -1, size.X / 2, size.Y / 2);
}
