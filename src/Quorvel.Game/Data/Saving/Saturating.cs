namespace Util;

/// <summary>Arithmetic on saved numbers, which stops at the ends of an int's range instead of wrapping round.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static int Multiply(int a, int b) => int.CreateSaturating((long)a * b);
}
