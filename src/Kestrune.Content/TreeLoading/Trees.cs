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

    /// <summary>
    /// Parses the trees off the game's thread, so that the first enemy of a kind is not parsed on the ride to its level.
    /// A tree that fails here is parsed again where it is loaded, which names the mistake.
    /// </summary>
    public static void ParseAhead() =>
        Task.Run(() =>
        {
            foreach (var path in ContentFiles.In("Trees"))
            {
                if (path.StartsWith("Trees/Patterns/", StringComparison.Ordinal))
                    continue;
                try
                {
                    Parsed.GetOrAdd(
                        path["Trees/".Length..^".yaml".Length],
                        static name => TreeParser.Parse(name, Read)
                    );
                }
                catch (Exception)
                {
                    // Loading it on the game's thread tries again, and reports.
                }
            }
        });

    static string Read(string name) => ContentFiles.Read($"Trees/{name}.yaml");
}
