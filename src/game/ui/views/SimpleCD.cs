namespace Corvane.UI;

/// <summary>A countdown drawn with one sprite to a digit.</summary>
public sealed class SimpleCD : Behaviour
{
    /// <summary>The places, from left to right.</summary>
    public Image[] _images = [];

    /// <summary>The digits 0 to 9.</summary>
    public Sprite[] _numbers = [];

    public int Seconds { get; private set; }

    public void SetCD(int cd)
    {
        Seconds = int.Max(cd, 0);
        Span<char> digits = stackalloc char[10];
        Seconds.TryFormat(digits, out int length);
        for (int place = 0; place < _images.Length; place++)
        {
            _images[place].Node.Active = place < length;
            if (place < length && digits[place] - '0' < _numbers.Length)
                _images[place].Sprite = _numbers[digits[place] - '0'];
        }
    }
}
