/*
 * Pins down when objects start, stop and go away, and in what order their hooks run. ProbeObject
 * makes an object whose Probe writes each hook into m_calls under the object's name, and the tests
 * compare that list. Creating and destroying act partly at once and partly in the next frame, so
 * where a test calls RunFrames matters.
 */
namespace Solitaire.Tests;

public class GameObjectTests : EngineTest
{
    private readonly List<string> m_calls = [];

    [Fact]
    public void HooksRunInOrderAndTearDownComesBeforeANewStart()
    {
        var old = GameObject.Create(() => ProbeObject("old"));
        Assert.Equal(["old created", "old enabled"], m_calls);
        RunFrames();
        m_calls.Clear();

        GameObject.Create(() => ProbeObject("new"));
        old.Destroy();
        Assert.Null(GameObject.Find("old"));
        RunFrames();

        // The new object exists before the old one is destroyed, yet its OnStart waits until the
        // old one is torn down.
        Assert.Equal(["new created", "new enabled", "old disabled", "old destroyed", "new start", "new update"], m_calls);
    }

    [Fact]
    public void AChildMovedOutOfADestroyedParentLivesOnInItsPlace()
    {
        var parent = new GameObject("parent") { Position = new(2, 1), Scale = new(2), Rotation = 90 };
        var child = ProbeObject("child");
        child.SetParent(parent);
        child.LocalPosition = new(1, 0);

        parent.Destroy();
        // The child leaves after Destroy but before the frame that tears the parent down, and that
        // spares it.
        child.SetParent(null, keepWorldPlace: true);
        RunFrames();

        Assert.True(child.Require<Probe>().IsActive);
        // The local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by (2,
        // 1), which gives (2, 3).
        Assert.Equal((new Vector2(2, 3), new Vector2(2), 90), (child.Position, child.Scale, child.Rotation));
    }

    [Fact]
    public void WaitingFollowsItsOwnTimeAndEndsWithTheObject()
    {
        var probe = ProbeObject("probe").Require<Probe>();
        bool scaled = false, real = false, late = false;
        probe.After(0.1f, () => scaled = true);
        probe.AfterReal(0.1f, () => real = true);
        probe.After(1, () => late = true);

        Time.Scale = 0;
        RunSeconds(0.5f);
        // With the scale at 0 only the real-time wait gets anywhere.
        Assert.Equal((false, true), (scaled, real));

        Time.Scale = 1;
        RunSeconds(0.5f);
        // The last call has waited 0.5 of its 1 second; the second that follows would bring it due
        // if the object still lived.
        probe.GameObject.Destroy();
        RunSeconds(1);
        Assert.Equal((true, false), (scaled, late));
    }

    [Fact]
    public void ASceneLoadKeepsOnlyPersistentObjectsAndAnExceptionDoesNotEndTheFrame()
    {
        var kept = new GameObject("kept") { IsPersistent = true };
        var dropped = new GameObject("dropped");
        Scenes.Register("next", () => ProbeObject("fresh"));
        // Thrown in the same frame that loads the scene, which must still finish and update the
        // new object.
        App.Post(() => throw new InvalidOperationException("boom"));

        Scenes.Load("next");
        RunFrames();

        Assert.Equal((true, false), (kept.IsAlive, dropped.IsAlive));
        Assert.Contains("fresh update", m_calls);
        Assert.Equal(["InvalidOperationException: boom"], TakeErrors());
    }

    [Fact]
    public void ADelayedCallThatFallsDueInTheFrameOfAnAncestorsDestructionIsDropped()
    {
        var parent = new GameObject("parent");
        var probe = GameObject.Create(() => ProbeObject("child"), parent).Require<Probe>();
        // This call is asked for before the child's and falls due in the same frame, so the parent
        // goes while the child's call is already due.
        new GameObject("killer").Add(new Probe([])).After(0, parent.Destroy);
        probe.After(0, () => m_calls.Add("late"));

        RunFrames();

        Assert.DoesNotContain("late", m_calls);
    }

    [Fact]
    public void WhatATemplateDoesOutsideItsOwnTreeStillRunsTheHooks()
    {
        var old = ProbeObject("old");
        m_calls.Clear();

        // Both side effects happen while the template is still being built, and their hooks must
        // neither be lost nor wait for the screen.
        GameObject.Create(() =>
        {
            old.Destroy();
            ProbeObject("singleton");
            return ProbeObject("screen");
        });

        // There is no "old destroyed", because no frame runs here.
        Assert.Equal(["old disabled", "singleton created", "singleton enabled", "screen created", "screen enabled"], m_calls);
    }

    [Fact]
    public void AnObjectMovedUnderOneThatIsGoneIsTornDownToo()
    {
        var (gone, moved) = (new GameObject("gone"), ProbeObject("moved"));
        gone.Destroy();
        RunFrames();

        // The parent was torn down a frame ago, so the moved object cannot count on that tear-down
        // to take it along.
        moved.SetParent(gone);
        RunFrames();

        Assert.Equal(["moved disabled", "moved destroyed"], m_calls[^2..]);
    }

    private GameObject ProbeObject(string name) => new GameObject(name).Add(new Probe(m_calls)).GameObject;

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        /// <summary>
        /// C# asks for protected internal here because the engine's internals are visible to the
        /// tests; the host's sheets override the same hooks as protected.
        /// </summary>
        protected internal override void OnStart() => Note("start");

        protected internal override void OnUpdate() => Note("update");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        /// <summary>
        /// Reads the name at each call, so it must still be readable in OnDestroyed.
        /// </summary>
        private void Note(string hook) => calls.Add($"{GameObject.Name} {hook}");
    }
}
