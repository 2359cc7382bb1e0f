namespace Corvane.Engine.Audio;

/// <summary>Hands the latest value from one thread to another. Neither ever waits, and neither sees half a value.</summary>
public sealed class Mailbox<T> where T : struct
{
    private const int Unread = 4;

    // One slot is the writer's, one the reader's, and they trade theirs for the third.
    private readonly T[] _slots = new T[3];
    private int _writing;
    private int _reading = 1;
    private int _spare = 2;

    public void Post(in T value)
    {
        _slots[_writing] = value;
        _writing = Interlocked.Exchange(ref _spare, _writing | Unread) & ~Unread;
    }

    public T Read()
    {
        if ((Volatile.Read(ref _spare) & Unread) != 0)
            _reading = Interlocked.Exchange(ref _spare, _reading) & ~Unread;
        return _slots[_reading];
    }
}
