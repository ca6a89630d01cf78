namespace DiamondYears.Engine;

public enum TouchPhase { None, Began, Moved, Stationary, Ended }

public enum Key
{
    Enter, Space, Escape, Backspace, Delete, Tab, Left, Right, Up, Down, Home, End, A, D, S, W, Paste, SelectAll,
    C, R, T, Digit1, Digit2, Digit3, Digit4, F1,
}

/// <summary>
/// The pointer and the keyboard as they are in this frame. The left mouse button is the one touch. Places are in design
/// units from the canvas's bottom left corner, y up.
/// </summary>
public static class Input
{
    private static readonly Queue<(Action Apply, bool EndsFrame)> s_pending = new();
    private static readonly HashSet<Key> s_held = [];
    private static readonly List<Key> s_pressed = [];
    private static readonly List<Key> s_strokes = [];

    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    public static TouchPhase Touch { get; private set; }

    public static bool IsPointerDown => Touch is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>What the input method is still composing.</summary>
    public static string Composition { get; private set; } = "";

    /// <summary>The file that was dropped on the window in this frame.</summary>
    public static string? DroppedFile { get; private set; }

    /// <summary>The keys struck in this frame, in order, with the repeats of a held key.</summary>
    public static IReadOnlyList<Key> Strokes => s_strokes;

    public static bool IsHeld(Key key) => s_held.Contains(key);

    public static bool WasPressed(Key key) => s_pressed.Contains(key);

    internal static void BeginFrame()
    {
        var before = Pointer;
        Touch = IsPointerDown ? TouchPhase.Stationary : TouchPhase.None;
        (Wheel, TypedText, DroppedFile) = (default, "", null);
        s_pressed.Clear();
        s_strokes.Clear();

        // A press and its release never share a frame, so that the quickest click is seen as both.
        while (s_pending.TryDequeue(out var input))
        {
            input.Apply();
            if (input.EndsFrame)
                break;
        }
        PointerDelta = Touch == TouchPhase.Began ? default : Pointer - before;
        if (Touch == TouchPhase.Stationary && PointerDelta != default)
            Touch = TouchPhase.Moved;
    }

    internal static void Reset()
    {
        s_pending.Clear();
        s_held.Clear();
        (Pointer, Touch, Composition) = (new Vector2(-1), TouchPhase.None, "");
        BeginFrame();
    }

    /// <summary>Where the window, or a test in its place, reports what the player does.</summary>
    public static class Feed
    {
        public static bool IsIdle => s_pending.Count == 0;

        public static void Move(Vector2 to) => s_pending.Enqueue((() => Pointer = to, false));

        public static void Press() => s_pending.Enqueue((() => Touch = IsPointerDown ? Touch : TouchPhase.Began, true));

        public static void Release() => s_pending.Enqueue((() => Touch = IsPointerDown ? TouchPhase.Ended : Touch, true));

        public static void Scroll(Vector2 notches) => s_pending.Enqueue((() => Wheel += notches, false));

        public static void Type(string text) =>
            s_pending.Enqueue((() => (TypedText, Composition) = (TypedText + text, ""), true));

        public static void Compose(string text) => s_pending.Enqueue((() => Composition = text, false));

        public static void Drop(string file) => s_pending.Enqueue((() => DroppedFile = file, true));

        public static void KeyDown(Key key) => s_pending.Enqueue((() => Strike(key), true));

        public static void KeyUp(Key key) => s_pending.Enqueue((() => Lift(key), false));

        private static void Strike(Key key)
        {
            s_strokes.Add(key);
            if (s_held.Add(key))
                s_pressed.Add(key);
        }

        private static void Lift(Key key) => s_held.Remove(key);
    }
}
