namespace Taldor.Shell;

/// <summary>Sums of coins that stop at the largest number the files can hold, where plain ones would turn negative.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
