/*
 * Checks what object pools keep, reset and destroy. Resettable counts its resets, so a test can
 * tell that an object was given back even when the pool did not keep it. One test uses the shared
 * pool manager, the other pools that are components of an owner.
 */
namespace Solitaire.Tests;

public class PoolTests : EngineTest
{
    /// <summary>
    /// A maximum of 0 means no limit, so all five objects are kept.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 5)]
    public void APoolKeepsUpToItsLimitAndResetsEveryObjectGivenBack(int maxCount, int kept)
    {
        var pools = GameObjectPoolMgr.S;
        pools.AddPool("Coin", Template, maxCount, 0);
        var taken = Enumerable.Range(0, 5).Select(_ => pools.Allocate("Coin")).OfType<GameObject>().ToList();

        taken.ForEach(pools.Recycle);

        Assert.Equal(kept, taken.Count(coin => coin is { IsAlive: true, IsActive: false }));
        Assert.Equal([1, 1, 1, 1, 1], taken.Select(coin => coin.Require<Resettable>().Resets));
        // The object kept last is handed out first.
        Assert.Same(taken[kept - 1], pools.Allocate("Coin"));

        pools.RemoveAllPool(deletePrefab: true);
        Assert.Null(pools.Allocate("Coin"));
        Assert.Equal(["Allocate Not Find Pool:Coin"], TakeErrors());
    }

    [Fact]
    public void AScreensPoolsTakeTheirSpareObjectsWithThem()
    {
        var owner = new GameObject("Owner");
        var (single, several) = (owner.Add(new ObjectPool(Template, 2)), owner.Add(new ObjectPools([Template], [2])));
        RunFrames();
        var (inactive, active) = (single.GetObject(), several.GetObject(0));
        Assert.Equal((false, true), (inactive.Active, active.Active));

        owner.Destroy();
        RunFrames();

        // Objects already handed out outlive the owner; the spare ones are gone with it.
        Assert.Equal([active, inactive], GameObject.Roots);
    }

    private static GameObject Template() => Kit.Root<Resettable>(_ => []);

    private sealed class Resettable : PoolObjectComponent
    {
        public int Resets { get; private set; }

        public override void OnReset2Cache() => Resets++;
    }
}
