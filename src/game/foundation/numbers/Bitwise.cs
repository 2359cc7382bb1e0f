namespace Corvane.Core;

/// <summary>Flag tests on plain integers.</summary>
public static class Bitwise
{
    /// <summary>Every one of the flags is set.</summary>
    public static bool Has(int value, int eval) => (value & eval) == eval;

    /// <summary>At least one of the flags is set.</summary>
    public static bool Contains(int value, int eval) => (value & eval) != 0;

    public static bool Is(int value, int eval) => value == eval;

    public static int Add(int value, int addValue) => value | addValue;

    public static int Remove(int value, int removeValue) => value & ~removeValue;

    public static int Mask(int value, int eval) => value & eval;
}
