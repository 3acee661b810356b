using System.Reflection;
using System.Runtime.CompilerServices;

namespace Verdimere.Core;

/// <summary>
/// Compiles, on another thread, the generic code that the ahead-of-time image leaves to the runtime: the methods of the generic
/// classes that the game's own types are built on, as they close them. Left alone, each is compiled in the frame that first runs
/// it, most often a window's first opening. Only code is made: nothing runs, not even a static constructor.
/// </summary>
public static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Ends when all is compiled, or with the failure that stopped it.</summary>
    public static Task Start() => Task.Run(CompileAll);

    private static void CompileAll()
    {
        foreach (var generic in typeof(CodeAhead).Assembly.GetTypes().SelectMany(ClosedAncestors).Distinct())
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
