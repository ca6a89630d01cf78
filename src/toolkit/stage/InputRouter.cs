/*
 * Once a frame, hit-tests the pointer, settles the hover, then passes on the touch phase, the
 * wheel and the keys. Press, Drag and Release share the holder, which Hold and LetGo set and
 * clear, and a drag may hand it to a scroll view midway. Hover has to run first, since Press and
 * Release both read Hovered.
 */
namespace DiamondYears.Toolkit;

/// <summary>Hands the pointer and the keys to the controls. A gesture belongs to one control from press to release.</summary>
internal sealed class InputRouter : Node
{
    private const float DragThreshold = 14;

    private Control? _holder;
    private Element? _pressed;
    private Vector2 _pressedAt;
    private bool _dragging;

    public Control? Hovered { get; private set; }

    protected override void OnFrame()
    {
        var hit = Stage.InputEnabled ? Stage.HitTest(Stage.Pointer) : null;
        Hover(Usable(hit));
        // A control that becomes unusable in mid-gesture gets its release but no click, as Release
        // then finds no holder.
        if (_holder is { IsUsable: false })
            LetGo();
        switch (Input.Touch)
        {
            case TouchPhase.Began: Press(hit); break;
            case TouchPhase.Moved: Drag(); break;
            case TouchPhase.Ended: Release(); break;
        }
        if (Input.Wheel != default)
            ScrollViewsAround(hit)
                .FirstOrDefault(view => view.CanScrollAlong(new(1, 0)) || view.CanScrollAlong(new(0, 1)))?.Turn(Input.Wheel);
        if (Stage.InputEnabled)
            HandleKeys();
    }

    private static Control? Usable(Element? hit) => hit is Control { IsUsable: true } control ? control : null;

    private static IEnumerable<ScrollView> ScrollViewsAround(Element? element)
    {
        // Walks outwards through the owners, so a caller that takes the first match gets the
        // innermost view.
        for (; element is not null; element = element.Owner)
        {
            if (element is ScrollView { IsUsable: true } view)
                yield return view;
        }
    }

    private static void HandleKeys()
    {
        // A focused field takes the keys alone, so Enter typed there confirms nothing.
        if (Stage.Focused is { } field)
            field.Edit();
        else if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space))
            ButtonFor(Shortcut.Confirm)?.Click();
        else if (Input.WasPressed(Key.Escape))
            ButtonFor(Shortcut.Cancel)?.Click();
    }

    // A key presses only what the pointer could press.
    private static Button? ButtonFor(Shortcut shortcut) => Stage.Canvases
        .SelectMany(canvas => canvas.FindAll<Button>())
        .LastOrDefault(button => button.Shortcut.HasFlag(shortcut) && button.IsUsable && button.ReachablePoint() is not null);

    private void Hover(Control? control)
    {
        if (control == Hovered)
            return;
        Hovered?.IsHovered = false;
        Hovered = control;
        Hovered?.IsHovered = true;
    }

    private void Press(Element? hit)
    {
        if (Stage.Focused != hit)
            Stage.Focused?.Blur();
        (_pressed, _pressedAt, _dragging) = (hit, Stage.Pointer, false);
        Hold(Hovered);
    }

    private void Drag()
    {
        var travel = Stage.Pointer - _pressedAt;
        // Passed once a gesture: a travel of (9, 12) is 15 long and counts, one of exactly 14 does
        // not.
        if (!_dragging && travel.Length() > DragThreshold)
        {
            _dragging = true;
            // No holder passes this test too, so a drag begun on a plain element can still scroll.
            if (_holder is not { KeepsDrags: true }
                && ScrollViewsAround(_pressed).FirstOrDefault(view => view.CanScrollAlong(travel)) is { } view)
            {
                LetGo();
                Hold(view);
            }
        }
        _holder?.OnDrag();
    }

    private void Release()
    {
        var held = _holder;
        LetGo();
        // Hovered is this frame's, so letting go elsewhere, or with input switched off, clicks
        // nothing.
        if (held is not null && held == Hovered)
            held.OnClick();
    }

    private void Hold(Control? control)
    {
        _holder = control;
        control?.IsPressed = true;
        control?.OnPress();
    }

    private void LetGo()
    {
        var held = _holder;
        _holder = null;
        held?.IsPressed = false;
        held?.OnRelease();
    }
}
