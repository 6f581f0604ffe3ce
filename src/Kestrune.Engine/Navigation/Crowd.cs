namespace Kestrune.Engine.Navigation;

/// <summary>The agents of a launch, sorted into cells once a frame so that each meets only its neighbours.</summary>
sealed class Crowd
{
    const float CellSize = 2;
    const int CellsASide = 32;
    const float GoldenAngle = 137.5f;

    readonly List<NavAgent> agents = [];
    readonly List<Member> members = [];
    readonly int[] firstInCell = new int[CellsASide * CellsASide];
    long sortedInFrame = -1;

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    /// <summary>The sum of how far, and which way, the agent stands inside its neighbours.</summary>
    public Vector3 OverlapOf(NavAgent agent, Vector3 position)
    {
        if (sortedInFrame != Time.FrameCount)
            Sort();

        var overlap = Vector3.Zero;
        for (int z = -1; z <= 1; z++)
        for (int x = -1; x <= 1; x++)
        for (int index = firstInCell[CellOf(position, x, z)]; index >= 0; index = members[index].Next)
        {
            var other = members[index];
            var apart = (position - other.Position).Flat;
            float reach = agent.Radius + other.Agent.Radius;
            if (other.Agent == agent || apart.LengthSquared() >= reach * reach)
                continue;

            // The pieces of a split start on one spot, and each needs a way out of its own.
            var away = apart.Normalized == Vector3.Zero ? Vector3.FromYaw(index * GoldenAngle) : apart.Normalized;
            overlap += away * (reach - apart.Length()) * (other.Agent.Radius / reach);
        }
        return overlap;
    }

    void Sort()
    {
        sortedInFrame = Time.FrameCount;
        Array.Fill(firstInCell, -1);
        members.Clear();
        foreach (var agent in agents)
        {
            int cell = CellOf(agent.Position, 0, 0);
            members.Add(new Member(agent, agent.Position, firstInCell[cell]));
            firstInCell[cell] = members.Count - 1;
        }
    }

    // The cells wrap round, so the grid needs no bounds.
    static int CellOf(Vector3 position, int x, int z) =>
        ((Mathf.FloorToInt(position.Z / CellSize) + z) & (CellsASide - 1)) * CellsASide
        + ((Mathf.FloorToInt(position.X / CellSize) + x) & (CellsASide - 1));

    readonly record struct Member(NavAgent Agent, Vector3 Position, int Next);
}
