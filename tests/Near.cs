namespace Taldor.Tests;

/// <summary>Assertions on places and turns.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float metres = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= metres, $"Expected {expected} within {metres}, but got {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.01f) =>
        Assert.True(Rotations.Angle(expected, actual) <= degrees, $"Expected {expected.Angles()}, but got {actual.Angles()}.");
}
