namespace Ashfront.Game;

/// <summary>
/// Methods that are called by name. A message names its method once, here, with the type of what it carries: the send methods
/// below take nothing else, and the content check fails on a message that no component's method of that name can take.
/// </summary>
public static class Messages
{
    public static readonly Message<float> Damage = new("Damage");
    public static readonly Message<float> Recoil = new("dorecoil");
    public static readonly Message Retract = new(nameof(Weapon.doRetract));
    public static readonly Message Raise = new(nameof(Weapon.doNormal));
    public static readonly Message Melee = new(nameof(meleeWeapon.melee));
    public static readonly Message Throw = new(nameof(throwgrenade.throwstuff));
    public static readonly Message<int> PickAmmo = new(nameof(Firearm.pickAmmo));

#pragma warning disable RS0030 // The one door to the engine's calls by name.
    /// <inheritdoc cref="SceneObject.Send"/>
    public static void Send(this SceneObject target, Message message, bool required = false) =>
        target.Send(message.Name, null, required);

    /// <inheritdoc cref="SceneObject.Send"/>
    public static void Send<T>(this SceneObject target, Message<T> message, T argument, bool required = false) =>
        target.Send(message.Name, argument, required);

    /// <inheritdoc cref="SceneObject.SendUp"/>
    public static void SendUp(this SceneObject target, Message message, bool required = false) =>
        target.SendUp(message.Name, null, required);

    /// <inheritdoc cref="SceneObject.SendUp"/>
    public static void SendUp<T>(this SceneObject target, Message<T> message, T argument, bool required = false) =>
        target.SendUp(message.Name, argument, required);

    /// <inheritdoc cref="SceneObject.SendDown"/>
    public static void SendDown(this SceneObject target, Message message, bool required = false) =>
        target.SendDown(message.Name, null, required);

    /// <inheritdoc cref="SceneObject.SendDown"/>
    public static void SendDown<T>(this SceneObject target, Message<T> message, T argument, bool required = false) =>
        target.SendDown(message.Name, argument, required);
#pragma warning restore RS0030
}

/// <summary>The name of a method that takes nothing. Only <see cref="Messages"/> makes them.</summary>
public sealed class Message
{
    internal Message(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}

/// <summary>The name of a method that takes a <typeparamref name="T"/>. Only <see cref="Messages"/> makes them.</summary>
public sealed class Message<T>
{
    internal Message(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
