namespace Tillvale.Harness;

/// <summary>The keys that stand in for the loader's two joysticks, held or let go as a thumb would tilt each stick.</summary>
public static class LoaderKeys
{
    // How far a thumb would tilt a stick before a key stands in for it.
    private const float Tilt = 0.3f;

    /// <summary>
    /// Holds the keys of one hand for a tilt and lets go of the others: the left hand drives, the right works the arms,
    /// up and down raising and lowering, right tipping the bucket.
    /// </summary>
    public static void Hold(bool isDriving, Vector2 tilt)
    {
        var (up, down, right, left) = isDriving ? (Key.W, Key.S, Key.D, Key.A) : (Key.Up, Key.Down, Key.Right, Key.Left);
        foreach (var (key, isHeld) in (ReadOnlySpan<(Key, bool)>)
            [(up, tilt.Y > Tilt), (down, tilt.Y < -Tilt), (right, tilt.X > Tilt), (left, tilt.X < -Tilt)])
        {
            Action<Key> press = isHeld ? InputFeed.KeyDown : InputFeed.KeyUp;
            press(key);
        }
    }
}
