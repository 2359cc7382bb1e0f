/*
 * Copies a tree of nodes, or a single asset, by reflection over fields. CopyTree works in two
 * passes: CopyShape builds every node and blank component, then CopyAuthored fills the components
 * in, so a reference to any of them already has a counterpart to point to. Copy decides whether a
 * value is shared, swapped for its counterpart or copied in turn. The counterparts and the
 * component list are never emptied, so each clone takes a new Cloner.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>Makes one clone, remembering the counterpart of everything that it has copied.</summary>
internal sealed class Cloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AuthoredFields = [];
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferringFields = [];

    /// <summary>
    /// Compares by identity, so separate objects that count as equal keep separate copies, while
    /// one object referred to twice is copied once.
    /// </summary>
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public T CounterpartOf<T>(T original) where T : class => (T)_counterparts[original];

    public Node CopyTree(Node original)
    {
        Node copy = CopyShape(original);
        foreach (Component component in _components)
            CopyAuthored(component, _counterparts[component]);
        return copy;
    }

    public T CopyAsset<T>(T original) where T : Asset
    {
        T copy = Blank(original);
        CopyAuthored(original, copy);
        return copy;
    }

    private Node CopyShape(Node original)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _counterparts[original] = copy;
        _components.AddRange(original.Components);
        // The copy is in no scene, so adding components and children runs no OnCreated or
        // OnEnabled while their fields are still blank.
        foreach (Component component in original.Components)
            copy.Add(Blank(component));
        foreach (Node child in original.Children)
            CopyShape(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// Needs a constructor without arguments, public or not. It runs, so fields that are not
    /// authored start from their initial values.
    /// </summary>
    private T Blank<T>(T original) where T : EngineObject =>
        (T)(_counterparts[original] = Activator.CreateInstance(original.GetType(), nonPublic: true)!);

    private void CopyAuthored(object original, object copy)
    {
        // Writes straight to the fields, so property setters do not run: copying Enabled does not
        // call Refresh.
        foreach (FieldInfo field in AuthoredFields.GetOrAdd(original.GetType(), Matching, IsAuthored))
            field.SetValue(copy, Copy(field.GetValue(original)));
    }

    /// <summary>
    /// The order of the arms matters. The lookup precedes the EngineObject arm, so a component
    /// inside the tree becomes its counterpart and one outside stays shared. Tuples precede the
    /// System test, which would otherwise share them along with whatever they hold.
    /// </summary>
    private object? Copy(object? value) => value switch
    {
        null or string or Curve or Gradient => value,
        _ when _counterparts.TryGetValue(value, out object? counterpart) => counterpart,
        EngineObject or Operation => value,
        Array array => CopyItems(array, (Array)array.Clone()),
        IList list when IsOfKind(value, typeof(List<>)) => CopyItems(list, SameItems(list)),
        IDictionary map when IsOfKind(value, typeof(Dictionary<,>)) => CopyEntries(map),
        ITuple => CopyPlain(value),
        _ => value.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) == true ? value : CopyPlain(value),
    };

    private IList CopyItems(IList original, IList copy)
    {
        // Recorded before the items are copied, so a list that contains itself finds its copy here
        // instead of recursing for ever.
        _counterparts[original] = copy;
        Type type = original.GetType();
        if (HoldsReferences(type.GetElementType() ?? type.GenericTypeArguments[0]))
        {
            for (int i = 0; i < copy.Count; i++)
                copy[i] = Copy(original[i]);
        }

        return copy;
    }

    // A constructor with arguments is called through a stub that the run time compiles on first use; one without is not.
    private static IList SameItems(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        for (int i = 0; i < original.Count; i++)
            copy.Add(original[i]);
        return copy;
    }

    private IDictionary CopyEntries(IDictionary original)
    {
        Type type = original.GetType();
        var copy = (IDictionary)Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(original))!;
        _counterparts[original] = copy;
        foreach (DictionaryEntry entry in original)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    private object CopyPlain(object original)
    {
        object copy = _counterparts[original] = ShallowCopy(original);
        // The shallow copy already carries every field, so only those that can lead to other
        // objects are visited again. Events are emptied, so the copy does not call the original's
        // subscribers.
        foreach (FieldInfo field in ReferringFields.GetOrAdd(original.GetType(), Matching, IsReferring))
            field.SetValue(copy, IsEvent(field) ? null : Copy(field.GetValue(original)));
        return copy;
    }

    private static FieldInfo[] Matching(Type type, Func<FieldInfo, bool> test) => [.. FieldsOf(type).Where(test)];

    /// <summary>
    /// Walks up the base types because GetFields on a derived type leaves out the private fields of
    /// its bases.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    private static bool IsAuthored(FieldInfo field)
    {
        MemberInfo member = PropertyBackedBy(field) ?? field;
        if (member.IsDefined(typeof(AuthoredAttribute)))
            return true;

        return member is FieldInfo { IsPublic: true } or PropertyInfo { SetMethod.IsPublic: true }
            && !member.IsDefined(typeof(TransientAttribute))
            && !field.FieldType.IsAssignableTo(typeof(Delegate));
    }

    // The compiler calls an auto-property's field "<Name>k__BackingField".
    private static MemberInfo? PropertyBackedBy(FieldInfo field) =>
        field.Name is ['<', .. var rest] ? field.DeclaringType!.GetProperty(rest[..rest.IndexOf('>')], Declared) : null;

    private static bool IsEvent(FieldInfo field) => field.DeclaringType!.GetEvent(field.Name, Declared) is not null;

    private static bool IsReferring(FieldInfo field) => HoldsReferences(field.FieldType);

    /// <summary>
    /// A struct is searched field by field: one made of an int and a string gives false, one with a
    /// Node in it gives true.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        type.IsValueType ? !type.IsPrimitive && type.GetFields(Declared).Any(IsReferring) : type != typeof(string);

    private static bool IsOfKind(object value, Type kind) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == kind;

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);
}
