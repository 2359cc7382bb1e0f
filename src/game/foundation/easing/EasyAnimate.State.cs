namespace Corvane.Core;

// What a channel holds.
public sealed partial class EasyAnimate
{
    /// <summary>One animation on the owner's clock.</summary>
    public interface IState
    {
        bool Paused { get; set; }

        float StartTime { get; set; }

        /// <summary>False once the animation has run its time.</summary>
        bool Update(float currentTime);

        void Complete();
    }

    /// <summary>Hands a setter the values between a start and an end.</summary>
    public sealed class State<T> : IState where T : struct
    {
        public T startValue;
        public T endValue;
        public float duration;
        public required Func<T, T, float, T> interpolator;
        public Action<T>? setter;
        public Action? onCompleted;

        public bool Paused { get; set; }

        public float StartTime { get; set; }

        public bool Update(float currentTime)
        {
            if (currentTime < StartTime)
                return true;
            if (currentTime >= StartTime + duration)
                return false;

            setter?.Invoke(interpolator(startValue, endValue, (currentTime - StartTime) / duration));
            return true;
        }

        public void Complete()
        {
            setter?.Invoke(endValue);
            onCompleted?.Invoke();
        }
    }
}
