using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ashfront.Engine;

/// <summary>Behaviour or data on a <see cref="SceneObject"/>. An exception in a hook is reported, and the frame goes on.</summary>
public abstract partial class Component : Entity
{
    private readonly ComponentType _type;
    private SceneObject? _object;
    private bool _created;

    protected Component() => _type = ComponentType.Of(GetType());

    /// <summary>Read on every hot path, so the failure lives apart and the read stays small enough to inline.</summary>
    public SceneObject Object => _object ?? OnNoObject();

    /// <summary>A disabled component gets no frame hooks, but its routines, delayed calls and messages go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created) Sync();
        }
    } = true;

    /// <summary>Enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentType TypeInfo => _type;

    internal bool HadFirstFrame { get; set; }

    /// <summary>The recurring hooks whose lists hold this component.</summary>
    internal Hook Listed { get; set; }

    public override string ToString() => $"{GetType().Name} on {_object?.Path}";

    [DoesNotReturn]
    private SceneObject OnNoObject() => throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After frame hooks and routines; where clips, agents and particles move.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After everything has moved and before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null) throw new InvalidOperationException($"{this} cannot be added twice.");
        _object = owner;
    }

    internal void ObjectSwitched(bool active)
    {
        if (active)
        {
            World.Current.Index.Add(this);
            return;
        }

        World.Current.Index.Remove(this);
        StopAllRoutines();
    }

    internal void Sync()
    {
        if (!_created && Object.ActiveInScene && !IsDestroyed)
        {
            _created = true;
            Run(Hook.Create);
        }

        var running = Enabled && Object.ActiveInScene && !IsDestroyed;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) World.Current.Hooks.Add(this);
        if (this is IInputSource source) World.Current.Input.Connect(source, running);
        Run(running ? Hook.Enable : Hook.Disable);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPause: OnAppPause(true); break;
                case Hook.AppResume: OnAppPause(false); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Crash(exception, this);
        }
    }

    /// <summary>The method of a component of that class that a call by that name reaches, if there is one.</summary>
    public static MethodInfo? Answerer(Type type, string method) =>
        type.IsSubclassOf(typeof(Component)) ? ComponentType.Of(type).Declaration(method) : null;

    /// <summary>Calls the method of that name, and tells whether there is one.</summary>
    internal bool Receive(string message, object? argument)
    {
        if (IsDestroyed || _type.Method(message) is not { } method) return false;
        try
        {
            method.Call(this, argument);
        }
        catch (Exception exception)
        {
            Log.Crash(exception, this);
        }

        return true;
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        if (Object.ActiveInScene) ObjectSwitched(false);
        Enabled = false;
        Finish();
        Object.Remove(this);
    }

    internal void Finish()
    {
        if (_created && !IsDestroyed) Run(Hook.Destroy);
        IsDestroyed = true;
    }
}
