using System.Reflection;

namespace Corvane.Core;

/// <summary>Finds components above another, and copies one into another.</summary>
public static class ComponentExtensions
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static T? GetComponentInParents<T>(this Component component) where T : class => component.Node.GetInParents<T>();

    /// <summary>Takes over what the type itself declares, not what it inherits. Null when the two differ in type.</summary>
    public static T? GetCopyOf<T>(this Component component, T other) where T : Component
    {
        Type type = component.GetType();
        if (type != other.GetType())
            return null;

        foreach (PropertyInfo property in type.GetProperties(OwnMembers).Where(IsCopyable))
            property.SetValue(component, property.GetValue(other));
        foreach (FieldInfo field in type.GetFields(OwnMembers))
            field.SetValue(component, field.GetValue(other));
        return (T)component;
    }

    private static bool IsCopyable(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [];
}
