using System.Collections;

namespace Kestrune.Engine.Animation;

/// <summary>The name of a state or a parameter, given as text or as its hash.</summary>
public readonly record struct AnimatorName(int Hash)
{
    public static implicit operator AnimatorName(string name) => new(Animator.StringToHash(name));

    public static implicit operator AnimatorName(int hash) => new(hash);
}

/// <summary>One state of an animator. Without a clip it holds the rest pose and counts one second as its length.</summary>
public sealed class AnimatorState(string name, Clip? clip = null)
{
    public string Name => name;
    public int Hash { get; } = Animator.StringToHash(name);
    public Clip Clip { get; } = clip ?? new Clip(1);

    /// <summary>Only states marked so reach the animator's enter, update and exit observers.</summary>
    public bool Observed { get; init; }

    /// <summary>A float parameter that sets the clip's speed.</summary>
    public AnimatorName? SpeedParameter { get; init; }
}

/// <summary>A way from one state to another. With no condition it is taken when the clip has played through.</summary>
public sealed class Transition(string? from, string to)
{
    /// <summary>As the origin: every state but the destination.</summary>
    public const string? Any = null;

    public string? From => from;
    public string To => to;

    /// <summary>A trigger that must be set, and is used up.</summary>
    public AnimatorName? Trigger { get; init; }
    public Func<Animator, bool>? When { get; init; }

    /// <summary>Waits for the clip's end as well as for the conditions.</summary>
    public bool AtEnd { get; init; }

    /// <summary>Lets a transition from <see cref="Any"/> restart its own destination.</summary>
    public bool Restarts { get; init; }
    public float BlendSeconds { get; init; } = 0.1f;
}

/// <summary>States and transitions, shared by every animator that uses them. The first state is the default.</summary>
public sealed class AnimatorController : IEnumerable
{
    readonly List<AnimatorState> states = [];
    readonly List<Transition> transitions = [];
    readonly Lazy<Layout> layout;

    public AnimatorController() => layout = new(() => new Layout(states, transitions));

    internal Layout Compiled => layout.Value;

    public void Add(AnimatorState state) => states.Add(state);

    public void Add(string state, Clip? clip = null) => states.Add(new(state, clip));

    /// <summary>Transitions are tried in the order of adding.</summary>
    public void Add(Transition transition) => transitions.Add(transition);

    IEnumerator IEnumerable.GetEnumerator() => states.GetEnumerator();

    internal sealed class Node(AnimatorState state, Func<float, Vector3>?[] tracks)
    {
        public AnimatorState State => state;

        /// <summary>The clip's track for each of the layout's channels.</summary>
        public Func<float, Vector3>?[] Tracks => tracks;
        public List<(Transition Transition, Node To)> Exits { get; } = [];
    }

    /// <summary>The controller with its names resolved, so that a frame looks nothing up.</summary>
    internal sealed class Layout
    {
        public Layout(List<AnimatorState> states, List<Transition> transitions)
        {
            Channels = [.. states.SelectMany(state => state.Clip.Tracks.Keys).Distinct()];
            Nodes =
            [
                .. states.Select(state => new Node(state, [.. Channels.Select(state.Clip.Tracks.GetValueOrDefault)])),
            ];
            foreach (var transition in transitions)
            {
                var to = Named(transition.To);
                var origins = transition.From is { } from
                    ? [Named(from)]
                    : Nodes.Where(node => node != to || transition.Restarts);
                foreach (var origin in origins)
                    origin.Exits.Add((transition, to));
            }
        }

        public (string Target, Channel Channel)[] Channels { get; }
        public Node[] Nodes { get; }

        Node Named(string name) =>
            Array.Find(Nodes, node => node.State.Name == name)
            ?? throw new InvalidOperationException($"A transition names the missing state \"{name}\".");
    }
}
