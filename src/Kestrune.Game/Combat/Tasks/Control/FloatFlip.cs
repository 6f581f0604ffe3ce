/*
 * Reverses the sign of floatVariable whenever waitBeforeChange seconds have passed since the last
 * flip, and runs for flipDuration seconds. OnStart takes the times and the initial value, which
 * OnEnd puts back if doInit is set.
 */
namespace Kestrune.Game.Combat.Tasks.Control;

/// <summary>Swings a variable between its value and the negative, such as the way in which a beam sweeps.</summary>
public sealed class FloatFlip : BehaviorTask
{
    public Shared<float> floatVariable = new();
    public Shared<float> waitBeforeChange = 0;
    public Shared<float> flipDuration = 0;
    public Shared<float> flipLerpDuration = 0;
    public Shared<bool> doInit = false;

    float startTime;
    float lastFlipTime;
    float initFloat;
    float targetFloat;

    public override void OnReset() => initFloat = startTime = 0;

    protected override void OnStart()
    {
        startTime = lastFlipTime = Time.SinceSceneLoad;
        initFloat = targetFloat = floatVariable.Value;
    }

    protected override BehaviorStatus OnUpdate()
    {
        float now = Time.SinceSceneLoad;
        if (now >= lastFlipTime + waitBeforeChange.Value)
            (targetFloat, lastFlipTime) = (-floatVariable.Value, now);

        // The blend starts from the current value, not from the one at the flip. From 30 towards
        // -30, fractions of 0.25 and then 0.5 give 15 and then -7.5.
        floatVariable.Value =
            flipLerpDuration.Value <= 0
                ? targetFloat
                : Mathf.Lerp(floatVariable.Value, targetFloat, (now - lastFlipTime) / flipLerpDuration.Value);
        return RunningUntil(now >= startTime + flipDuration.Value);
    }

    protected override void OnEnd()
    {
        if (doInit.Value)
            floatVariable.Value = initFloat;
    }
}
