using System.Collections;

namespace Corvane.Engine;

/// <summary>A read-only window on a list, which can be walked without allocating and does not mind the list changing.</summary>
public readonly struct ListView<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public Enumerator GetEnumerator() => new(items);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<T> items) : IEnumerator<T>
    {
        private int _index = -1;

        public readonly T Current => items[_index];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < items.Count;

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
