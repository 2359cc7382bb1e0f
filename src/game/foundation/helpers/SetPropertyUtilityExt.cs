namespace Corvane.Core;

/// <summary>Stores a value and says whether that changed anything.</summary>
public static class SetPropertyUtilityExt
{
    public static bool SetClass<T>(ref T currentValue, T newValue) where T : class? => Set(ref currentValue, newValue);

    public static bool SetColor(ref Color currentValue, Color newValue) => Set(ref currentValue, newValue);

    private static bool Set<T>(ref T current, T wanted)
    {
        if (EqualityComparer<T>.Default.Equals(current, wanted))
            return false;

        current = wanted;
        return true;
    }
}
