using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane;

/// <summary>
/// Finds what to compile from the game's own types: their methods, then the generic methods that those call with their own
/// type arguments, whose code is not in the library's image, and theirs in turn. Threads may share a walk, since what one
/// type calls in the library many others call too.
/// </summary>
/// <param name="prepare">Compiles a method, and says whether its calls can be followed.</param>
internal sealed class MethodWalk(Func<MethodBase, bool> prepare)
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Deep enough for the helpers behind the library's collections, such as the sort behind List<T>.Sort.
    public const int Depth = 6;

    // Each method's code, with how many calls deep from it were followed. A method of a generic type over classes has one
    // code for every such type, so it is known by that code rather than by one of its types.
    private readonly ConcurrentDictionary<nint, int> _methods = new();

    // Those compiled whole, and those whose overrides are compiled.
    private readonly ConcurrentDictionary<Type, bool> _types = new(), _made = new();

    public void CompileType(Type type)
    {
        CompileAll(type, Depth);
        if (type is { IsValueType: true, IsByRefLike: false })
            CompileComparerOf(type);

        // What a type inherits from a generic base is compiled only for the base's type arguments.
        for (Type? parent = type.BaseType; parent is { IsConstructedGenericType: true }; parent = parent.BaseType)
            CompileAll(parent, Depth);
    }

    /// <summary>
    /// Compiles the method, then the generic methods that it calls. Of a generic type that it makes, the overrides are
    /// compiled too: enumerators and comparers are called through interfaces, which the code does not name.
    /// </summary>
    public void Compile(MethodBase method, int depth)
    {
        if (!IsCompiled(method) || !Deepens(method, depth, out bool isFirst))
            return;
        if (isFirst && !prepare(method))
        {
            _methods[method.MethodHandle.Value] = int.MaxValue;
            return;
        }

        if (depth <= 0)
            return;
        foreach (MethodBase callee in CallsOf(method))
        {
            if (callee is ConstructorInfo { DeclaringType: { IsConstructedGenericType: true } made })
                CompileOverrides(made, int.Min(depth - 1, 1));
            if (callee.IsGenericMethod || callee.DeclaringType is { IsGenericType: true })
                Compile(callee, depth - 1);
        }
    }

    private static List<MethodBase> CallsOf(MethodBase method)
    {
        try
        {
            return CalledMethods.Of(method);
        }
        catch (Exception)
        {
            // What such a method calls is compiled when it is first called, as it would have been anyway.
            return [];
        }
    }

    public static bool IsCompiled(Type type) => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate));

    // Dictionaries and sets keyed by a value type find its comparer by reflection, so no code names the comparer's type.
    private void CompileComparerOf(Type type)
    {
        object? comparer = typeof(EqualityComparer<>).MakeGenericType(type).GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null);
        if (comparer is not null)
            CompileAll(comparer.GetType(), 1);
    }

    private void CompileAll(Type type, int depth)
    {
        if (!_types.TryAdd(type, true))
            return;
        foreach (MethodInfo method in type.GetMethods(Declared))
            Compile(method, depth);
        foreach (ConstructorInfo constructor in type.GetConstructors(Declared))
            Compile(constructor, depth);
    }

    private void CompileOverrides(Type made, int depth)
    {
        if (!_made.TryAdd(made, true))
            return;
        foreach (MethodInfo entry in made.GetMethods(Declared))
        {
            if (entry.IsVirtual)
                Compile(entry, depth);
        }
    }

    /// <summary>
    /// Whether the method has yet to be followed as deep as this, as it now counts to have been, and whether it had not
    /// been met at all. A method met again closer to the game is followed further than the first time.
    /// </summary>
    private bool Deepens(MethodBase method, int depth, out bool isFirst)
    {
        nint code = method.MethodHandle.Value;
        while (true)
        {
            if (!_methods.TryGetValue(code, out int followed))
            {
                if (isFirst = _methods.TryAdd(code, depth))
                    return true;
            }
            else if (followed >= depth)
            {
                isFirst = false;
                return false;
            }
            else if (_methods.TryUpdate(code, depth, followed))
            {
                isFirst = false;
                return true;
            }
        }
    }

    // Open generics have no code until their arguments are known, abstract methods have none at all, and the methods of
    // a delegate are the run time's own.
    private static bool IsCompiled(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.DeclaringType is { } type && IsCompiled(type);
}
