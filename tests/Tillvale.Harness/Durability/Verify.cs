namespace Tillvale.Harness;

/// <summary>Checks for trials that run both as tests and from the tools.</summary>
internal static class Verify
{
    public static void That(bool condition, string failure)
    {
        if (!condition)
        {
            throw new InvalidOperationException(failure);
        }
    }
}
