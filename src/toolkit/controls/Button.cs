using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>The keys that press a button: Enter or Space to confirm, Escape to cancel.</summary>
[Flags]
public enum Shortcut { None = 0, Confirm = 1, Cancel = 2, Both = Confirm | Cancel }

/// <summary>
/// Something to click. It lights up under the pointer, gives way when pressed and greys out when not interactable.
/// </summary>
public class Button : Control
{
    private const float HoverLight = 0.12f;
    private const float Give = 8;

    public Button(Action? clicked = null) => Clicked = clicked;

    /// <summary>Handlers added or removed during a click count from the next one.</summary>
    public event Action? Clicked;

    public Shortcut Shortcut { get; set; }

    /// <summary>Off for a tap target that should not show, such as a whole backdrop.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Off for a button that shows in its own way that it is locked.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>Acts as if it had been clicked.</summary>
    public void Click() => OnClick();

    public void ClearHandlers() => Clicked = null;

    protected internal override void OnClick()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Clicked))
            Runtime.Guard(handler);
    }

    private protected override void DrawContent(SKCanvas canvas)
    {
        if (!Reacts)
        {
            base.DrawContent(canvas);
            return;
        }
        if (!Interactable && GreysOut)
            canvas.SaveLayer(SKRect.Inflate(Area, 32, 32), Paints.Layer(0.55f, Paints.Greyscale));

        var sunk = IsPressed ? (Background?.Lip.Depth ?? 0) * 0.75f : 0;
        var swell = IsPressed && sunk == 0 ? -Give : IsHovered && Background is null ? Give / 2 : 0;
        var scale = 1 + swell / MathF.Max(MathF.Max(Area.Width, Area.Height), 1);
        canvas.Scale(scale, scale, Area.MidX, Area.MidY);
        Background?.Draw(canvas, Area, Color, sunk);
        canvas.Translate(0, sunk);
        if (IsHovered && Background is { } face)
        {
            // White would not show on a white card.
            var light = face.Fill is { R: > 0.85f, G: > 0.85f, B: > 0.85f, A: > 0.5f }
                ? Color.Black.WithAlpha(HoverLight / 2)
                : Color.White.WithAlpha(HoverLight);
            canvas.DrawRoundRect(Area, face.RadiusFor(Area), face.RadiusFor(Area), Paints.Fill(light));
        }
        DrawChildren(canvas);
    }
}
