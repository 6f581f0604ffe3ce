/*
 * Plays one state at a time, moving its normalised time on and posing the object from the state's
 * clip. Step does the work: it announces a state not yet entered, advances time, raises clip
 * events and the update, takes at most one due transition and applies the pose. Enter and Forget
 * raise stateChanges, and code that calls listeners compares it afterwards to learn whether one of
 * them changed the state. The controller's compiled layout is only read here; parameters, time and
 * blend belong to this animator.
 */
namespace Kestrune.Engine.Animation;

/// <summary>A state and how far it has played; the time runs past 1.</summary>
public readonly record struct AnimatorStateInfo(string Name, int ShortNameHash, float NormalizedTime);

/// <summary>
/// Plays a controller's states on the objects below it. A transition makes its destination current at once and then
/// blends the pose over. Disabling the object forgets state and parameters.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component
{
    /// <summary>
    /// Triggers, bools and integers are all kept as floats under their name's hash, so one name
    /// holds one value whatever its kind, and integers are exact only up to 16,777,216.
    /// </summary>
    readonly Dictionary<int, float> parameters = [];
    AnimatorController.Node node = controller.Compiled.Nodes[0];
    Pose? pose;
    float time;
    float blendSeconds;
    float blendElapsed;
    /// <summary>
    /// False until the current state has been announced; after a rebind the next Step does that.
    /// </summary>
    bool entered;
    /// <summary>
    /// Set once a clip that does not loop has reached its final pose with no blend left, so that
    /// Step stops applying it.
    /// </summary>
    bool settled;
    int stateChanges;

    public event Action<AnimatorStateInfo>? StateEntered;
    public event Action<AnimatorStateInfo>? StateUpdated;
    public event Action<AnimatorStateInfo>? StateExited;
    public event Action<string>? ClipEvent;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game's time stands still.</summary>
    public bool RealTime { get; init; }
    public AnimatorStateInfo CurrentState => new(node.State.Name, node.State.Hash, time);
    public bool IsInTransition => blendElapsed < blendSeconds;

    Pose Pose => pose ??= new Pose(GameObject, controller.Compiled.Channels);

    public static int StringToHash(string name)
    {
        // FNV-1a over UTF-16 units, which relies on the product wrapping at 32 bits. Unlike
        // string.GetHashCode it gives the same value in every run, so hashes can be kept as
        // constants.
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void SetTrigger(AnimatorName name) => SetBool(name, true);

    public void ResetTrigger(AnimatorName name) => SetBool(name, false);

    public void SetBool(AnimatorName name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(AnimatorName name, int value) => SetFloat(name, value);

    public void SetFloat(AnimatorName name, float value) => parameters[name.Hash] = value;

    public bool GetBool(AnimatorName name) => GetFloat(name) != 0;

    public int GetInteger(AnimatorName name, int unset = 0) => (int)GetFloat(name, unset);

    public float GetFloat(AnimatorName name, float unset = 0) =>
        parameters.TryGetValue(name.Hash, out float value) ? value : unset;

    /// <summary>Jumps to a state without blending.</summary>
    public void Play(AnimatorName state, float normalizedTime = 0)
    {
        foreach (var candidate in controller.Compiled.Nodes)
        {
            if (candidate.State.Hash != state.Hash)
                continue;
            Enter(candidate, 0);
            // Enter starts the state at 0 and announces it so; the requested time has to be set
            // after it.
            time = normalizedTime;
            ApplyPose();
            return;
        }
        Log.Error($"The animator of {GameObject} was asked to play a state that it does not have.");
    }

    /// <summary>Back to the default state, with no parameter set and nobody told.</summary>
    public void Rebind()
    {
        Forget();
        ApplyPose();
    }

    /// <summary>Plays on by hand. A step of 0 only takes a transition that is due.</summary>
    public void Step(float seconds)
    {
        int changes = stateChanges;
        if (!entered)
        {
            entered = true;
            Notify(StateEntered);
        }

        var state = node.State;
        float before = time;
        float speed = state.SpeedParameter is { } parameter ? GetFloat(parameter, 1) : 1;
        // Time counts in clip lengths: 0.02 seconds at speed 1.5 in a clip of 0.6 adds 0.05. The
        // lower bound avoids dividing by a length of zero. The blend below runs in plain seconds,
        // whatever the state's speed.
        time += seconds * speed / MathF.Max(state.Clip.Seconds, 1e-4f);
        blendElapsed += seconds;

        // A listener may rebind, play or disable; whatever it chose then stands.
        foreach (var (at, name) in state.Clip.Events)
            if (changes == stateChanges && Passes(at, before, state.Clip.Loops))
                ClipEvent?.Invoke(name);
        if (changes == stateChanges)
            Notify(StateUpdated);
        if (changes == stateChanges)
            TakeDueTransition();
        if (!settled)
            ApplyPose();
    }

    /// <summary>Steps until no blend is under way, but never more than 50 fixed steps.</summary>
    public void FinishTransition()
    {
        // A transition that is already due is taken first, so that its blend is finished too.
        Step(0);
        for (int steps = 0; IsInTransition && steps < 50; steps++)
            Step(Time.FixedDelta);
    }

    protected override void OnEnable() => ApplyPose();

    protected override void Animate() => Step((RealTime ? Time.RealDelta : Time.Delta) * Speed);

    protected override void OnDisable()
    {
        // Disabling only this component, on an object that stays active, keeps state and
        // parameters.
        if (!GameObject.ActiveInHierarchy)
            Forget();
    }

    void Forget()
    {
        // blendElapsed may keep its value, since a blendSeconds of 0 already ends the blend.
        parameters.Clear();
        node = controller.Compiled.Nodes[0];
        (time, blendSeconds, entered, settled) = (0, 0, false, false);
        stateChanges++;
    }

    bool Passes(float at, float before, bool loops)
    {
        // A point at 0 lies on the start itself, which the tests below would not count as passed,
        // so it fires with the first step that moves time on.
        if (before == 0 && at == 0)
            return time > 0;
        // The step covers the times after before, up to and including time. In a loop, going from
        // 0.9 to 1.3 passes 0.25, as floor(1.05) = 1 exceeds floor(0.65) = 0. A step across
        // several rounds still fires once.
        return loops ? MathF.Floor(time - at) > MathF.Floor(before - at) : before < at && at <= time;
    }

    void TakeDueTransition()
    {
        foreach (var (transition, to) in node.Exits)
        {
            // In a looping clip, time stays past 1 after the first round, so from then on this no
            // longer holds a transition back.
            bool waitsForEnd = transition.AtEnd || transition is { Trigger: null, When: null };
            if ((waitsForEnd && time < 1) || transition.When?.Invoke(this) == false)
                continue;
            // The trigger comes last, so one whose transition still waits for the end or for When
            // stays set and is not used up.
            if (transition.Trigger is { } trigger)
            {
                if (!GetBool(trigger))
                    continue;
                ResetTrigger(trigger);
            }
            Enter(to, transition.BlendSeconds);
            return;
        }
    }

    void Enter(AnimatorController.Node next, float blend)
    {
        // Exit listeners run when the next state is already current, so the one left is captured
        // here, before node and time change.
        var left = CurrentState;
        bool tellExit = entered && node.State.Observed;
        Pose.BeginBlend();
        node = next;
        (time, blendSeconds, blendElapsed, entered, settled) = (0, blend, 0, true, false);
        int changes = ++stateChanges;

        if (tellExit)
            StateExited?.Invoke(left);
        // If an exit listener changed the state again, this entry is out of date and goes
        // unannounced.
        if (changes == stateChanges)
            Notify(StateEntered);
    }

    void Notify(Action<AnimatorStateInfo>? observers)
    {
        if (node.State.Observed)
            observers?.Invoke(CurrentState);
    }

    void ApplyPose()
    {
        var clip = node.State.Clip;
        float progress = clip.Loops ? Mathf.Repeat(time, 1) : Mathf.Clamp01(time);
        // Decided before the pose is applied, so the final pose is still written once in this
        // call.
        settled = !clip.Loops && time >= 1 && !IsInTransition;
        // Half-way through, 0.05 of 0.1 seconds gives a weight of 0.5. Without a blend the weight
        // is 1, which also avoids dividing by a blendSeconds of 0.
        Pose.Apply(node.Tracks, progress, IsInTransition ? blendElapsed / blendSeconds : 1);
        foreach (var (target, apply) in clip.Drivers)
            if (Pose.Find(GameObject, target) is { } found)
                apply(found, progress);
    }
}
