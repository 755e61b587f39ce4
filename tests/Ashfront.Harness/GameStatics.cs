using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashfront.Harness;

/// <summary>Puts the game's static fields back to how a new process has them, so that each run is a true restart.</summary>
internal static class GameStatics
{
    private static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. typeof(Keys).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type =>
                type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Initial) field.SetValue(null, value);
    }
}
