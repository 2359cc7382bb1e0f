namespace Corvane.Core;

/// <summary>Searches, copies and lazy views of lists and sequences.</summary>
public static class IListExtensions
{
    extension<T>(IReadOnlyList<T> list)
    {
        public int FindIndex(Func<T, bool> match)
        {
            for (int i = 0; i < list.Count; i++)
            {
                if (match(list[i]))
                    return i;
            }

            return -1;
        }

        public int IndexOf(T item) => list.FindIndex(other => EqualityComparer<T>.Default.Equals(other, item));

        public T Random() => list[Dice.Shared.Range(0, list.Count)];

        public List<T> Copy() => [.. list];

        /// <summary>Both hold the same elements equally often, in any order.</summary>
        public bool SameContent(IReadOnlyList<T> other) => list.Count == other.Count && list.All(other.Copy().Remove);
    }

    extension<T>(IList<T> list)
    {
        public IList<T> Mutate(Func<T, T> change) => list.Mutate((item, _) => change(item));

        public IList<T> Mutate(Func<T, int, T> change)
        {
            for (int i = 0; i < list.Count; i++)
                list[i] = change(list[i], i);
            return list;
        }
    }

    extension<T>(IEnumerable<T> sequence)
    {
        public T? Find(Func<T, bool> match) => sequence.FirstOrDefault(match);

        public List<T> CreateList() => [.. sequence];

        public T[] CreateArray() => [.. sequence];

        public IEnumerable<T> Head(T item) => sequence.Prepend(item);

        public IEnumerable<T> Tail(T item) => sequence.Append(item);

        public IEnumerable<T> FindAll(Func<T, bool> predicate) => sequence.Where(predicate);

        public IEnumerable<T> ExcludeAll(Func<T, bool> predicate) => sequence.Where(item => !predicate(item));

        /// <summary>Leaves elements out of the result; the source is not changed.</summary>
        public IEnumerable<T> RemoveAll(Func<T, bool> predicate) => sequence.ExcludeAll(predicate);

        public IEnumerable<TResult> ConvertAll<TResult>(Func<T, TResult> converter) => sequence.Select(converter);
    }
}
