namespace Corvane.Gameplay;

public delegate void OnChangeEventHandler(int level, PlayerLevelDef levelInfo, bool hasIncremented);

public delegate void OnProgressEventHandler(float progress);

/// <summary>The player level. Hits fill a pump, and one more climbs a level; a miss empties it and drops a level.</summary>
public sealed class PlayerLevelController
{
    public event Action? OnPumpAdd;

    public event Action? OnPumpFail;

    public event OnChangeEventHandler? OnLevelChange;

    /// <summary>How full the pump is, from 0 to 1.</summary>
    public event OnProgressEventHandler? OnProgressChange;

    public bool DisableLevelDown { get; set; }

    public float pumpValue { get; private set; }

    public int CurrentLevel { get; private set; }

    public PlayerLevelDef CurrentLevelInfo => Levels.GetDef(CurrentLevel);

    public int LevelCount => Levels.LevelCount;

    private static PlayerLevelConfig Levels => Xls.Instance.playerLevelConfig;

    public PlayerLevelDef GetLevelInfo(int level) => Levels.GetDef(int.Min(level, LevelCount - 1));

    /// <summary>Leaves the pump as it is.</summary>
    public void SetLevel(int level)
    {
        if (level == CurrentLevel)
            return;

        bool hasIncremented = level > CurrentLevel;
        CurrentLevel = level;
        OnLevelChange?.Invoke(level, CurrentLevelInfo, hasIncremented);
    }

    public void AddPump()
    {
        int limit = CurrentLevelInfo.IncreaseLimit;
        if (pumpValue < limit)
            SetPumpValue(float.Min(pumpValue + 1, limit));
        else if (CurrentLevel < LevelCount - 1)
            StartLevel(CurrentLevel + 1, hasIncremented: true);
        else
            ResetPump();
        OnPumpAdd?.Invoke();
    }

    public void FailedPump()
    {
        ResetPump();
        OnPumpFail?.Invoke();
        if (!DisableLevelDown)
            LevelDown();
    }

    public void LevelDown()
    {
        if (CurrentLevel > 0)
            StartLevel(CurrentLevel - 1, hasIncremented: false);
    }

    public void SetPumpValue(float value)
    {
        if (value == pumpValue)
            return;

        pumpValue = value;
        UpdateProgress();
    }

    public void ResetPump() => SetPumpValue(0);

    public void UpdateProgress() => OnProgressChange?.Invoke(float.Min(1, pumpValue / CurrentLevelInfo.IncreaseLimit));

    /// <summary>Announces the first level even if it was the current one, so that every listener starts from it.</summary>
    public void Reset()
    {
        DisableLevelDown = false;
        StartLevel(0, hasIncremented: false);
    }

    private void StartLevel(int level, bool hasIncremented)
    {
        CurrentLevel = level;
        ResetPump();
        OnLevelChange?.Invoke(level, CurrentLevelInfo, hasIncremented);
    }
}
