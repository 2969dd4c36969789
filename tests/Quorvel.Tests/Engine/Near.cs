/*
 * Compares points by their distance, which must stay below 0.01; flat points get a z of 0 and take
 * the same path.
 */
namespace Quorvel.Tests;

/// <summary>Asserts on points, up to their rounding.</summary>
internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual) => Equal(new Vector3(expected, 0), new Vector3(actual, 0));

    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but found {actual}.");
}
