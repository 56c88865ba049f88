namespace Tillvale;

/// <summary>A scene object that publishes itself for as long as it exists. The one created last wins.</summary>
public abstract class StaticComponent<T> : Component
    where T : StaticComponent<T>
{
    private static readonly RunLocal<T?> Published = new();

    public static T? Instance => Published.Value.IsAlive() ? Published.Value : null;

    /// <summary>The instance, for a caller that cannot run without it.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is in the scene.");

    protected override void OnCreated() => Published.Value = (T)this;

    /// <summary>For one that lets the first win: publishes it, or destroys it and says false if another lives.</summary>
    protected bool PublishUnlessAnother()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return false;
        }

        Published.Value = (T)this;
        return true;
    }

    protected override void OnDestroyed()
    {
        if (Published.Value == this)
        {
            Published.Value = null;
        }
    }
}
