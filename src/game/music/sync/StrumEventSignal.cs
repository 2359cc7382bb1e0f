using System.Runtime.CompilerServices;

namespace Corvane.Audio;

/// <summary>Turns a level's beats into pulses: at each it drops to 0, rises to 1 and falls back to its floor.</summary>
public sealed class StrumEventSignal : MusicSyncSignal
{
    private enum Phase { Idle, Rising, Falling }

    public float minStrength;

    /// <summary>The longest rise or fall, in seconds.</summary>
    public float fadeInterval = 0.3f;

    // Weak, since the signal outlives every run and each run plays a copy of its level.
    private readonly ConditionalWeakTable<SongLevelInfo, StrumFeedIterator> _cachedLevels = [];
    private StrumFeedIterator? feedIterator;
    private Phase _phase;
    private float _fadeTime;
    private float _curFadeInterval;

    public static bool ValidStrum(BeatItem beat) => beat.color != EntityType.Obstacle;

    /// <summary>The feed is built now, before the player's music delay is added to the level's beats.</summary>
    public override void SetLevelInfo(SongLevelInfo? levelInfo)
    {
        if (levelInfo is not null)
            _cachedLevels.GetValue(levelInfo, static level => new StrumFeedIterator(level, ValidStrum, 0));
    }

    public override void UpdatePlay(float deltaTime)
    {
        if (musicSync is null || feedIterator?.ExecuteEvents(PlayedTime + Offset, 0, this) == true)
            return;

        float before = _strength;
        if (_phase != Phase.Idle)
            Fade(deltaTime);
        if (_strength != before)
            Invoke(EventSignalChange);
    }

    public void OnEvent(BeatItem beatItem, BeatItem nextBeatItem, double targetTime)
    {
        float halfGap = (float)(nextBeatItem.time - beatItem.time) / 2;
        _fadeTime = _curFadeInterval = halfGap > 0 ? float.Min(halfGap, fadeInterval) : fadeInterval;
        _phase = Phase.Rising;
        if (_strength == 0)
            return;

        _strength = 0;
        Invoke(EventSignalChange);
    }

    protected override void OnBeginPlay(double jumpToTime)
    {
        if (musicSync?.GetSongLevelInfo() is not { } level)
            return;

        if (_cachedLevels.TryGetValue(level, out feedIterator))
            feedIterator.JumpToTime(jumpToTime);
        else
            feedIterator = new StrumFeedIterator(level, ValidStrum, jumpToTime);
    }

    private void Fade(float deltaTime)
    {
        if (_fadeTime <= 0)
        {
            (_phase, _fadeTime) = _phase == Phase.Rising ? (Phase.Falling, _curFadeInterval) : (Phase.Idle, 0);
            return;
        }

        _fadeTime = float.Max(0, _fadeTime - deltaTime);
        _strength = float.Lerp(_strength, _phase == Phase.Rising ? 1 : minStrength, 1 - _fadeTime / _curFadeInterval);
    }
}
