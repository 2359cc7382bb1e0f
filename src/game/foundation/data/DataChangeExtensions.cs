using System.Linq.Expressions;

namespace DataModel;

/// <summary>Stores a property's value and tells its listeners, in one call.</summary>
public static class DataChangeExtensions
{
    /// <summary>Notifies even when the value is the same.</summary>
    public static bool ChangeAndNotify<T>(
        this DataChangeEventHandler? handler, object sender, ref T field, T value, string propertyName)
    {
        field = value;
        handler?.Invoke(sender, new DataChangeEventArgs(propertyName));
        return true;
    }

    /// <summary>Notifies only of a real change, in the name of the object whose <paramref name="property"/> is read.</summary>
    public static bool ChangeAndNotify<T>(
        this DataChangeEventHandler? handler, ref T field, T value, Expression<Func<T>> property)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        MemberExpression access = PropertySupport.ExtractPropertyExpression(property);
        field = value;
        if (OwnerOf(access) is { } owner)
            handler?.Invoke(owner, new DataChangeEventArgs(access.Member.Name));
        return true;
    }

    private static object? OwnerOf(MemberExpression access) => access.Expression switch
    {
        null => null,
        ConstantExpression constant => constant.Value,
        var owner => Expression.Lambda(owner).Compile(preferInterpretation: true).DynamicInvoke(),
    };
}
