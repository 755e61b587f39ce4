namespace Ashfront.Game;

/// <summary>
/// Methods that are called by name. A message names its method once, here: the send methods below take nothing else, and the
/// content check fails on a message that no component answers.
/// </summary>
public static class Messages
{
    public static readonly Message Damage = new("Damage");
    public static readonly Message Recoil = new("dorecoil");
    public static readonly Message Retract = new(nameof(Weapon.doRetract));
    public static readonly Message Raise = new(nameof(Weapon.doNormal));
    public static readonly Message Melee = new(nameof(meleeWeapon.melee));
    public static readonly Message Throw = new(nameof(throwgrenade.throwstuff));
    public static readonly Message PickAmmo = new(nameof(Firearm.pickAmmo));

    /// <inheritdoc cref="SceneObject.Send"/>
    public static void Send(this SceneObject target, Message message, object? argument = null, bool required = false) =>
#pragma warning disable RS0030 // The one door to the engine's calls by name.
        target.Send(message.Name, argument, required);

    /// <inheritdoc cref="SceneObject.SendUp"/>
    public static void SendUp(this SceneObject target, Message message, object? argument = null, bool required = false) =>
        target.SendUp(message.Name, argument, required);

    /// <inheritdoc cref="SceneObject.SendDown"/>
    public static void SendDown(this SceneObject target, Message message, object? argument = null, bool required = false) =>
        target.SendDown(message.Name, argument, required);
#pragma warning restore RS0030
}

/// <summary>The name of a method that components answer. Only <see cref="Messages"/> makes them.</summary>
public sealed class Message
{
    internal Message(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
