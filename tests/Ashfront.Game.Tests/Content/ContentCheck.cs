/*
 * Finds faults in built content by reflection over its components. Inspect visits the components
 * of a tree, files what FaultsOf yields under the component's path, and hands their fields to
 * Follow, which builds any template not seen before and inspects it in turn. Faults, Carried and
 * the set of seen templates grow over the life of an instance, so one check can take in many
 * scenes and be read at the end.
 */
using System.Collections;
using System.Reflection;

namespace Ashfront.Game.Tests;

/// <summary>Walks object trees and every template that they refer to, and gathers each fault with its owner's path.</summary>
internal sealed partial class ContentCheck
{
    /// <summary>
    /// Names neither Instance nor Static, and GetFields finds nothing without one of them, so
    /// callers must add the one they want.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    /// <summary>
    /// The IL opcodes nop and ret: a method body made of these alone, such as 00 2A, has no effect.
    /// </summary>
    private const byte Nop = 0x00, Ret = 0x2A;

    /// <summary>
    /// Lists whose length must match a count used elsewhere in the game. The owner is compared with
    /// the component's exact class, so a subclass would need its own row.
    /// </summary>
    private static readonly (Type Owner, int Length, string[] Fields)[] Tables =
    [
        (typeof(GameManager), Modes.LevelCount,
            [nameof(GameManager.LevelEnemies), nameof(GameManager.LevelHeadShotsCount), nameof(GameManager.LevelTime)]),
        (typeof(GameManager), GunIds.Count, [nameof(GameManager.Guns), nameof(GameManager.GunsImage), nameof(GameManager.gunsimages)]),
        (typeof(GameManager), GunCatalog.Pistols.Count, [nameof(GameManager.secndryguns), nameof(GameManager.secndrygunsimgs)]),
        (typeof(GameManager), 3, [nameof(GameManager.RewardTexts)]),
        (typeof(GameManager), LevelTables.Kills.Take(Modes.GuidedLevelCount).Sum(), [nameof(GameManager.spawnPoints)]),
        (typeof(levelhandler), Modes.GuidedLevelCount, [nameof(levelhandler.levelarrow)]),
        (typeof(Objective), Modes.DeathMatch + 1, [nameof(Objective.objectiveText)]),
        (typeof(weaponselector), GunIds.Count, [nameof(weaponselector.GamePlayGuns)]),
        (typeof(RewardAdGunUnlock), GunIds.Count, [nameof(RewardAdGunUnlock.GunsSprites)]),
    ];

    private readonly NullabilityInfoContext _nullability = new();
    private readonly HashSet<Template> _seen = [];

    /// <summary>
    /// A set, because the same scene is inspected for several levels and a fault found in each
    /// should appear once. Its sorted order lets a test compare the whole list.
    /// </summary>
    public SortedSet<string> Faults { get; } = [];

    /// <summary>The kinds of component met so far.</summary>
    public HashSet<Type> Carried { get; } = [];

    /// <summary>The templates that the content keeps in its catalogues, whether or not a scene refers to them.</summary>
    public void InspectCatalogues()
    {
        // Static fields of an open generic type cannot be read, so such types are left out.
        var types = typeof(Launch).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static))) Follow(field, null);
    }

    public void Inspect(SceneDefinition scene)
    {
        var stage = new SceneObject(scene.Name);
        scene.Build(stage);
        Inspect(stage);
    }

    public void Inspect(SceneObject root)
    {
        foreach (var component in root.Tree().SelectMany(item => item.Components))
        {
            Carried.Add(component.GetType());
            foreach (var fault in FaultsOf(component)) Faults.Add($"{component.Object.Path}: {component.GetType().Name} {fault}");
            // Climbs the base classes one by one, since reflection on a derived class does not
            // return the private fields of its bases.
            for (var type = component.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(Declared | BindingFlags.Instance)) Follow(field, component);
            }
        }
    }

    private static IEnumerable<Callbacks> CallbacksOf(Component component) => component is Button button
        ? [button.Clicked]
        : component.GetType().GetFields().Select(field => field.GetValue(component)).OfType<Callbacks>();

    /// <summary>Bound to nothing at all, or only to methods with an empty body, such as a place kept for an ad.</summary>
    private static bool DoesNothing(Binding binding) =>
        binding.Target?.GetType().GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)
            .Where(method => method.Name == binding.Method)
            .All(method => method.GetMethodBody()?.GetILAsByteArray() is { } code && code.All(op => op is Nop or Ret)) ?? false;

    /// <summary>A handler that was given no source takes the first on its object.</summary>
    private static bool IsHandled(AudioSource source) =>
        source.Object.GetAll<AudioSourceVolumeHandler>().Any(handler => (handler.myAudio ?? source.Object.Get<AudioSource>()) == source);

    private void Follow(FieldInfo field, object? owner)
    {
        // Goes by the declared type of the field, so a template kept in a field of type object is
        // not followed.
        if (field.FieldType != typeof(Template) && !field.FieldType.IsAssignableTo(typeof(IEnumerable<Template>))) return;
        var value = field.GetValue(owner);
        // A single template becomes a list of one. A null field becomes a list holding null, which
        // the loop passes over.
        foreach (var template in value as IEnumerable<Template?> ?? [value as Template])
        {
            // The template is marked as seen before it is inspected, so templates that refer to
            // each other, or to themselves, do not recurse without end.
            if (template is not null && _seen.Add(template)) Inspect(template.Build());
        }
    }

    /// <summary>
    /// Yields phrases without a subject, such as "has no Kill"; Inspect puts the path and the class
    /// in front.
    /// </summary>
    private IEnumerable<string> FaultsOf(Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var (value, declared) = (field.GetValue(component), _nullability.Create(field));
            // Goes by the nullable annotations: a null is a fault only in a field not declared
            // with a question mark.
            if (value is null && declared.ReadState == NullabilityState.NotNull) yield return $"has no {field.Name}";
            if (value is not IList list) continue;
            // ElementType is filled in for arrays alone, so gaps are looked for in arrays and not
            // in other lists.
            if (declared.ElementType?.ReadState == NullabilityState.NotNull && list.Contains(null))
            {
                yield return $"has a gap in {field.Name}";
            }
            foreach (var table in Tables.Where(table => table.Owner == component.GetType() && table.Fields.Contains(field.Name)))
            {
                if (list.Count != table.Length) yield return $"has {list.Count} entries in {field.Name}, not {table.Length}";
            }
        }

        // All holds for an empty list, so a button with no bindings is reported too. One binding
        // that does something is enough to pass.
        if (component is Button { Clicked: var clicked } && clicked.Bindings.All(DoesNothing)) yield return "does nothing";
        // A method name written in C# cannot contain this sign, but the name given to a lambda
        // does.
        if (CallbacksOf(component).SelectMany(calls => calls.Bindings).Any(binding => binding.Method.Contains('<')))
        {
            yield return "is bound to a lambda";
        }
        if (component is AudioSource source && !IsHandled(source)) yield return "has no volume handler";
        foreach (var fault in UnknownWords(component)) yield return fault;
    }
}
