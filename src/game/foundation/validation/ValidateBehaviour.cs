using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane.Core;

/// <summary>A behaviour that binds its parts by path when it is created. What it misses is reported, never thrown.</summary>
public abstract class ValidateBehaviour : Behaviour, IValidatable
{
    private const string AnyDepth = "*";

    protected static readonly OperationResultHandler _defaultResultHandler = WarnOfFailure;

    private OperationResultHandler? _resultHandler;

    /// <summary>Binds afresh. Without a handler, failures are logged as warnings.</summary>
    public virtual void Validate(OperationResultHandler? handler) => Bind(handler ?? _defaultResultHandler);

    public T? GetElement<T>() where T : class => ElementOn<T>(Node, Name);

    public T? GetElement<T>(string path) where T : class => FindTransform(path) is { } node ? ElementOn<T>(node, path) : null;

    public T? GetElement<T>(string pathFormat, params string[] parts) where T : class => GetElement<T>(Format(pathFormat, parts));

    public T? GetOptionalElement<T>(string path) where T : class => FindTransformWithoutResultHandling(path)?.Get<T>();

    /// <summary>Every such component at or below the path; null when the path itself leads nowhere.</summary>
    public List<T>? GetElements<T>(string path) where T : class
    {
        Node? node = FindTransform(path);
        List<T>? elements = node?.GetAllInChildren<T>();
        Report(elements is [_, ..] ? Found<T>(path, node) : new ComponentNotExist(Node, typeof(T)));
        return elements;
    }

    public List<T>? GetElements<T>(string pathFormat, params string[] parts) where T : class =>
        GetElements<T>(Format(pathFormat, parts));

    public Node? FindTransform(string path)
    {
        Node? node = FindTransformWithoutResultHandling(path);
        if (node is null)
            Report(new SceneObjectNotExist(path, this));
        return node;
    }

    /// <summary>Follows child names from this node. The name after a "*" may lie at any depth.</summary>
    public Node? FindTransformWithoutResultHandling(string path)
    {
        Node? node = Node;
        bool atAnyDepth = false;
        foreach (string part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part != AnyDepth)
                node = atAnyDepth ? node?.FindRecursive(part) : node?.Find(part);
            atAnyDepth = part == AnyDepth;
        }

        return node;
    }

    public bool AssertTrue(bool condition, string errorFormat, params object?[] arguments)
    {
        if (!condition)
            Report(new OperationResultMessage(false, Format(errorFormat, arguments), this));
        return condition;
    }

    public bool AssertNotNull<T>([NotNullWhen(true)] T? value, string fieldName) => AssertField(value, fieldName);

    public bool AssertCount(int expected, int actual, string name) =>
        AssertTrue(actual == expected, "{0} is not equals to {1}", name, expected);

    public bool AssertEqualsOrMore(int expected, int actual, string name) =>
        AssertTrue(actual >= expected, "{0} is not equals or more than {1}", name, expected);

    public bool AssertIsLayer(string layer) =>
        AssertTrue(Node.Layer == Layers.Named(layer), "SceneObject {0} is not of layer {1}", Name, layer);

    /// <summary>Always holds: a tag needs no declaring.</summary>
    public bool AssertTagExists(string tag) => true;

    /// <summary>Always holds: a layer comes into being when it is first named.</summary>
    public bool AssertLayerExists(string layer) => true;

    protected override void OnCreated()
    {
        Bind(_defaultResultHandler);
        OnAwake();
    }

    /// <summary>Runs once at creation, after the first binding.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Binds and checks the behaviour's fields. May run more than once.</summary>
    protected abstract void OnValidation(OperationResultHandler handler);

    private void Bind(OperationResultHandler handler)
    {
        _resultHandler = handler;
        OnValidation(handler);
    }

    private T? ElementOn<T>(Node node, string label) where T : class
    {
        T? element = node.Get<T>();
        Report(element is null ? new ComponentNotExist(node, typeof(T)) : Found<T>(label, node));
        return element;
    }

    private bool AssertField<T>([NotNullWhen(true)] T? value, string fieldName)
    {
        Report(OperationResultMessage.OfField(value, fieldName, this));
        return value is not null;
    }

    private void Report(OperationResultMessage result) => _resultHandler?.Invoke(result);

    private static OperationResultMessage Found<T>(string label, Node? node) => new(true, $"{typeof(T).Name} - {label}", node);

    private static string Format(string format, object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);

    private static void WarnOfFailure(OperationResultMessage result)
    {
        if (!result.success)
            Log.Warning(result.message);
    }
}
