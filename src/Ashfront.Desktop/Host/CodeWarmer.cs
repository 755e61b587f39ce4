using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashfront.Desktop;

/// <summary>
/// The runtime compiles each method at its first call, and the first shot, death and blast each call hundreds of new ones.
/// This compiles them beforehand on a spare core, while the splash shows.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>One type from each assembly that runs during play.</summary>
    private static Type[] Samples => [typeof(World), typeof(Launch), typeof(GameManager), typeof(Renderer), typeof(Services), typeof(Jitter2.World)];

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Code warmer" }.Start();

    private static void CompileAll()
    {
        var assemblies = Samples.Select(sample => sample.Assembly).ToArray();
        var pending = new Queue<Type>(assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters));
        var known = pending.ToHashSet();
        while (pending.TryDequeue(out var type))
        {
            Compile(type);

            // A generic type has code of its own for each argument, and the fields tell which are in use.
            foreach (var used in type.GetFields(Own).Select(field => field.FieldType).Append(type.BaseType))
            {
                if (used is { IsConstructedGenericType: true } && assemblies.Contains(used.Assembly) && known.Add(used)) pending.Enqueue(used);
            }
        }
    }

    private static void Compile(Type type)
    {
        var arguments = Array.ConvertAll(type.GenericTypeArguments, argument => argument.TypeHandle);
        foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null) RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
        }
    }
}
