namespace Kestrune.Game.Character.Hub;

/// <summary>
/// The game's one hub of named events, global or under one object. Delivery is synchronous, newest handler first.
/// Placed in a scene, the component empties the per-object table when it goes.
/// </summary>
public sealed partial class EventHandler : Component
{
    static readonly object Global = new();

    static Tables State => App.State<Tables>();

    /// <summary>How many handlers are registered, in all scopes.</summary>
    public static int HandlerCount =>
        State.PerObject.Values.Append(State.Global).SelectMany(table => table.Values).Sum(list => list.Count);

    public static void RegisterEvent(string name, Delegate handler) => RegisterEvent(Global, name, handler);

    /// <param name="scope">The object that the event belongs to, compared by identity.</param>
    /// <param name="name">The event's name.</param>
    /// <param name="handler">Any method without a result, whose parameters are the event's payload.</param>
    public static void RegisterEvent(object scope, string name, Delegate handler)
    {
        var table = TableOf(scope) ?? (State.PerObject[scope] = []);
        if (!table.TryGetValue(name, out var list))
            table[name] = list = new HandlerList();
        list.Add(handler);
    }

    public static void UnregisterEvent(string name, Delegate handler) => UnregisterEvent(Global, name, handler);

    public static void UnregisterEvent(object scope, string name, Delegate handler)
    {
        if (TableOf(scope) is not { } table || !table.TryGetValue(name, out var list))
            return;
        list.Remove(handler);
        if (list.Count == 0)
            table.Remove(name);
        if (table.Count == 0)
            State.PerObject.Remove(scope);
    }

    /// <summary>Drops every per-object registration. Global ones stay.</summary>
    public static void ClearAllEventTable() => State.PerObject.Clear();

    protected override void OnDisable()
    {
        if (GameObject.ActiveInHierarchy)
            ClearTable();
    }

    protected override void OnDestroy() => ClearTable();

    static void ClearTable() => ClearAllEventTable();

    static Dictionary<string, HandlerList>? TableOf(object scope) =>
        scope == Global ? State.Global : State.PerObject.GetValueOrDefault(scope);

    static void Raise<THandler, TArgs>(object scope, string name, TArgs args, Action<THandler, TArgs> invoke)
        where THandler : Delegate
    {
        if (TableOf(scope) is not { } table || !table.TryGetValue(name, out var list))
            return;

        for (int index = list.BeginWalk() - 1; index >= 0; index--)
        {
            try
            {
                if (list[index] is THandler handler)
                    invoke(handler, args);
                else if (list[index] is { } other)
                    Log.Warning(
                        $"\"{name}\" skips {other.Method.DeclaringType?.Name}.{other.Method.Name}: wrong arguments"
                    );
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
        list.EndWalk();
    }

    sealed class Tables
    {
        public Dictionary<string, HandlerList> Global { get; } = [];
        public Dictionary<object, Dictionary<string, HandlerList>> PerObject { get; } =
            new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>A handler removed during a raise leaves a hole until the raise is over, so none moves under the walk.</summary>
    sealed class HandlerList
    {
        readonly List<Delegate?> entries = [];
        int walks;

        public int Count { get; private set; }

        public Delegate? this[int index] => entries[index];

        public void Add(Delegate handler)
        {
            entries.Add(handler);
            Count++;
        }

        public void Remove(Delegate handler)
        {
            int index = entries.IndexOf(handler);
            if (index < 0)
                return;
            entries[index] = null;
            Count--;
            CloseHoles();
        }

        public int BeginWalk()
        {
            walks++;
            return entries.Count;
        }

        public void EndWalk()
        {
            walks--;
            CloseHoles();
        }

        void CloseHoles()
        {
            if (walks == 0 && entries.Count != Count)
                entries.RemoveAll(static entry => entry is null);
        }
    }
}
