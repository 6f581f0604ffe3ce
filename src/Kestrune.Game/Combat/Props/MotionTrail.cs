/*
 * Runs a pool of ghost children: a looping routine takes the first inactive child at each tick,
 * gives it the limbs' current meshes and matrices, and activates it. The ghost then fades by its
 * own routine and deactivates itself, which puts it back in the pool. A start needs an existing
 * TargetMeshRoot and a non-empty ValueName. Starts and stops come from the two named events, the
 * laser methods, or OnEnable when startOnEnable is set.
 */
namespace Kestrune.Game.Combat.Props;

/// <summary>Leaves fading afterimages of the character during a dash. Its inactive children are the free ghosts.</summary>
public sealed class MotionTrail : Component
{
    public bool startOnEnable;
    public GameObject? TargetMeshRoot;
    /// <summary>
    /// Together with the two fade values this sets how many ghosts are needed. With the defaults a
    /// fade takes 11 steps of 0.1 s, so at one ghost every 0.1 s about eleven are busy at once.
    /// </summary>
    public float ExportSpeedDelay = 0.1f;
    public bool UseLifeTime;
    public float EffectLifeTime = 3;
    public required string ValueName;
    public float ValueTimeDelay = 0.1f;
    public float ValueDetail = 0.1f;

    readonly List<MeshRenderer> renderers = [];

    public static MotionTrail? Instance => App.State<Latest>().m_Instance;

    /// <summary>Whether the last cycle found a free ghost.</summary>
    public bool NeedObject { get; private set; }

    public void StartMotionTrail()
    {
        if (!TargetMeshRoot.Exists())
            Log.Warning("<color=red>타겟 스킨메쉬가 없습니다.</color>");
        if (ValueName.Length == 0)
            Log.Warning("<color=red>변경할 쉐이더 변수이름이 존재하지 않습니다.</color>");
        if (!TargetMeshRoot.Exists() || ValueName.Length == 0)
            return;

        renderers.Clear();
        TargetMeshRoot.CollectInChildren(renderers);
        // Stopping first ends an earlier loop and its timer, so a repeated start neither doubles
        // the ghosts nor gets cut short by the old timer.
        StopMotionTrail();
        StartRoutine(GhostStart());
        if (UseLifeTime)
            StartRoutine(TimerStart());
    }

    public void StopMotionTrail() => StopRoutines();

    public void OnLaserEquiped() => StartMotionTrail();

    public void OnLaserUnEquiped() => StopMotionTrail();

    protected override void OnCreate()
    {
        App.State<Latest>().m_Instance = this;
        this.Listen("MotionTrailStart", StartMotionTrail);
        this.Listen("MotionTrailStop", StopMotionTrail);
        this.Listen(
            "OnSetMotionTrailTarget",
            (GameObject target) =>
            {
                // A running trail keeps the renderers it has collected; the new target counts from
                // the next StartMotionTrail.
                TargetMeshRoot = target;
            }
        );
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
            StartMotionTrail();
    }

    IEnumerable<Wait> GhostStart()
    {
        while (true)
        {
            var free = GameObject.Children.FirstOrDefault(child => !child.ActiveSelf);
            NeedObject = free is not null;
            if (free is not null)
                Show(free.Require<MotionTrailRenderer>());
            else
                Log.Debug(
                    "<color=red>Ghost 오브젝트가 부족합니다.</color>\n 해결방법1 : Export Speed Delay를 올려주세요. \n 해결방법2 : Value Time Delay를 내려주세요. \n 해결방법3 : Value Detail을 올려주세요. \n 해결방법4 : Ghost를 더 복제 해주세요."
                );
            yield return Wait.Seconds(ExportSpeedDelay);
        }
    }

    IEnumerable<Wait> TimerStart()
    {
        yield return Wait.Seconds(EffectLifeTime);
        // This ends the ghost loop too. Ghosts already shown fade out on their own routines.
        StopMotionTrail();
    }

    void Show(MotionTrailRenderer ghost)
    {
        ghost.SetMergedMesh(BakeCurrentMesh(), GetLocalpositionMatrix());
        (ghost.ValueTimeDelay, ghost.ValueDetail) = (ValueTimeDelay, ValueDetail);
        // Activation comes last because it starts the fade through the ghost's OnEnable, which
        // reads the values set above.
        ghost.GameObject.SetActive(true);
    }

    Mesh?[] BakeCurrentMesh() => [.. renderers.Select(renderer => renderer.Mesh)];

    /// <summary>
    /// A new array of matrix values for each ghost freezes its pose while the character moves on.
    /// </summary>
    Matrix4x4[] GetLocalpositionMatrix() => [.. renderers.Select(renderer => renderer.GameObject.DrawMatrix)];

    sealed class Latest
    {
        public MotionTrail? m_Instance;
    }
}
