/*
 * Contrasts two lookups of a shared behaviour: Singleton finds an instance or makes one, while
 * SingletonClass only looks in the scene and gives null when there is none. Their state is static
 * for each type argument, and Cache and Bar are private here, so test classes elsewhere cannot
 * touch it.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Shell;

public sealed class SingletonTests : GameTest
{
    sealed class Cache : Behaviour;

    sealed class Bar : Behaviour;

    [Fact]
    public void ASingletonIsFoundOrMadeAndNeverMadeAgainOnceItHasGone()
    {
        var made = Singleton<Cache>.Instance!;
        Assert.Same(made, Singleton<Cache>.Instance);
        Assert.Equal("(singleton) " + typeof(Cache).FullName, made.Node.Name);

        made.Node.Destroy();
        // A new Cache stands in the scene, yet Instance stays null: the loss of the first ends
        // both finding and making.
        Stage.Add(new Node()).Attach(new Cache());
        Assert.Null(Singleton<Cache>.Instance);
    }

    [Fact]
    public void TwoInTheSceneAreAFaultAndTheFirstIsHandedOut()
    {
        var first = Stage.Add(new Node()).Attach(new Bar());
        Stage.Add(new Node()).Attach(new Bar());
        Assert.Same(first, Singleton<Bar>.Instance);
        Assert.Single(Game.TakeFaults());
    }

    [Fact]
    public void AScreenIsLookedUpAgainAfterItsSceneHasGoneButTheListIsTakenOnce()
    {
        Assert.Null(SingletonClass<Bar>.Instance);
        Assert.Empty(SingletonClass<Bar>.ListInstance);

        var bar = Stage.Add(new Node()).Attach(new Bar());
        Assert.Same(bar, SingletonClass<Bar>.Instance);
        Assert.Empty(SingletonClass<Bar>.ListInstance);

        bar.Node.Destroy();
        var next = Stage.Add(new Node()).Attach(new Bar());
        Assert.Same(next, SingletonClass<Bar>.Instance);
    }
}
