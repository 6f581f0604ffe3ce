namespace Kestrune.Engine.BehaviorTrees;

/// <summary>The variables that all trees of a launch share. Each exists from its first use.</summary>
public sealed class GlobalVariables
{
    readonly Dictionary<string, SharedVariable> variables = [];

    public static GlobalVariables Instance => App.State<GlobalVariables>();

    public Shared<T> GetVariable<T>(string name)
    {
        if (!variables.TryGetValue(name, out var variable))
        {
            variables[name] = variable = new Shared<T>();
            variable.Bind(name, null);
        }
        return (Shared<T>)variable;
    }

    public void SetVariableValue<T>(string name, T value) => GetVariable<T>(name).Value = value;
}
