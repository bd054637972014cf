namespace Quimbly.Engine;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. Its hooks run in this order: <see cref="OnValidate"/> once its fields are
/// set, <see cref="OnCreate"/> when its object is first active, <see cref="OnEnable"/>, <see cref="OnStart"/> before its
/// first update, the three updates, <see cref="OnDisable"/>, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;
    private bool _validated;
    private bool _created;
    private bool _ended;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool IsDestroyed => Object.IsDestroyed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null) Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }

    internal bool Listed { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs the steps up to their first wait at once. The routine ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    protected virtual void OnValidate() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void Validate()
    {
        if (_validated) return;
        _validated = true;
        Run(Hook.Validate);
    }

    /// <summary>Brings the hooks in line with whether the component should be running.</summary>
    internal void Refresh()
    {
        if (_ended) return;
        if (!_created && Object.IsAwake)
        {
            _created = true;
            Run(Hook.Create);
        }

        var running = _created && _enabled && Object.IsAwake;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Scene.Enlist(this);
        Run(running ? Hook.Enable : Hook.Disable);
    }

    internal void Destroy()
    {
        _ended = true;
        if (IsRunning)
        {
            IsRunning = false;
            Run(Hook.Disable);
        }

        if (_created) Run(Hook.Destroy);
    }

    internal void Run(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Validate: OnValidate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(flag); break;
                case Hook.Focus: OnFocus(flag); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

internal enum Hook { Validate, Create, Enable, Start, FixedUpdate, Update, LateUpdate, Disable, Destroy, Pause, Focus, Quit }
