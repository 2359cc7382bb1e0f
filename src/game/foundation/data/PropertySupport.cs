/*
 * Takes the member access out of a lambda's body without running the lambda; a body of another
 * kind, such as a method call, throws ArgumentException.
 */
using System.Linq.Expressions;

namespace DataModel;

/// <summary>Reads which member a lambda such as <c>() => Score</c> stands for.</summary>
public static class PropertySupport
{
    public static MemberExpression ExtractPropertyExpression<T>(Expression<Func<T>> propertyExpression)
    {
        ArgumentNullException.ThrowIfNull(propertyExpression);
        return propertyExpression.Body as MemberExpression ?? throw new ArgumentException("Lambda must return a property.");
    }

    public static string ExtractPropertyName<T>(Expression<Func<T>> propertyExpression) =>
        ExtractPropertyExpression(propertyExpression).Member.Name;
}
