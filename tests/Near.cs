namespace Taldor.Tests;

/// <summary>Assertions on places and turns, to within so many metres or degrees.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but got {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float within = 0.01f) =>
        Assert.True(Rotations.Angle(expected, actual) <= within, $"Expected {expected.Angles()}, but got {actual.Angles()}.");
}
