namespace Kestrune.Engine.BehaviorTrees;

/// <summary>The variables that all trees of a launch share. Each exists from its first use.</summary>
public sealed class GlobalVariables
{
    readonly Dictionary<string, SharedVariable> variables = [];

    public static GlobalVariables Instance => App.State<GlobalVariables>();

    public Shared<T> GetVariable<T>(string name) => (Shared<T>)GetVariable(name, static () => new Shared<T>());

    /// <summary>The global of that name; one that is new is made by <paramref name="create"/>.</summary>
    public SharedVariable GetVariable(string name, Func<SharedVariable> create)
    {
        if (!variables.TryGetValue(name, out var variable))
        {
            variables[name] = variable = create();
            variable.Bind(name, null);
        }
        return variable;
    }

    public void SetVariableValue<T>(string name, T value) => GetVariable<T>(name).Value = value;
}
