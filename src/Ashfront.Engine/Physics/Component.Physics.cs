namespace Ashfront.Engine;

/// <summary>The kinds of contact that a component can hear of.</summary>
internal enum Touch
{
    Collision,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    Particle,
}

public abstract partial class Component
{
    /// <summary>
    /// A solid contact has begun. Like the trigger hooks, it reaches the collider's object and its body's, on both sides.
    /// </summary>
    protected virtual void OnCollision(Collision collision) { }

    /// <summary>One of the two must be a trigger, and one must have a rigid body or be a character controller.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Each physics step after the one that entered.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when either side has been switched off.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A particle of an emitter on this object has met <paramref name="other"/>; once a frame for each object.</summary>
    protected virtual void OnParticleHit(SceneObject other) { }

    /// <summary>A <see cref="Sensor2D"/> has met another circle, and neither is a trigger.</summary>
    protected virtual void OnCollision2D(Collider2D other) { }

    /// <summary>A <see cref="Sensor2D"/> has met another circle, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    internal static void Tell(Collider2D own, Collider2D other)
    {
        for (var i = 0; i < own.Object.Components.Count; i++)
        {
            var listener = own.Object.Components[i];
            try
            {
                if (own.IsTrigger || other.IsTrigger) listener.OnTriggerEnter2D(other);
                else listener.OnCollision2D(other);
            }
            catch (Exception exception)
            {
                Log.Crash(exception, listener);
            }
        }
    }

    /// <summary>Tells the collider's object, and its body's, of the other side.</summary>
    internal static void Tell(Collider own, Touch touch, in Collision other)
    {
        Tell(own.Object, touch, other);
        if (own.Carrier is { } body && body.Object != own.Object) Tell(body.Object, touch, other);
    }

    internal static void Tell(SceneObject target, Touch touch, in Collision other)
    {
        for (var i = 0; i < target.Components.Count; i++) target.Components[i].Hear(touch, other);
    }

    private void Hear(Touch touch, in Collision other)
    {
        if (IsDestroyed) return;
        try
        {
            switch (touch)
            {
                case Touch.Collision: OnCollision(other); break;
                case Touch.TriggerEnter: OnTriggerEnter(other.Collider); break;
                case Touch.TriggerStay: OnTriggerStay(other.Collider); break;
                case Touch.TriggerExit: OnTriggerExit(other.Collider); break;
                case Touch.Particle: OnParticleHit(other.Collider.Object); break;
            }
        }
        catch (Exception exception)
        {
            Log.Crash(exception, this);
        }
    }
}
