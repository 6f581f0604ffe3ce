/*
 * Turns the YAML nodes of task parameters and tree variables into functions that yield their
 * values when a tree is instantiated. Parsing, type checks and name checks of declared variables
 * happen up front, so the functions only create holders and arrays or look variables up.
 * References settle the type of each declared variable through its Holder, so VariableFactory has
 * to run after the parameters that name the variable have been parsed; otherwise it guesses the
 * type from the initial value.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Kestrune.Content.TreeLoading;

public sealed partial class TreeParser
{
    /// <summary>
    /// A lookup, not a dictionary, since types in different namespaces may share a simple name; an
    /// unknown name gives an empty sequence instead of throwing.
    /// </summary>
    static readonly ILookup<string, Type> AssetOwners = FindAssetOwners();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Reason)]
    static ILookup<string, Type> FindAssetOwners() =>
        typeof(TreeParser).Assembly.GetTypes().ToLookup(type => type.Name);

    /// <summary><c>$Name</c> is a variable of the tree, <c>$$Name</c> a global; all else is a constant.</summary>
    Func<BehaviorTree, object?> ParseParameter(Type type, YamlNode node)
    {
        if (type.IsArray)
            return ParseArray(type, node);
        // A plain field's value is parsed once, and each instance of the tree receives that same
        // object.
        if (!type.IsAssignableTo(typeof(SharedVariable)))
        {
            var plain = ParseValue(type, node);
            return _ => plain;
        }
        // Must come before the single-dollar case, which would also match: $$Score would become a
        // variable named $Score.
        if (node is YamlScalarNode { Value: ['$', '$', .. var global] })
            return GlobalReference(type, global);
        if (node is YamlScalarNode { Value: ['$', .. var name] })
            return VariableReference(type, name, node);
        // A bare SharedVariable does not say what type a constant should be read as.
        if (type == typeof(SharedVariable))
            throw Error(node, "a variable is expected");

        // The constant is parsed once but wrapped in a new holder per task, so that writing to one
        // holder leaves the others alone.
        var constant = ParseValue(HeldType(type), node);
        return _ => NewHolder(type, null, constant);
    }

    /// <summary>
    /// Elements are parsed one by one, so an array of holders can mix constants, variables and
    /// globals. Each instantiation gets a fresh array.
    /// </summary>
    Func<BehaviorTree, object?> ParseArray(Type type, YamlNode node)
    {
        var items = Items(node).Select(item => ParseParameter(type.GetElementType()!, item)).ToArray();
        return tree =>
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(items[i](tree), i);
            return array;
        };
    }

    /// <summary>
    /// The lookup waits until a task is made; create supplies a holder of the field's type with a
    /// null value.
    /// </summary>
    static Func<BehaviorTree, object?> GlobalReference(Type type, string name)
    {
        SharedVariable create() => NewHolder(type, name, null);
        return _ => GlobalVariables.Instance.GetVariable(name, create);
    }

    Func<BehaviorTree, object?> VariableReference(Type type, string name, YamlNode node)
    {
        if (!variables.TryGetValue(name, out var variable))
            throw Error(node, $"unknown variable '{name}'");
        // The first typed field fixes the holder, and later ones must match it exactly: after a
        // Shared<float>, a Shared<bool> field naming the same variable is an error. A bare
        // SharedVariable accepts any holder and, through the short circuit, leaves it unset.
        if (type != typeof(SharedVariable) && (variable.Holder ??= type) != type)
            throw Error(node, $"'{name}' holds {HeldType(variable.Holder).Name}, not {HeldType(type).Name}");
        // Looked up by name so that tasks of one tree share the holder, which works because
        // TreeDefinition adds the variables before it creates the root.
        return tree => tree.GetVariable(name);
    }

    Func<SharedVariable> VariableFactory(Variable variable)
    {
        // The declaring file stays on top of the stack while the initial value is parsed.
        files.Push(variable.File);
        var holder = variable.Holder ?? HolderFor(variable.Initial);
        var initial = ParseValue(HeldType(holder), variable.Initial);
        files.Pop();
        return () => NewHolder(holder, variable.Name, initial);
    }

    // For a variable that no typed field names, such as one that is only handed to another tree.
    static Type HolderFor(YamlNode initial) =>
        initial switch
        {
            YamlScalarNode { Value: "~" } => typeof(Shared<GameObject>),
            YamlScalarNode { Value: "true" or "false" } => typeof(Shared<bool>),
            YamlScalarNode => typeof(Shared<float>),
            _ => typeof(Shared<Vector3>),
        };

    /// <summary>
    /// The ~ is checked before the type, so it means null even for a string.
    /// </summary>
    object? ParseValue(Type type, YamlNode node)
    {
        if (node is YamlScalarNode { Value: "~" })
            return null;
        if (type == typeof(Vector3))
            return Items(node).Select(ParseValue<float>).ToArray() is [var x, var y, var z]
                ? new Vector3(x, y, z)
                : throw Error(node, "a vector has three numbers");
        // Combines one bit per layer: layers 3 and 5 give 8 | 32 = 40, and an empty list gives 0.
        if (type == typeof(LayerMask))
            return new LayerMask(Items(node).Aggregate(0, (mask, layer) => mask | 1 << ParseLayer(layer)));
        // IsDefined demands the exact member name; Enum.Parse alone would also take a number such
        // as 2.
        if (type.IsEnum)
            return Enum.IsDefined(type, Text(node))
                ? Enum.Parse(type, Text(node))
                : throw Error(node, $"'{node}' is no {type.Name}");
        return type.IsPrimitive || type == typeof(string) ? ParsePrimitive(type, node) : ParseAsset(type, node);
    }

    /// <summary>
    /// Skips the ~ check, so a vector component written as ~ is an error, not null.
    /// </summary>
    T ParseValue<T>(YamlNode node) => (T)ParsePrimitive(typeof(T), node);

    object ParsePrimitive(Type type, YamlNode node)
    {
        try
        {
            return Convert.ChangeType(Text(node), type, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            throw Error(node, $"'{node}' is no {type.Name}");
        }
    }

    /// <summary>
    /// A member that is missing or not an int becomes null here and is reported as unknown.
    /// </summary>
    int ParseLayer(YamlNode node) =>
        StaticMember(typeof(LayerManager), Text(node)) as int? ?? throw Error(node, $"unknown layer '{node}'");

    /// <summary>A static member of this project, written as <c>Class.Member</c>.</summary>
    object ParseAsset(Type type, YamlNode node)
    {
        // Exactly one dot is required; a name with none or two yields null and so ends in the
        // error below.
        var asset = Text(node).Split('.') is [var owner, var member]
            ? AssetOwners[owner].Select(candidate => StaticMember(candidate, member)).FirstOrDefault()
            : null;
        // IsInstanceOfType is false for null, so one test covers both a missing member and one of
        // the wrong type.
        return type.IsInstanceOfType(asset) ? asset : throw Error(node, $"there is no {type.Name} '{node}'");
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Reason)]
    static object? StaticMember(Type owner, string name) =>
        owner.GetField(name)?.GetValue(null) ?? owner.GetProperty(name)?.GetValue(null);

    /// <summary>
    /// Gives Vector3 for Shared&lt;Vector3&gt;.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Reason)]
    static Type HeldType(Type holder) => holder.GetProperty(nameof(Shared<>.Value))!.PropertyType;

    // A holder is of a type that a task's field declares.
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Reason)]
    static SharedVariable NewHolder(Type type, string? name, object? value)
    {
        var holder = (SharedVariable)Activator.CreateInstance(type)!;
        holder.Bind(name, value);
        return holder;
    }

    /// <summary>A declared variable. It takes its type from the first field that names it.</summary>
    sealed record Variable(string Name, string File, YamlNode Initial)
    {
        /// <summary>
        /// Null until VariableReference meets a typed field that names the variable.
        /// </summary>
        public Type? Holder { get; set; }
    }
}
