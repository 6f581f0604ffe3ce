/*
 * Computes one value from two shared floats in a single tick and reports success whatever the
 * result.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Stores the result of one operation on two floats.</summary>
public sealed class FloatOperator : BehaviorTask
{
    public enum Operation
    {
        Add,
        Subtract,
        Multiply,
        Divide,
        RandomBetween,
    }

    public Operation operation;
    public Shared<float> float1 = 0;
    public Shared<float> float2 = 0;
    public Shared<float> storeResult = new();

    protected override BehaviorStatus OnUpdate()
    {
        var (a, b) = (float1.Value, float2.Value);
        // Float division by zero gives infinity or NaN and does not throw. The last arm serves
        // RandomBetween, whose upper end can be drawn.
        storeResult.Value = operation switch
        {
            Operation.Add => a + b,
            Operation.Subtract => a - b,
            Operation.Multiply => a * b,
            Operation.Divide => a / b,
            _ => Rng.Range(a, b),
        };
        return BehaviorStatus.Success;
    }
}
