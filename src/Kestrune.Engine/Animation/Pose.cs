/*
 * Moves objects by animation values measured from the pose they had when bound. Construction looks
 * up each target under the root and records its rest state. Apply samples one track per channel
 * and hands the value to that channel's binding, which writes it to the object. To blend, call
 * BeginBlend once to capture the current values, then Apply with a weight that rises to 1; without
 * that call a blend starts from zero.
 */
namespace Kestrune.Engine.Animation;

/// <summary>An animator's channels bound to its objects. A channel without a track rests; one without an object is skipped.</summary>
sealed class Pose(GameObject root, (string Target, Channel Channel)[] channels)
{
    /// <summary>
    /// Keeps the order of the channels, with null for a missing object, so that an index here also
    /// picks the track in Apply.
    /// </summary>
    readonly Binding?[] bindings =
    [
        .. channels.Select(key => Find(root, key.Target) is { } target ? new Binding(target, key.Channel) : null),
    ];

    public static GameObject? Find(GameObject root, string target) => target.Length == 0 ? root : root.Find(target);

    public void BeginBlend()
    {
        foreach (var binding in bindings)
            binding?.BeginBlend();
    }

    public void Apply(Func<float, Vector3>?[] tracks, float progress, float weight)
    {
        for (int index = 0; index < bindings.Length; index++)
            bindings[index]?.Set(tracks[index]?.Invoke(progress), weight);
    }

    sealed class Binding
    {
        readonly GameObject target;
        readonly Channel channel;
        readonly List<IFadeable> fadeables = [];
        readonly Vector3 restPosition;
        readonly Quaternion restRotation;
        readonly Vector3 restScale;
        readonly Vector3 restValue;
        Vector3 value;
        /// <summary>
        /// For Turn the angles are wrapped first: 370 degrees is kept as 10, so a blend to 0 turns
        /// back by 10.
        /// </summary>
        Vector3 blendFrom;

        public Binding(GameObject target, Channel channel)
        {
            (this.target, this.channel) = (target, channel);
            (restPosition, restRotation, restScale) = (target.LocalPosition, target.LocalRotation, target.LocalScale);
            if (channel == Channel.Fade)
                fadeables = target.Get<IFadeable>() is { } own ? [own] : target.GetAllInChildren<IFadeable>(true);

            // Move, Turn and Scale hold offsets, so they rest at zero. Fade and Switch hold
            // absolute values and rest at what the object shows now.
            value = restValue = channel switch
            {
                Channel.Fade => new(fadeables.FirstOrDefault()?.Opacity ?? 1),
                Channel.Switch => new(target.ActiveSelf ? 1 : 0),
                _ => Vector3.Zero,
            };
        }

        // A limb that has turned a full circle must not unwind it.
        public void BeginBlend() =>
            blendFrom =
                channel == Channel.Turn
                    ? new(Mathf.DeltaAngle(0, value.X), Mathf.DeltaAngle(0, value.Y), Mathf.DeltaAngle(0, value.Z))
                    : value;

        public void Set(Vector3? tracked, float weight)
        {
            var next = tracked ?? restValue;
            // A switch has no halfway state, so it takes its new value at any weight.
            if (weight < 1 && channel != Channel.Switch)
                next = Vector3.Lerp(blendFrom, next, weight);
            // An unchanged value is not written again, so a channel that stays at rest leaves its
            // object alone.
            if (next == value)
                return;

            value = next;
            switch (channel)
            {
                case Channel.Move:
                    target.LocalPosition = restPosition + value;
                    break;
                case Channel.Turn:
                    target.LocalRotation = restRotation * Quaternion.Euler(value);
                    break;
                case Channel.Scale:
                    // An offset of 0.5 gives 1.5 times the rest scale.
                    target.LocalScale = restScale * (Vector3.One + value);
                    break;
                case Channel.Switch:
                    target.SetActive(value.X > 0);
                    break;
                case Channel.Fade:
                    foreach (var fadeable in fadeables)
                        fadeable.Opacity = value.X;
                    break;
            }
        }
    }
}
