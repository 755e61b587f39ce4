using System.Reflection;
using System.Reflection.Emit;

namespace Ashfront.Game.Tests;

/// <summary>Names that only meet at run time: messages and the methods that answer them, and command words and their handlers.</summary>
internal sealed partial class ContentCheck
{
    private const BindingFlags Anything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Every message that the game sends, with the type of what it carries, or null for nothing.</summary>
    public static IEnumerable<(string Name, Type? Carries)> GameMessages =>
        from holder in typeof(Messages).GetFields(BindingFlags.Public | BindingFlags.Static)
        let message = holder.GetValue(null)!
        let type = message.GetType()
        let name = (string)type.GetProperty(nameof(Message.Name))!.GetValue(message)!
        select (name, type.IsGenericType ? type.GetGenericArguments()[0] : null);

    /// <summary>Every component class of the game and its content, the only ones that can answer a message.</summary>
    public static IEnumerable<Type> GameComponents => typeof(GameManager).Assembly.GetTypes().Concat(typeof(Launch).Assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters);

    /// <summary>
    /// A message that no component answers reaches nobody, in silence unless its sender requires an answer; one whose answer
    /// takes something else fails in the hook, and only where a run happens to send it.
    /// </summary>
    public void InspectMessages(IEnumerable<(string Name, Type? Carries)> messages, IEnumerable<Type> components)
    {
        Type[] answerers = [.. components];
        foreach (var (name, carries) in messages)
        {
            var methods = answerers.Select(type => Component.Answerer(type, name)).OfType<MethodInfo>().ToList();
            if (methods.Count == 0) Faults.Add($"Message \"{name}\": no component answers it");
            else if (!methods.Any(method => Takes(method, carries)))
            {
                Faults.Add($"Message \"{name}\": no component's {name} takes {carries?.Name ?? "nothing"}");
            }
        }
    }

    /// <summary>Each handler of command words compares every word of its class, or that word would do nothing.</summary>
    public void InspectHandlers(IEnumerable<Type> types)
    {
        foreach (var method in types.SelectMany(type => type.GetMethods(Anything | BindingFlags.DeclaredOnly)))
        {
            if (method.GetCustomAttribute<CommandWordsAttribute>() is not { } known) continue;
            var compared = Literals(method).ToHashSet();
            foreach (var word in Words(known).Where(word => !compared.Contains(word)))
            {
                Faults.Add($"{method.DeclaringType!.Name}.{method.Name}: never compares \"{word}\"");
            }
        }
    }

    private static bool Takes(MethodInfo method, Type? carries) => method.GetParameters() switch
    {
        [] => carries is null,
        [var parameter] => carries is not null && parameter.ParameterType.IsAssignableFrom(carries),
        _ => false,
    };

    private static IEnumerable<string> Words(CommandWordsAttribute known) =>
        known.Words.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral)
            .Select(field => (string)field.GetValue(null)!);

    /// <summary>A word bound to a handler of command words that is not one of its words.</summary>
    private static IEnumerable<string> UnknownWords(Component component) =>
        from binding in CallbacksOf(component).SelectMany(calls => calls.Bindings)
        let known = binding.Target?.GetType().GetMethods(Anything).Where(method => method.Name == binding.Method)
            .Select(method => method.GetCustomAttribute<CommandWordsAttribute>()).FirstOrDefault(found => found is not null)
        where known is not null && !Words(known).Contains(binding.Argument)
        select $"binds {binding.Method} to the unknown word \"{binding.Argument}\"";

    /// <summary>The strings that a method's body loads: for a handler, the words that it compares.</summary>
    private static IEnumerable<string> Literals(MethodInfo method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            var op = OpCodesByValue[code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at]];
            at += op.Size;
            if (op == OpCodes.Ldstr) yield return method.Module.ResolveString(BitConverter.ToInt32(code, at));
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }
}
