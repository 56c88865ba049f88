/*
 * Extends Assert with a distance check for points and a check that work allocates no managed
 * memory.
 */
namespace Tillvale.Tests;

/// <summary>The assertions that a game needs beyond the usual ones.</summary>
internal static class Assertions
{
    extension(Assert)
    {
        public static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
            Assert.True(
                Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}.");

        // Counts only what the calling thread allocates, and includes what a first call sets up,
        // so warm the work up beforehand.
        public static void AllocatesNothing(Action work)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
