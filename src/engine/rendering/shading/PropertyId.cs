using System.Collections.Concurrent;

namespace Corvane.Engine.Rendering;

/// <summary>The number that stands for a shader property's name. Keep it for anything written every frame.</summary>
public readonly record struct PropertyId
{
    private static readonly ConcurrentDictionary<string, int> Numbers = new();
    private static readonly ConcurrentDictionary<PropertyId, PropertyId> Transforms = new();
    private static int _last;

    public PropertyId(string name) => Number = Numbers.GetOrAdd(name, static _ => Interlocked.Increment(ref _last));

    public int Number { get; }

    /// <summary>The vector that holds this texture's scale and offset: "_MainTexTransform" for "_MainTex".</summary>
    internal PropertyId Transform => Transforms.GetOrAdd(this, static texture => new PropertyId($"{texture}Transform"));

    public static implicit operator PropertyId(string name) => new(name);

    public override string ToString()
    {
        int number = Number;
        return Numbers.FirstOrDefault(entry => entry.Value == number).Key ?? "";
    }
}
