namespace Tillvale.Engine;

/// <summary>The loaded scenes and the life of everything in them.</summary>
public static class World
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Raised before a scene is unloaded, while everything in it is still alive.</summary>
    public static RunEvent<Action<Scene>> SceneUnloading { get; } = new();

    /// <summary>The scenes in the order they were loaded. The first one lasts for the whole run.</summary>
    public static IReadOnlyList<Scene> Scenes => Current.Value.Scenes;

    /// <summary>The scene that objects without a parent join; the first, unless another is chosen.</summary>
    public static Scene ActiveScene
    {
        get => Current.Value.Chosen ?? Scenes[0];
        set => Current.Value.Chosen = value;
    }

    /// <summary>The number of enabled components.</summary>
    public static int ComponentCount => Current.Value.Started.Count + Current.Value.Waiting.Count;

    /// <summary>Builds the scene whose template is at a resource path, beside those already loaded.</summary>
    public static Scene LoadScene(string path) => AddScene(path, Resources.Load<Template>(path).Build());

    /// <summary>Makes a tree a scene. Its creation hooks run now; its objects start with the next frame.</summary>
    public static Scene AddScene(string path, SceneObject root)
    {
        var scene = new Scene(path, root, Clock.Time);
        Current.Value.Scenes.Add(scene);
        while (Current.Value.EarlyComers.TryDequeue(out var lasting))
        {
            lasting.Transform.SetParent(root.Transform);
        }

        root.BecomeSceneRoot();
        return scene;
    }

    /// <summary>Destroys a scene. Like any destruction, that is complete when the frame has ended.</summary>
    public static void UnloadScene(Scene scene)
    {
        SceneUnloading.Raise(scene);

        var state = Current.Value;
        state.Scenes.Remove(scene);
        if (state.Chosen == scene)
        {
            state.Chosen = null;
        }

        scene.Root.Destroy();
    }

    /// <summary>Brings a dormant tree to life under a parent, or in the active scene.</summary>
    public static SceneObject Spawn(SceneObject tree, Transform? parent = null)
    {
        tree.Transform.SetParent(parent ?? ActiveScene.Root.Transform);
        return tree;
    }

    /// <summary>Brings a dormant tree to life in the scene that is never unloaded, as soon as there is one.</summary>
    public static SceneObject SpawnLasting(SceneObject tree)
    {
        if (Scenes.Count > 0)
        {
            return Spawn(tree, Scenes[0].Root.Transform);
        }

        Current.Value.EarlyComers.Enqueue(tree);
        return tree;
    }

    /// <summary>The first component of a type in any scene, in the order of the tree.</summary>
    public static T? Find<T>(bool includeInactive = false, Func<T, bool>? where = null)
        where T : class
    {
        foreach (var scene in Current.Value.Scenes)
        {
            if (scene.Root.FindInChildren(includeInactive, where) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of a type in all scenes, in the order of the tree.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Scenes.SelectMany(scene => scene.Root.FindAllInChildren<T>(includeInactive))];

    internal static void Track(Component component, bool isEnabled)
    {
        var state = Current.Value;
        switch (component.HasStarted, isEnabled)
        {
            case (true, true): state.Started.Add(component); break;
            case (true, false): state.Started.Remove(component); break;
            case (false, true): state.Waiting.Add(component); break;
            case (false, false): state.Waiting.Remove(component); break;
        }
    }

    internal static void StartPending()
    {
        var state = Current.Value;

        // A start may wake further objects, and they too must have started before this frame reaches them.
        for (var hasStartedAny = true; hasStartedAny;)
        {
            hasStartedAny = false;
            foreach (var component in state.Waiting)
            {
                state.Waiting.Remove(component);
                state.Started.Add(component);
                component.Start();
                hasStartedAny = true;
            }
        }
    }

    internal static void Broadcast(Hook hook)
    {
        foreach (var component in Current.Value.Started.Hearing(hook))
        {
            component.Invoke(hook);
        }
    }

    internal static void DestroyLater(Component component) => Current.Value.Condemned.Enqueue(component);

    internal static void DestroyPending()
    {
        while (Current.Value.Condemned.TryDequeue(out var component))
        {
            component.FinishDestruction();
        }
    }

    private sealed class State
    {
        public List<Scene> Scenes { get; } = [];

        public Scene? Chosen { get; set; }

        public RunningSet<Component> Waiting { get; } = new();

        public StartedComponents Started { get; } = new();

        public Queue<SceneObject> EarlyComers { get; } = [];

        public Queue<Component> Condemned { get; } = [];
    }
}
