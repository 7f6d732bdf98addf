/*
 * Checks how an object pool hands out, recycles and loses its objects. The constructor clears the
 * static state first, then registers the template, which must exist before CreatePool asks for
 * three copies of it. Tests draw through Take and inspect either the objects or the pool's own
 * list.
 */
using Thornwake.Tests;

namespace Thornwake.Game.Tests;

public class PoolTests : WorldTest
{
    sealed class Behaviour : Component;

    readonly PoolData pool;

    public PoolTests()
    {
        GameStatics.Reset();
        Assets.Catalog.AddTemplate("Prefabs/Effects/Spark_Prefab", spark => spark.AddChild("Glow"));
        PoolManager.Initialize();
        pool = PoolManager.CreatePool("Effects/", "Spark", 3);
    }

    static SceneObject Take() => PoolManager.GetObjectFromPool("Spark")!;

    [Fact]
    public void AnEmptyPoolRecyclesItsOldestObjectOrGrowsOrRefuses()
    {
        SceneObject[] taken = [Take(), Take(), Take()];
        // The added component shows that recycling strips whatever the last user left on the
        // object.
        taken[0].Add<Behaviour>();
        Assert.Same(taken[0], Take());
        Assert.True(taken[0] is { ActiveInScene: true, Parent: null, Components: [], Name: "Spark_Prefab" });
        // The recycled object moves to the back, so the next one to be reused is taken[1].
        Assert.Equal([taken[1], taken[2], taken[0]], pool.inUseObjects);

        pool.forceReturn = false;
        Assert.Null(Take());
        pool.allowNew = true;
        Assert.DoesNotContain(Take(), taken);
    }

    [Fact]
    public void NoObjectIsHandedOutTwiceOrDestroyed()
    {
        var (twice, lost) = (Take(), Take());
        PoolManager.ReturnObjectToPool("Spark", twice);
        // A second return must not list the object twice, or two later takers would share it.
        PoolManager.ReturnObjectToPool("Spark", twice);
        // An object returned to an unknown pool is destroyed, yet the pool can still supply three
        // living ones below.
        PoolManager.ReturnObjectToPool("Unknown", lost);
        Frames();
        Assert.False(lost.Exists() || twice.ActiveInScene);

        SceneObject[] taken = [Take(), Take(), Take()];
        Assert.Equal(3, taken.Distinct().Count(spark => spark.Exists()));
        PoolManager.Reset();
        Frames();
        Assert.DoesNotContain(taken, spark => spark.Exists());
    }
}
