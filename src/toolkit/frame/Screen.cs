namespace DiamondYears.Toolkit;

/// <summary>Moves a screen in or out.</summary>
public abstract class Transition
{
    /// <summary>
    /// Starts the motion, which calls <paramref name="callWhenFinished"/> once and leaves the target as it found it.
    /// </summary>
    /// <returns>The tween that the screen completes when it cannot wait.</returns>
    public abstract Tween Animate(Element target, Action callWhenFinished);
}

/// <summary>
/// One screen of the frame. It is built once, listens from then on, shown or not, and is shown and hidden any number of times.
/// </summary>
public abstract class Screen : Element
{
    private Tween? _transition;

    protected Screen() => Active = false;

    public event Action? ShowFinished, HideFinished;

    /// <summary>What it is opened by.</summary>
    public virtual string Id => GetType().Name;

    /// <summary>Screens of a higher layer lie on top; within a layer, the one shown last does.</summary>
    public virtual int Layer => 0;

    /// <summary>True from the start of a show to the start of a hide.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>Says that it fills the canvas, so that the screens behind it need no drawing.</summary>
    public bool IsOpaque { get; set; }

    public bool IsInTransition => _transition?.IsPlaying == true;

    protected virtual Transition? ShowTransition => null;

    protected virtual Transition? HideTransition => null;

    internal ScreenFrame? Frame { get; set; }

    internal override bool IsShown => base.IsShown && Frame?.Covers(this) != true;

    /// <summary>Shows it with new properties or, given none, with those it had.</summary>
    public void Show(object? properties = null)
    {
        if (properties is not null && !TrySetProperties(properties))
        {
            Log.Error($"{Id} cannot be shown with {properties.GetType().Name}.");
            return;
        }
        if (!IsVisible)
            _transition?.Complete();
        var wasActive = Active;
        (IsVisible, Interactable) = (true, true);
        Frame?.OnShowing(this);
        Runtime.Guard(HierarchyFixOnShow);
        Runtime.Guard(OnPropertiesSet);
        if (!IsVisible)
            return;
        Active = true;
        Play(wasActive ? null : ShowTransition, () => ShowFinished?.Invoke());
    }

    public void Hide(bool animate = true)
    {
        if (!IsVisible)
            return;
        _transition?.Complete();
        (IsVisible, Interactable) = (false, false);
        Runtime.Guard(WhileHiding);
        Play(animate && Active ? HideTransition : null, () =>
        {
            Active = false;
            HideFinished?.Invoke();
        });
        Frame?.OnHiding(this);
    }

    /// <summary>Declares the screen's tree.</summary>
    protected abstract Node Build();

    protected override void OnCreate()
    {
        Add(Build());
        AddListeners();
    }

    protected override void OnDestroy()
    {
        (ShowFinished, HideFinished) = (null, null);
        RemoveListeners();
    }

    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }

    /// <summary>Runs on every show, before <see cref="OnPropertiesSet"/>.</summary>
    protected virtual void HierarchyFixOnShow() => BringToFront();

    /// <summary>Fills the screen; runs on every show, before the screen is activated.</summary>
    protected virtual void OnPropertiesSet() { }

    protected virtual void WhileHiding() { }

    private protected virtual bool TrySetProperties(object properties) => true;

    private void Play(Transition? transition, Action finished)
    {
        if (transition is null)
            finished();
        else
            _transition = transition.Animate(this, finished);
    }
}

/// <summary>A screen that is shown with properties of one type.</summary>
public abstract class Screen<TProperties> : Screen where TProperties : class
{
    private TProperties? _properties;

    /// <summary>What it was last shown with.</summary>
    public TProperties Properties =>
        _properties ??= DefaultProperties ?? throw new InvalidOperationException($"{Id} has no properties.");

    public bool HasProperties => _properties is not null;

    /// <summary>For a screen that may be opened without any.</summary>
    protected virtual TProperties? DefaultProperties => null;

    protected void SetProperties(TProperties properties) => _properties = properties;

    private protected override bool TrySetProperties(object properties)
    {
        if (properties is not TProperties own)
            return false;
        SetProperties(own);
        return true;
    }
}
