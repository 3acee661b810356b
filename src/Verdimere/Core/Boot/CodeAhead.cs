using System.Reflection;
using System.Runtime.CompilerServices;

namespace Verdimere.Core;

/// <summary>
/// Makes ready, on another thread, the code that a window's first opening would otherwise wait for: the views' own methods, which
/// the ahead-of-time image holds but which bind what they call and load the types they name as they first run, and the generic
/// code that the image leaves to the runtime, the methods of the generic classes that the game's own types are built on, as they
/// close them. Only code is made: nothing runs, not even a static constructor.
/// </summary>
public static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Ends when all is compiled, or with the failure that stopped it.</summary>
    public static Task Start() => Task.Run(CompileAll);

    private static void CompileAll()
    {
        // The views' own code is in the image, but what it calls and the types it names are found and bound as it first runs.
        foreach (var view in typeof(CodeAhead).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Node)) && !type.ContainsGenericParameters))
        {
            foreach (var method in CodeOf(view))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }

        foreach (var generic in typeof(CodeAhead).Assembly.GetTypes().SelectMany(ClosedAncestors).Distinct())
        {
            var instantiation = generic.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray();
            foreach (var method in CodeOf(generic))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
        }
    }

    // The methods and constructors that a type declares with code of its own: not abstract, generic, or native.
    private static IEnumerable<MethodBase> CodeOf(Type type) => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        .Where(method => !method.IsAbstract && !method.IsGenericMethodDefinition && (method.Attributes & MethodAttributes.PinvokeImpl) == 0);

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
