/*
 * Checks that a singleton manager keeps its first instance, drops a later one and makes a new one
 * after its own is destroyed. Frames are stepped after each change so that it can take effect.
 */
namespace Kestrune.Tests.Game.Data;

public sealed class KestruneSingletonTests
{
    [Fact]
    public void A_second_manager_gives_way_and_a_destroyed_one_is_replaced()
    {
        using var game = TestApp.Bare();
        // A tuple is evaluated from left to right, so the first manager exists before the second
        // is made.
        var (first, second) = (Manager.Instance, new Manager());
        var host = new GameObject("Second") { second }.Spawn();
        game.Frames();

        Assert.Same(first, Manager.Instance);
        // Only the surplus component goes; the object that carries it stays.
        Assert.True(second.IsDestroyed && host.Exists());

        first.GameObject.Destroy();
        game.Frames();
        Assert.False(Manager.Instance.IsDestroyed);
    }

    sealed class Manager : KestruneSingleton<Manager>;
}
