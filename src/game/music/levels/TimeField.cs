namespace Corvane.Music;

/// <summary>A moment of a song in minutes and seconds, never before its start.</summary>
public record struct TimeField
{
    public int Minutes;
    public double Seconds;

    public TimeField(double totalSeconds) => TotalSeconds = totalSeconds;

    public double TotalSeconds
    {
        readonly get => Seconds + Minutes * 60;
        set
        {
            double total = double.Max(value, 0);
            Minutes = (int)(total / 60);
            Seconds = total - Minutes * 60;
        }
    }
}
