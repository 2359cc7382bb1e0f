namespace Corvane.Gameplay;

public delegate void OnStarEventHandler(int starIndex, Vector3 worldPos);

/// <summary>The record of a run. It outlives the ship, and is reset rather than replaced between runs.</summary>
public sealed class PlayerData
{
    public const int MaxLife = 1;

    private const int StarBits = 8;

    public event OnStarEventHandler? OnStarChange;

    public int Life { get; private set; } = MaxLife;

    /// <summary>One bit for each star of the level that has been collected.</summary>
    public byte Stars { get; private set; }

    public int ReviveCount { get; private set; }

    /// <summary>The shields used.</summary>
    public int CostItemCount { get; set; }

    public PlayerScore PlayerScore { get; } = new();

    public int Score => PlayerScore.Score;

    public void Reset()
    {
        (Life, Stars, ReviveCount, CostItemCount) = (MaxLife, 0, 0, 0);
        PlayerScore.Reset();
    }

    public void Cleanup() => Reset();

    public void SetLife(int life) => Life = life;

    public void ReduceLife() => Life = int.Max(0, Life - 1);

    public void Revive() => (Life, ReviveCount) = (MaxLife, ReviveCount + 1);

    /// <summary>A star that has no bit is still announced.</summary>
    public void AddStar(int starIndex, Vector3 worldPos)
    {
        if (starIndex is >= 0 and < StarBits)
            Stars |= (byte)(1 << starIndex);
        OnStarChange?.Invoke(starIndex, worldPos);
    }
}
