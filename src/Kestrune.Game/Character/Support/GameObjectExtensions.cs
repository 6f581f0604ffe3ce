/*
 * Answers component lookups from a table per object, searching only when the object has no answer
 * yet for that type and kind of search. The three public methods differ in the search they hand to
 * Cached, which stores the result, null included. A component added or removed after the first
 * lookup therefore does not change the answer.
 */
using System.Runtime.CompilerServices;

namespace Kestrune.Game.Character.Support;

/// <summary>Component lookups that search once per object and kind, and remember even an empty answer.</summary>
public static class GameObjectExtensions
{
    enum Search
    {
        Own,
        Parents,
        All,
    }

    public static T? GetCachedComponent<T>(this GameObject owner)
        where T : class => Cached(owner, Search.Own, static found => found.Get<T>());

    public static T? GetCachedParentComponent<T>(this GameObject owner)
        where T : class => Cached(owner, Search.Parents, static found => found.GetInParent<T>());

    /// <summary>
    /// Callers share one array, so a change to it would show up in later answers.
    /// </summary>
    public static T[] GetCachedComponents<T>(this GameObject owner) =>
        Cached(owner, Search.All, static found => found.GetAll<T>().ToArray())!;

    static T? Cached<T>(GameObject owner, Search search, Func<GameObject, T?> find)
        where T : class
    {
        var answers = App.State<Cache>().ByObject.GetOrCreateValue(owner);
        if (!answers.TryGetValue((typeof(T), search), out var answer))
            answers[(typeof(T), search)] = answer = find(owner);
        return (T?)answer;
    }

    sealed class Cache
    {
        /// <summary>
        /// Keys are held weakly, so the table does not keep an object alive.
        /// </summary>
        public ConditionalWeakTable<GameObject, Dictionary<(Type, Search), object?>> ByObject { get; } = [];
    }
}
