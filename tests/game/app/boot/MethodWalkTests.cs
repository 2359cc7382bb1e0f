/*
 * Runs MethodWalk over a small class whose one method calls Add on two kinds of list, and checks
 * that code shared by both lists is handed to the callback once.
 */
using System.Reflection;

namespace Corvane.Tests;

public sealed class MethodWalkTests
{
    [Fact]
    public void Code_that_classes_share_is_compiled_once_however_many_of_them_call_it()
    {
        List<MethodBase> compiled = Walk(typeof(Callers));

        string[] ofLists = [.. compiled.Where(method => method.DeclaringType == typeof(List<string>) || method.DeclaringType == typeof(List<Uri>))
            .Select(method => method.Name)];
        Assert.Contains(nameof(List<>.Add), ofLists);
        // Both element types are reference types, which share one compiled Add in the runtime, so
        // a second visit would show here as a repeated name.
        Assert.Equal(ofLists.Distinct(), ofLists);
        Assert.Equal(compiled.Count, compiled.Select(method => method.MethodHandle.Value).Distinct().Count());
    }

    private static List<MethodBase> Walk(Type type)
    {
        List<MethodBase> compiled = [];
        new MethodWalk(method =>
        {
            compiled.Add(method);
            return true;
        }).CompileType(type);
        return compiled;
    }

    private static class Callers
    {
        public static void Add(List<string> names, List<Uri> addresses)
        {
            names.Add("");
            addresses.Add(new Uri("file:///"));
        }
    }
}
