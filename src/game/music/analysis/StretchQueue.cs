namespace Corvane.Music;

/// <summary>
/// Hands out the stretches of a song to threads. Each goes on where it left off, which costs it no seek; one that meets
/// another's work takes over the second half of the longest run that is left.
/// </summary>
internal sealed class StretchQueue(int count)
{
    // After a seek a decoder decodes a few packets again, so a thread leaves a short run to the one that leads into it.
    private const int ShortestRunToShare = 4;

    private readonly Lock _lock = new();
    private readonly bool[] _taken = new bool[count];

    /// <summary>Gives -1 when what is left is best finished by the threads at work on it.</summary>
    /// <remarks>A thread's first call, after -1, takes the first stretch, so every run that is left has a thread at work
    /// just before it, which will go on into it.</remarks>
    public int TakeAfter(int previous)
    {
        lock (_lock)
        {
            int next = previous + 1 < count && !_taken[previous + 1] ? previous + 1 : SecondHalfOfLongestRun();
            if (next >= 0)
                _taken[next] = true;
            return next;
        }
    }

    private int SecondHalfOfLongestRun()
    {
        (int Start, int Length) longest = (-1, 0);
        int start = Array.IndexOf(_taken, false);
        while (start >= 0)
        {
            int end = Array.IndexOf(_taken, true, start) is var taken and >= 0 ? taken : count;
            if (end - start > longest.Length)
                longest = (start, end - start);
            start = Array.IndexOf(_taken, false, end);
        }
        return longest.Length < ShortestRunToShare ? -1 : longest.Start + longest.Length / 2;
    }
}
