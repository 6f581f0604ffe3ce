/*
 * Walks agents over a grid built from the colliders in the scene, and checks their path, their
 * giving up and their spreading out. Walls are placed before Ground is called, because its Rebuild
 * is what takes them into the grid. A wall that changes later counts only after another Rebuild.
 */
namespace Kestrune.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_agent_walks_round_a_wall_without_touching_it()
    {
        // The wall covers X from -7.5 to 3.5 and Z from -0.6 to 0.6, so the way round is at its
        // right end. The check in the loop adds a margin of 0.2 to these edges.
        Wall(new(-2, 1, 0), new(11, 2, 1.2f));
        Ground();
        var agent = Agent(new(-5, 0, -4));

        agent.SetDestination(new(-5, 0, 4));
        for (int frame = 0; frame < 500 && !agent.HasArrived; frame++)
        {
            app.Frames();
            Assert.False(
                MathF.Abs(agent.Position.Z) < 0.8f && agent.Position.X < 3.7f,
                $"in the wall at {agent.Position}"
            );
        }

        Assert.InRange(Vector3.Distance(agent.Position, new(-5, 0, 4)), 0, 0.4f);
    }

    [Fact]
    public void A_destination_behind_a_closed_wall_is_given_up_until_the_grid_is_rebuilt()
    {
        var wall = Wall(new(0, 1, 0), new(15, 2, 1.2f));
        var ground = Ground();
        var agent = Agent(new(0, 0, -4));
        agent.SetDestination(new(0, 0, 4));
        app.Seconds(3);
        // HasArrived also turns true when the agent gives up, so its position has to show that it
        // is still on the near side.
        Assert.True(agent.HasArrived && agent.Position.Z < 0);

        wall.SetActive(false);
        ground.Rebuild();
        // The goal was given up, so it has to be set again after the rebuild.
        agent.SetDestination(new(0, 0, 4));
        app.Seconds(4);

        Assert.InRange(agent.Position.Z, 3.6f, 4.4f);
    }

    [Fact]
    public void Agents_that_start_on_one_spot_spread_out_and_stay_on_the_ground()
    {
        Ground();
        // ToList spawns the eight agents once; a lazy query would spawn new ones each time it is
        // read.
        var agents = Enumerable.Range(0, 8).Select(_ => Agent(new(7, 0, 7))).ToList();

        app.Seconds(3);

        Assert.All(agents, agent => Assert.True(NavSurface.SamplePosition(agent.Position, 0, out _)));
        Assert.All(
            agents,
            agent =>
                Assert.DoesNotContain(
                    agents,
                    other => other != agent && Vector3.Distance(other.Position, agent.Position) < 0.7f
                )
        );
    }

    static GameObject Wall(Vector3 centre, Vector3 size) =>
        new GameObject { new BoxCollider { Size = size } }
            .At(centre)
            .Spawn();

    static NavSurface Ground()
    {
        new GameObject { new NavSurface().As(out var surface) }.Spawn();
        surface.Rebuild();
        return surface;
    }

    static NavAgent Agent(Vector3 position) =>
        new GameObject { new NavAgent() }
            .At(position)
            .Spawn()
            .Require<NavAgent>();
}
