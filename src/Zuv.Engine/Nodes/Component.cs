namespace Zuv.Engine;

/// <summary>
/// Behaviour on a node. When its node enters a scene it is injected and created, active or not. It is then enabled,
/// started once before its first update or drawing, and updated every frame. A callback that throws is logged.
/// </summary>
public abstract class Component : EngineObject
{
    private CancellationTokenSource? _lifetime;
    private bool _isCreated;

    public Node Node { get; private set; } = null!;

    public override string Name
    {
        get => Node?.Name ?? "";
        set => Node.Name = value;
    }

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Cancelled the moment the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>Lower numbers start and update first. It must not change.</summary>
    public virtual int UpdateOrder => 0;

    internal bool HasStarted { get; private set; }

    /// <summary>The phases whose lists hold this component.</summary>
    internal Phase Listed { get; set; }

    /// <summary>Runs the steps at once, up to the first wait that isn't over.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => new(steps, Lifetime);

    /// <summary>Destroys this component alone; its node stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        if (_lifetime != null)
            Log.Guard(_lifetime.Cancel);
        Lifecycle.WhenFrameEnds(() =>
        {
            if (_isCreated)
                Log.Guard(OnDestroy);
            if (!Node.IsDestroyed)
                Node.ComponentList.Remove(this);
        });
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
    }

    internal void Create()
    {
        if (_isCreated || IsDestroyed)
            return;
        _isCreated = true;
        Log.Guard(static self => self.OnCreate(), this);
    }

    internal void RefreshActivity()
    {
        var shouldRun = _isCreated && Enabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Start when !HasStarted:
                    HasStarted = true;
                    OnStart();
                    break;
                case Phase.Update:
                    Update();
                    break;
                case Phase.LateUpdate:
                    LateUpdate();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>It has its node, which may be in no scene yet: the time to add parts of its own.</summary>
    protected virtual void OnAttach()
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
