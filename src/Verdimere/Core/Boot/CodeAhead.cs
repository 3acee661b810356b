using System.Reflection;
using System.Runtime.CompilerServices;

namespace Verdimere.Core;

/// <summary>
/// Compiles, on another thread, the generic code that the ahead-of-time image leaves to the runtime: the bus's methods for each
/// message type, which are reached through its interface, and the methods of the generic classes that the game's own types are
/// built on, as they close them. Left alone, each is compiled in the frame that first runs it, most often a window's first
/// opening. Only code is made: nothing runs, not even a static constructor.
/// </summary>
public static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly MethodInfo[] BusMethods =
    [
        typeof(Messenger).GetMethod(nameof(Messenger.Subscribe))!,
        typeof(Messenger).GetMethod(nameof(Messenger.SubscribeToNewSends))!,
        typeof(Messenger).GetMethod(nameof(Messenger.SendMessage))!,
        typeof(MessageChannel).GetMethod(nameof(MessageChannel.Deliver))!,
    ];

    /// <summary>Ends when all is compiled, or with the failure that stopped it.</summary>
    public static Task Start() => Task.Run(CompileAll);

    private static void CompileAll()
    {
        var types = typeof(CodeAhead).Assembly.GetTypes();
        var messages = types.Where(type => type is { IsValueType: true, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(IMessage)));
        foreach (var message in messages)
        {
            Array.ForEach(BusMethods, method => RuntimeHelpers.PrepareMethod(method.MethodHandle, [message.TypeHandle]));
        }

        foreach (var generic in types.SelectMany(ClosedAncestors).Distinct())
        {
            var instantiation = generic.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray();
            foreach (var method in generic.GetMethods(Declared).Concat<MethodBase>(generic.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.IsGenericMethodDefinition)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                }
            }
        }
    }

    private static IEnumerable<Type> ClosedAncestors(Type type)
    {
        for (var ancestor = type.ContainsGenericParameters ? null : type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
        {
            if (ancestor.IsConstructedGenericType)
            {
                yield return ancestor;
            }
        }
    }
}
