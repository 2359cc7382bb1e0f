using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>
/// Compiles the methods of the game and its engine on a worker thread while the menus load, so that the first frame of
/// a run, when most of the game's code runs for the first time, does not wait for the run-time compiler.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() =>
        new Thread(() => Compile(typeof(Precompiler).Assembly, typeof(Node).Assembly))
        {
            Name = "Precompiler",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    private static void Compile(params Assembly[] assemblies)
    {
        // Open generics have no code until their arguments are known, abstract methods have none at all, and the
        // methods of a delegate are the run time's own.
        foreach (Type type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(IsCompiled))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static bool IsCompiled(Type type) => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate));
}
