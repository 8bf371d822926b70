/*
 * Checks when singletons are created, where they live and when they are let go. Plain stands for
 * the ordinary kind and Tool for the kind that is a component on an object; both record their
 * set-up calls, so a second one would show.
 */
namespace Solitaire.Tests;

public class SingletonTests : EngineTest
{
    [Fact]
    public void APlainSingletonIsSetUpOnceAndForgottenWhenTheAppStops()
    {
        var first = Plain.S;
        Assert.Same(first, Plain.S);
        // Plain asks for S during its own set-up. It must get the instance being set up, or
        // creation would start again without end.
        Assert.Equal([first], first.SeenDuringInit);

        App.Stop();
        Assert.NotSame(first, Plain.S);
    }

    [Fact]
    public void ComponentSingletonsLiveOnPersistentObjects()
    {
        Assert.Equal("[Tools]/Timer", Timer.S.GameObject.Path);
        Assert.Same(Timer.S.GameObject.Parent, Tool.S.GameObject.Parent);
        Assert.Equal("Singleton of OrientationMgr", OrientationMgr.S.GameObject.Path);
        Assert.All(GameObject.Roots, root => Assert.True(root.IsPersistent));
    }

    [Fact]
    public void AComponentInTheSceneIsTakenAndReplacedOnceDestroyed()
    {
        var placed = new GameObject("Placed").Add<Tool>();
        // An instance already in the scene is taken over and set up, not joined by a second one.
        Assert.Same(placed, Tool.S);
        Assert.Equal(1, Tool.S.Inits);

        placed.GameObject.Destroy();
        Assert.NotSame(placed, Tool.S);
    }

    [Fact]
    public void NothingIsCreatedAfterQuit()
    {
        // Created first, so that quitting has an object to remove.
        _ = Timer.S;
        App.Quit();

        Assert.Null(Timer.S);
        Assert.Empty(GameObject.Roots);
    }

    private sealed class Plain : TSingleton<Plain>
    {
        public List<Plain> SeenDuringInit { get; } = [];

        public override void OnSingletonInit() => SeenDuringInit.Add(S);
    }

    [TOrbSingleton("[Tools]/Tool")]
    private sealed class Tool : TOrbSingleton<Tool>
    {
        public int Inits { get; private set; }

        public override void OnSingletonInit() => Inits++;
    }
}
