/*
 * Turns YAML text into a TreeDefinition by walking its nodes recursively. Parse makes a parser for
 * one call; ParseFile registers a file's variables, then gives its root to ParseTask, which
 * returns to itself through AddChildren and to ParseFile for an Include. The walk shares two
 * pieces of state: the variables merged from the files, and the stack of open files, which both
 * detects circular includes and names the file in an error. A mistake throws and ends the parse.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Kestrune.Content.TreeLoading;

/// <summary>
/// Reads a tree file: <c>variables</c> and a <c>root</c> task. A task is <c>Name</c>, <c>Name: [children]</c>,
/// <c>Name: value</c> for its first field, or <c>Name: { field: value, do: [children] }</c>.
/// <c>Include: file</c> stands for that file's root, and shares its variables.
/// </summary>
public sealed partial class TreeParser
{
    /// <summary>
    /// Keyed by bare type name, as tree files write it, so two exported tasks of one name in
    /// different namespaces would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, Type> TaskTypes = FindTaskTypes();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Reason)]
    static Dictionary<string, Type> FindTaskTypes() =>
        new[] { typeof(BehaviorTask), typeof(SkillType) }
            .SelectMany(anchor => anchor.Assembly.GetExportedTypes())
            .Where(type => type.IsSubclassOf(typeof(BehaviorTask)) && !type.IsAbstract)
            .ToDictionary(type => type.Name);

    readonly Func<string, string> read;
    readonly OrderedDictionary<string, Variable> variables = [];
    readonly Stack<string> files = [];

    TreeParser(Func<string, string> read) => this.read = read;

    /// <param name="read">Gives the text of a tree file by name.</param>
    /// <exception cref="InvalidDataException">Names the file and line of the mistake.</exception>
    public static TreeDefinition Parse(string name, Func<string, string> read)
    {
        var parser = new TreeParser(read);
        var root = parser.ParseFile(name);
        // Made after the root is parsed, because an Include anywhere under it may still add
        // variables.
        return new TreeDefinition([.. parser.variables.Values.Select(parser.VariableFactory)], root);
    }

    TaskDefinition ParseFile(string name)
    {
        files.Push(name);
        var document = Mapping(LoadDocument(name));
        foreach (var key in document.Children.Keys.Where(key => Text(key) is not ("variables" or "root")))
            throw Error(key, $"unknown key '{key}'");
        // The first declaration of a name wins, and a file declares its own before its includes
        // are read. If A sets speed to 5 and includes B, which sets it to 3, the tree gets 5.
        if (document.Children.TryGetValue("variables", out var declared))
            foreach (var (key, initial) in Mapping(declared))
                variables.TryAdd(Text(key), new Variable(Text(key), name, initial));
        if (!document.Children.TryGetValue("root", out var root))
            throw Error(document, "there is no root");

        var task = ParseTask(root);
        files.Pop();
        return task;
    }

    YamlNode LoadDocument(string name)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(read(name)));
        }
        catch (YamlException error)
        {
            throw new InvalidDataException($"{name}.yaml:{error.Start.Line}: {error.Message}", error);
        }
        // An empty file counts as an empty mapping, so ParseFile rejects it for having no root.
        // Documents after the first are ignored.
        return stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode();
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Reason)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Reason)]
    TaskDefinition ParseTask(YamlNode node)
    {
        var (name, body) = node switch
        {
            YamlScalarNode => (Text(node), null),
            YamlMappingNode { Children: [var only] } => (Text(only.Key), only.Value),
            _ => throw Error(node, "a task is one name, with its parameters or children under it"),
        };
        // Only files still open are refused, so two branches may include the same file, but no
        // file may include itself, even through others.
        if (name == "Include" && body is not null)
            return files.Contains(Text(body)) ? throw Error(body, $"'{body}' includes itself") : ParseFile(Text(body));
        if (!TaskTypes.TryGetValue(name, out var type))
            throw Error(node, $"unknown task '{name}'");

        var task = new TaskDefinition(type);
        // A bare name has a null body and skips these branches. A single value goes to the first
        // public field that GetFields returns, so reordering a task's fields can change what the
        // short form sets.
        if (body is YamlSequenceNode)
            AddChildren(task, body);
        else if (body is YamlScalarNode)
            AddParameter(task, type.GetFields().FirstOrDefault() ?? throw Error(body, $"{name} takes no value"), body);
        else if (body is YamlMappingNode entries)
            AddEntries(task, entries);

        // Compares two booleans: a parent task must have children and any other task must have
        // none. A parent with an empty list therefore fails too.
        if (type.IsSubclassOf(typeof(ParentTask)) != task.Children.Count > 0)
            throw Error(node, task.Children.Count > 0 ? $"{name} takes no children" : $"{name} needs children");
        return task;
    }

    void AddEntries(TaskDefinition task, YamlMappingNode entries)
    {
        foreach (var (key, value) in entries)
        {
            // The word do is taken before fields are looked up, so a field of that name could not
            // be set.
            if (Text(key) == "do")
                AddChildren(task, value);
            else if (task.Type.GetField(Text(key)) is { } field)
                AddParameter(task, field, value);
            else
                throw Error(key, $"{task.Type.Name} has no field '{key}'");
        }
    }

    void AddChildren(TaskDefinition task, YamlNode node)
    {
        // A decorator gets at most one child from a list: [A, B] becomes one Sequence holding A
        // and B, while [A] is attached as it is.
        var children = Items(node).Select(ParseTask).ToList();
        if (task.Type.IsSubclassOf(typeof(DecoratorTask)) && children.Count > 1)
            children = [new TaskDefinition(typeof(Sequence)) { Children = children }];
        task.Children.AddRange(children);
    }

    void AddParameter(TaskDefinition task, FieldInfo field, YamlNode node) =>
        task.Parameters.Add((field, ParseParameter(field.FieldType, node)));

    string Text(YamlNode node) => (node as YamlScalarNode)?.Value ?? throw Error(node, "a single value is expected");

    IList<YamlNode> Items(YamlNode node) =>
        (node as YamlSequenceNode)?.Children ?? throw Error(node, "a list is expected");

    YamlMappingNode Mapping(YamlNode node) => node as YamlMappingNode ?? throw Error(node, "a mapping is expected");

    /// <summary>
    /// Needs a file on the stack, so it works only while ParseFile is running.
    /// </summary>
    InvalidDataException Error(YamlNode node, string message) =>
        new($"{files.Peek()}.yaml:{node.Start.Line}: {message}");
}
