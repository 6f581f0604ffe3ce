/*
 * Raises named events that carry up to five arguments. Overloads without a scope pass Global to
 * their scoped twins, which pack the arguments into one value and give Raise a lambda that unpacks
 * it for each handler. The handlers have run by the time the call returns, and an exception from
 * one is logged without stopping the rest.
 */
namespace Kestrune.Game.Character.Hub;

public sealed partial class EventHandler
{
    public static void ExecuteEvent(string name) => ExecuteEvent(Global, name);

    /// <summary>
    /// Raise expects a payload, so an event without one sends a 0 that the lambda ignores.
    /// </summary>
    public static void ExecuteEvent(object scope, string name) =>
        Raise(scope, name, 0, static (Action handler, int _) => handler());

    /// <summary>
    /// Two strings bind here rather than to the scoped overload, as string is a closer match than
    /// object: ("A", "B") raises global event A with payload B.
    /// </summary>
    public static void ExecuteEvent<T1>(string name, T1 arg1) => ExecuteEvent(Global, name, arg1);

    /// <summary>
    /// T1 follows the argument's static type: an int looks for Action&lt;int&gt;, and an
    /// Action&lt;float&gt; handler is skipped with a warning.
    /// </summary>
    public static void ExecuteEvent<T1>(object scope, string name, T1 arg1) =>
        Raise(scope, name, arg1, static (Action<T1> handler, T1 args) => handler(args));

    public static void ExecuteEvent<T1, T2>(string name, T1 arg1, T2 arg2) => ExecuteEvent(Global, name, arg1, arg2);

    /// <summary>
    /// The tuple carries the arguments because a static lambda cannot capture them, which spares a
    /// closure on each raise.
    /// </summary>
    public static void ExecuteEvent<T1, T2>(object scope, string name, T1 arg1, T2 arg2) =>
        Raise(
            scope,
            name,
            (arg1, arg2),
            static (Action<T1, T2> handler, (T1 arg1, T2 arg2) args) => handler(args.arg1, args.arg2)
        );

    public static void ExecuteEvent<T1, T2, T3>(string name, T1 arg1, T2 arg2, T3 arg3) =>
        ExecuteEvent(Global, name, arg1, arg2, arg3);

    public static void ExecuteEvent<T1, T2, T3>(object scope, string name, T1 arg1, T2 arg2, T3 arg3) =>
        Raise(
            scope,
            name,
            (arg1, arg2, arg3),
            static (Action<T1, T2, T3> handler, (T1 arg1, T2 arg2, T3 arg3) args) =>
                handler(args.arg1, args.arg2, args.arg3)
        );

    public static void ExecuteEvent<T1, T2, T3, T4>(string name, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        ExecuteEvent(Global, name, arg1, arg2, arg3, arg4);

    public static void ExecuteEvent<T1, T2, T3, T4>(object scope, string name, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Raise(
            scope,
            name,
            (arg1, arg2, arg3, arg4),
            static (Action<T1, T2, T3, T4> handler, (T1 arg1, T2 arg2, T3 arg3, T4 arg4) args) =>
                handler(args.arg1, args.arg2, args.arg3, args.arg4)
        );

    public static void ExecuteEvent<T1, T2, T3, T4, T5>(string name, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        ExecuteEvent(Global, name, arg1, arg2, arg3, arg4, arg5);

    public static void ExecuteEvent<T1, T2, T3, T4, T5>(
        object scope,
        string name,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5
    ) =>
        Raise(
            scope,
            name,
            (arg1, arg2, arg3, arg4, arg5),
            static (Action<T1, T2, T3, T4, T5> handler, (T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) args) =>
                handler(args.arg1, args.arg2, args.arg3, args.arg4, args.arg5)
        );
}
