/*
 * Latches an event that the tree passes to Receive until the next check consumes it, so one sent
 * between ticks is not lost.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Holds when the tree was sent the event since this test last held.</summary>
public sealed class EventReceived : ConditionTask
{
    public Shared<string> eventName = "";
    public SharedVariable? storedValue1;
    public SharedVariable? storedValue2;
    public SharedVariable? storedValue3;

    bool received;

    protected override bool Holds()
    {
        // Reading clears the flag, so two events before one check count once, with the later
        // values.
        var holds = received;
        received = false;
        return holds;
    }

    internal override void Attach(BehaviorTree tree)
    {
        base.Attach(tree);
        tree.Listen(this);
    }

    internal void Receive<T1, T2, T3>(T1 first, T2 second, T3 third)
    {
        received = true;
        Store(storedValue1, first);
        Store(storedValue2, second);
        Store(storedValue3, third);
    }

    internal void Forget() => received = false;

    static void Store<T>(SharedVariable? variable, T value)
    {
        // A variable of another type is left unchanged.
        if (variable is Shared<T> shared)
            shared.Value = value;
    }
}
