namespace Corvane.Baker;

/// <summary>A displacement that runs round a loop and loses some of its edge on every lap.</summary>
internal sealed class PluckedString
{
    private const float PluckedAt = 0.17f;

    private readonly DelayLine _loop;
    private readonly float _delay;
    private float _smoothed;

    public PluckedString(float period, Random random)
    {
        _loop = new DelayLine(period);

        // The smoothing in the loop is itself a sample long.
        _delay = period - 1;
        for (int i = 0; i < period; i++)
            _loop.Write((i < period * PluckedAt ? 1 - PluckedAt : -PluckedAt) + 0.4f * (random.NextSingle() - 0.5f));
    }

    public float Next()
    {
        _smoothed = (_smoothed + _loop.Read(_delay)) / 2;
        _loop.Write(_smoothed);
        return _smoothed;
    }
}
