/*
 * Keeps the created components in creation order and passes hooks to the active ones. A component
 * enters through Add and waits in a second list until Settle finds it active and calls its
 * OnStart; only then do Update and LateUpdate reach it. Destruction is queued by TearDownLater and
 * carried out when Settle or DestroyAll drains the queue.
 */
namespace Engine;

/// <summary>All living objects and components, and the passes that the engine makes over them.</summary>
internal static class World
{
    private static readonly List<Component> s_components = [];
    private static readonly List<Component> s_unstarted = [];
    private static readonly Queue<Action> s_tearDowns = [];

    public static List<GameObject> Roots { get; } = [];

    public static IEnumerable<Component> ActiveComponents => s_components.Where(component => component.IsActive);

    public static void Add(Component component)
    {
        s_components.Add(component);
        s_unstarted.Add(component);
    }

    public static void TearDownLater(GameObject doomed) => s_tearDowns.Enqueue(doomed.TearDown);

    /// <summary>
    /// Unlike a destroyed object, which leaves the tree with its components, a removed component
    /// must also be detached from an object that lives on.
    /// </summary>
    public static void TearDownLater(Component doomed) => s_tearDowns.Enqueue(() =>
    {
        doomed.TearDown();
        doomed.GameObject.Detach(doomed);
    });

    /// <summary>Tears down what was destroyed and starts what is new, until neither is left.</summary>
    public static void Settle()
    {
        bool startedAny;
        do
        {
            TearDown();
            startedAny = false;
            // Components added by an OnStart lie beyond count, so they wait for the next round,
            // which first tears down whatever the hooks destroyed.
            for (int i = 0, count = s_unstarted.Count; i < count; i++)
            {
                var component = s_unstarted[i];
                if (!component.IsActive)
                    continue;
                startedAny = component.IsStarted = true;
                EngineLog.Guard(component, static c => c.OnStart());
            }
            // Inactive components stay listed and get their OnStart once a later call finds them
            // active.
            s_unstarted.RemoveAll(static component => component.IsStarted || component.IsRemoved);
        }
        while (startedAny);
    }

    public static void Update() => ForEachActive(static c => c.OnUpdate(), mustBeStarted: true);

    public static void LateUpdate() => ForEachActive(static c => c.OnLateUpdate(), mustBeStarted: true);

    public static void Notify(Action<Component> notice) => ForEachActive(notice, mustBeStarted: false);

    public static void DestroyAll(bool includePersistent)
    {
        // The scene goes first, so that its hooks can still reach what is persistent.
        if (includePersistent)
            DestroyAll(includePersistent: false);

        // A destroyed hook may create objects, for instance by asking for a singleton.
        const int kMaxRounds = 4;
        // The limit ends the loop even if hooks create new objects each round.
        for (int round = 0; round < (includePersistent ? kMaxRounds : 1); round++)
        {
            foreach (var root in Roots.Where(root => includePersistent || !root.IsPersistent).ToArray())
                root.Destroy();
            TearDown();
        }
    }

    private static void TearDown()
    {
        if (s_tearDowns.Count == 0)
            return;
        while (s_tearDowns.TryDequeue(out var tearDown))
            tearDown();
        // Removal is always queued along with its mark, so an empty queue means this scan would
        // find nothing.
        s_components.RemoveAll(static component => component.IsRemoved);
    }

    private static void ForEachActive(Action<Component> hook, bool mustBeStarted)
    {
        // Components added by a hook wait for the next pass; if the list shrinks from 5 to 3, the
        // loop ends at 3.
        for (int i = 0, count = s_components.Count; i < count && i < s_components.Count; i++)
        {
            var component = s_components[i];
            if (component.IsActive && (component.IsStarted || !mustBeStarted))
                EngineLog.Guard(component, hook);
        }
    }
}
