namespace Corvane.Music;

/// <summary>Where the slots lie across the track: lanes 0, 1 and 2, with slots 3 and 4 between them.</summary>
public static class LaneUtils
{
    public const int MAX_LANE = 3;
    public const float MIN_STEER_X = -5.8f;
    public const float MAX_STEER_X = 5.8f;
    public const float MIN_LANE_X = -6.95f;
    public const float MAX_LANE_X = 7.05f;
    public const float LANE_WIDTH = 4.667f;
    public const float HALF_LANE_WIDTH = LANE_WIDTH * 0.5f;

    public const int MiddleSlot = 1;

    public static ReadOnlySpan<int> SlotsLeftToRight => [0, 3, 1, 4, 2];

    public static float GetLanePosition(int slot) =>
        slot < MAX_LANE ? MIN_LANE_X + LANE_WIDTH * slot + HALF_LANE_WIDTH : MIN_LANE_X + LANE_WIDTH * (slot - 2);
}
