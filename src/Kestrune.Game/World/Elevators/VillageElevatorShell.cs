/*
 * Runs the booth in two stages: a use of the shell plays its animation, and only when that has
 * finished does WhileInUse enable the trigger of the elevator inside. SetStatus is separate from
 * this and dresses the booth from the chapter progress: sector number, covers, marks and a model
 * of the first reward. The models shown are kept in a list, so that the next SetStatus can replace
 * them.
 */
namespace Kestrune.Game.World.Elevators;

/// <summary>The booth of a village elevator, which shows how its section stands and what clearing it would bring.</summary>
public abstract class VillageElevatorShell : ElevatorShell
{
    const float TriggerResetDelay = 0.2f;

    public GameObject? newSectionAlert;
    public required GameObject coverClear;
    public required GameObject coverNow;
    public required GameObject coverNowHassBoss;
    public required WorldLabel sectorText;
    public required GameObject nowPlayingMark;
    public required GameObject bossCapImage;
    public AudioClip[] m_TriggerEnterAudioClips = [];
    public AudioClip[] m_TriggerExitAudioClips = [];

    readonly List<GameObject> m_InstaciatedRewardsGO = [];
    int m_TriggerEnterAudioClipIndex = -1;
    int m_TriggerExitAudioClipIndex = -1;

    public override void SetActivated(bool activated)
    {
        base.SetActivated(activated);
        // The collider is looked up in OnCreate, so it is null before that and on a booth that has
        // none; the animator is then left alone too.
        if (detectCollider is null)
            return;
        Animator.Rebind();
        detectCollider.Enabled = activated;
        Animator.SetTrigger(activated ? "Open" : "Close");
    }

    public override void Interact(GameObject character)
    {
        base.Interact(character);
        Scheduler.Schedule(TriggerResetDelay, ForgetTriggers, character);
    }

    public override void ResetInteract()
    {
        // An Open or Close trigger that is still pending would otherwise fire after the reset.
        base.ResetInteract();
        Animator.ResetTrigger("Open");
        Animator.ResetTrigger("Close");
        innerElevatorInteractable.ResetInteract();
    }

    public void SetStatus(int chapterIndex, int subSectionIndex, bool hasBoss)
    {
        var progress = ChapterProgressData.Instance;
        // Decides the covers as well as the mark: a next section with a boss shows
        // coverNowHassBoss, one without shows coverNow, and any other section shows neither.
        bool isNext = progress.IsNewSection(chapterIndex, subSectionIndex);
        // Indices count from zero, so index 0 reads "1".
        sectorText.Text = $"{subSectionIndex + 1}";
        bossCapImage.SetActive(hasBoss);
        coverClear.SetActive(progress.IsClearSection(chapterIndex, subSectionIndex));
        nowPlayingMark.SetActive(isNext);
        coverNowHassBoss.SetActive(isNext && hasBoss);
        coverNow.SetActive(isNext && !hasBoss);

        // Clearing the list along with the objects lets SetStatus be called again without rewards
        // piling up or being destroyed twice.
        m_InstaciatedRewardsGO.ForEach(shown => shown.Destroy());
        m_InstaciatedRewardsGO.Clear();
        // Only the first skill is shown; an empty list leaves the booth without a reward.
        if (progress.GetNewSkillListToShow(chapterIndex, subSectionIndex) is [var reward, ..])
            ShowReward(reward, isNext);
    }

    protected override void OnZoneCrossed(bool isInside)
    {
        if (isInside)
            AudioManager.PlayNext(GameObject, m_TriggerEnterAudioClips, ref m_TriggerEnterAudioClipIndex);
        else
            AudioManager.PlayNext(GameObject, m_TriggerExitAudioClips, ref m_TriggerExitAudioClipIndex);
    }

    protected override void WhileInUse()
    {
        // The use is not ended here, so this repeats in every frame until ResetInteract, and
        // Select keeps following whether the character is in the zone.
        if (HasPlayed(1))
            innerElevatorInteractTrigger.Enabled = true;
        Animator.SetBool("Select", m_IsOn);
    }

    void ShowReward(SkillItemScriptableObject skill, bool isNext)
    {
        // Heights count from coverClear: for the next section the band lies at 0 and the model at
        // 0.5, otherwise both are at 1. A skill without a prefab shows its band alone.
        if (ScriptableObjectsResourceManager.Instance.GetNewSkillBand(skill.skillType) is { } band)
            Display(band, height: isNext ? 0 : 1).LocalScale = Vector3.One;
        if (skill.prefab is null)
            return;

        var model = Display(skill.prefab, height: isNext ? 0.5f : 1);
        // Without its pickup and collider the model is only there to be looked at.
        model.Get<ObjectPickup>()?.Enabled = false;
        model.Get<Collider>()?.Enabled = false;
        // A picture of what the sector unlocks: its name and what it does are told when it is offered.
        foreach (var label in model.GetAllInChildren<WorldLabel>(includeInactive: true))
            label.Enabled = false;
    }

    GameObject Display(Template template, float height)
    {
        // Hung beside coverNow, not under it, because SetStatus switches coverNow off for sections
        // that are not next.
        var shown = template.Instantiate(
            coverClear.Position + Vector3.Up * height,
            Quaternion.Identity,
            coverNow.Parent
        );
        m_InstaciatedRewardsGO.Add(shown);
        return shown;
    }
}
