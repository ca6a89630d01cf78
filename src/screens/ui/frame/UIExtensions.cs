namespace DiamondYears.Screens;

public static class UIExtensions
{
    public static T Show<T>(this T node) where T : Node
    {
        node.Active = true;
        return node;
    }

    public static T Hide<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>
    /// For a control that appears where another was just pressed: the rest of a double click does not reach it.
    /// </summary>
    public static void OutwaitDoubleClick(this Element control)
    {
        control.IgnoresInput = true;
        Tween.Delay(0.4f, () => control.IgnoresInput = false).Unscaled();
    }

    public static Node? Parent(this Component component) => component.Node.Parent;

    /// <summary>Handles a bus event for as long as the node lives, whether or not it is shown.</summary>
    public static void Listen(this Node node, string eventName, Action<object?[]> handler) =>
        node.Attach(new BusListener(eventName, handler));

    public static void Listen(this Node node, string eventName, Action handler) => node.Listen(eventName, _ => handler());

    /// <summary>Handles a bus event only while a career is loaded: one can arrive a frame after its career was left.</summary>
    public static void ListenInCareer(this Node node, string eventName, Action<object?[]> handler) =>
        node.Listen(eventName, args =>
        {
            if (User.Instance.IsLoaded)
                handler(args);
        });

    public static void ListenInCareer(this Node node, string eventName, Action handler) =>
        node.ListenInCareer(eventName, _ => handler());

    private sealed class BusListener(string eventName, Action<object?[]> handler) : Component
    {
        private EventManager? _bus;

        protected override void OnCreate() => (_bus = EventManager.Instance).Register(eventName, handler);

        protected override void OnDestroy() => _bus?.Unregister(eventName, handler);
    }
}

public static class UIControllerExtension
{
    public static bool IsPanelShow(string screenId) => UIController.Instance.IsPanelShow(screenId);
}
