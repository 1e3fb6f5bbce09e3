namespace Linkfall.Engine;

/// <summary>
/// Behaviour on a node. It is created when the node joins the scene (active or not), enabled while the node is active,
/// started once before it is first drawn, and destroyed with the node. Fields marked <see cref="InjectAttribute"/> are filled
/// just before <see cref="OnCreate"/>.
/// </summary>
public abstract class Component : IHasNode
{
    private bool _created;

    public Node Node { get; internal set; } = null!;

    /// <summary>Switches this component alone on or off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    public Lifetime Lifetime => Node.Lifetime;

    internal bool Started { get; private set; }

    /// <summary>Shows or hides the whole node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    internal void Create()
    {
        if (_created)
            return;
        _created = true;
        Log.Guard(this, static self =>
        {
            Services.Inject(self);
            self.OnCreate();
        });
    }

    internal void RefreshEnabled()
    {
        var enabled = _created && Enabled && Node.ActiveInHierarchy;
        if (IsActiveAndEnabled == enabled)
            return;
        IsActiveAndEnabled = enabled;
        Log.Guard(this, enabled ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        Started = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Update() => Log.Guard(this, static self => self.OnUpdate());

    internal void LateUpdate() => Log.Guard(this, static self => self.OnLateUpdate());

    internal void NotifyFocus(bool focused) => OnApplicationFocus(focused);

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyQuit() => OnApplicationQuit();

    internal void TearDown()
    {
        if (!_created)
            return;
        _created = false;
        Log.Guard(this, static self => self.OnDestroy());
    }

    /// <summary>Lets a component change how its node and everything below is drawn.</summary>
    internal virtual void Adjust(ref DrawState state)
    {
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>A timeline that ends with this component's node.</summary>
    protected Sequence Sequence() => Lifetime.Sequence();

    /// <summary>A wait that never resumes once this component's node is destroyed.</summary>
    protected Delay Delay(int milliseconds) => Lifetime.Delay(milliseconds);

    /// <summary>Handles a payload class of the string-keyed bus until this component's node is destroyed.</summary>
    protected void Listen<T>(Action<T> handler) => Lifetime.Keep(Bus.On(handler));
}
