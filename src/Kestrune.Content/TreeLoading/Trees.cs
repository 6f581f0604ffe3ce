using System.Collections.Concurrent;

namespace Kestrune.Content.TreeLoading;

/// <summary>The behaviour trees in the Trees folder, each parsed once.</summary>
public static class Trees
{
    static readonly ConcurrentDictionary<string, TreeDefinition> Parsed = [];

    /// <summary>A new tree component, with tasks and variables of its own.</summary>
    public static BehaviorTree Load(string name, int group = 0, bool startWhenEnabled = true)
    {
        var tree = Parsed.GetOrAdd(name, static name => TreeParser.Parse(name, Read)).Instantiate();
        tree.Group = group;
        tree.StartWhenEnabled = startWhenEnabled;
        return tree;
    }

    static string Read(string name) => ContentFiles.Read($"Trees/{name}.yaml");
}
