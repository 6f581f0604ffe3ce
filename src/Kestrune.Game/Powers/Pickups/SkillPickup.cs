namespace Kestrune.Game.Powers.Pickups;

/// <summary>A skill that lies in the world, taken either on contact or with the pick-up button.</summary>
public sealed class SkillPickup : ObjectPickup, IInteractableTarget, IInteractableMessage
{
    const float LabelSize = 0.45f;
    const float DetailSize = 0.48f;
    const float DetailWidth = 5.4f;
    const float DetailGap = 0.08f;
    const float AloneDetailSize = 0.5f;
    const float AloneDetailWidth = 6.4f;

    public required SkillItemScriptableObject skillItemSO;
    public bool isAutoPickupItem = true;
    public LayerMask m_DetectLayers = LayerManager.Player;
    public string m_OnTriggerEnterParameter = "";
    public string m_OnTriggerExitParameter = "";

    /// <summary>Not read: a skill pickup is never shown as one that cannot be taken.</summary>
    public string m_DisabledMessage = "";
    public bool m_IsHPDecreaseItem;
    public bool m_NoticeToLevelSpawnManagerWhenPickUp = true;

    /// <summary>
    /// Says what the skill does, apart from its name. A skill of a bonus room is taken at a touch, with no pick-up
    /// button to read first, so this is where the player learns what it gives.
    /// </summary>
    public WorldLabel? m_DetailLabel;

    /// <summary>False while a room's wheel has yet to choose, when only the names of its skills are up.</summary>
    public bool ShowsDetail { get; set; } = true;

    /// <summary>The one skill described in its room, such as the wheel's choice, is told as large as its name.</summary>
    public bool DetailStandsAlone { get; set; }

    Animator[] m_Animators = [];
    Interactable? m_Interactible;
    bool m_IsOn;

    /// <summary>A devil's item, which costs maximum health.</summary>
    public bool IsHPDecreaseItem
    {
        get => m_IsHPDecreaseItem;
        set => m_IsHPDecreaseItem = value;
    }

    public bool NoticeToLevelSpawnManagerWhenPickUp
    {
        get => m_NoticeToLevelSpawnManagerWhenPickUp;
        set => m_NoticeToLevelSpawnManagerWhenPickUp = value;
    }

    static float DevilsPrice => ConfigureGameData.Instance.gameBalanceConfigure.DevilSkillMaxHPDecrease;

    public void SetSkillSO(SkillItemScriptableObject entry) => skillItemSO = entry;

    /// <summary>Writes the label, and answers the name on it.</summary>
    public string SetSkillItemName()
    {
        var skill = skillItemSO.skillType;
        string name = skillItemSO.skillName is "" ? SkillUtil.GetSkillName(skill) : skillItemSO.LocalizedName;
        bool isTakenUnread = isAutoPickupItem && m_NoticeToLevelSpawnManagerWhenPickUp;
        if (m_DetailLabel is not null)
            (m_DetailLabel.Size, m_DetailLabel.MaxWidth, m_DetailLabel.Text) = (
                DetailStandsAlone ? AloneDetailSize : DetailSize,
                DetailStandsAlone ? AloneDetailWidth : DetailWidth,
                isTakenUnread && ShowsDetail ? AbilityMessage() : ""
            );
        if (
            GameObject
                .GetAllInChildren<WorldLabel>(includeInactive: true)
                .FirstOrDefault(label => label != m_DetailLabel)
            is not { } label
        )
            return name;

        string tag = SkillUtil.HasCategory(skill) ? SkillUtil.GetSkillPrefixImgTag(skill) : "";
        string price = m_IsHPDecreaseItem
            ? "\n" + string.Format(Localization.GetTranslation("Powers/DevilsPrice")!, (int)(DevilsPrice * 100))
            : "";
        (label.Size, label.MaxWidth, label.Text) = (LabelSize, float.PositiveInfinity, $"{tag}{name}{price}");
        if (m_DetailLabel is not null)
            label.Shift = m_DetailLabel.Shift + new Vector2(0, m_DetailLabel.Height + DetailGap);
        return name;
    }

    public void ResetInteract()
    {
        m_Interactible = Get<Interactable>();
        m_Animators = [.. GameObject.GetAllInChildren<Animator>()];
        foreach (var animator in m_Animators)
            animator.Rebind();
    }

    public bool CanInteract(GameObject character) => IsActiveAndEnabled && !isAutoPickupItem;

    public void Interact(GameObject character)
    {
        if (App.IsEditor)
            Log.Debug("Interact!");
        TrySkillItemPickup(character, skillItemSO);
    }

    public string AbilityMessage() => skillItemSO.GetLocalizedSkillDetailText();

    public override void TriggerEnter(GameObject other)
    {
        if (!m_DetectLayers.Contains(other.Layer))
            return;

        if (!isAutoPickupItem)
            SetCharacterInside(true);
        else if (other.GetInParent<CharacterSkill>() is { Enabled: true } skills)
            TrySkillItemPickup(skills.GameObject, skillItemSO);
    }

    public override void OnTriggerExit(Collider other)
    {
        if (!isAutoPickupItem && m_DetectLayers.Contains(other.GameObject.Layer))
            SetCharacterInside(false);
    }

    public void TrySkillItemPickup(GameObject character, SkillItemScriptableObject entry)
    {
        foreach (var interact in character.Require<VentrocoreLocomotion>().GetAbilities<Interact>())
            if (interact.InteractableID == m_Interactible?.m_ID)
                interact.ResetTriggerVars();

        m_PickupMessageText = $"<color=#FFC53D>{SetSkillItemName()}</color>\n{entry.GetLocalizedSkillDetailText()}";
        m_PickupMessageIcon = entry.skill2DImg;
        ObjectPickedUp(character);
        EventHandler.ExecuteEvent("OnItemPickUpTriggerExit");
        if (m_IsHPDecreaseItem)
            EventHandler.ExecuteEvent("OnMaxHPDecreaseBy", DevilsPrice);
        EventHandler.ExecuteEvent("OnSkillSelect", entry);
        if (m_NoticeToLevelSpawnManagerWhenPickUp)
            EventHandler.ExecuteEvent("OnNoticeToLevelSpawnManager", entry);
    }

    public override void ObjectPickedUp(GameObject pickedUpBy)
    {
        m_IsOn = false;
        base.ObjectPickedUp(pickedUpBy);
        if (isAutoPickupItem)
            GameObject.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetInteract();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSkillItemName();
    }

    // A trigger that is switched off sends no exit, and the button would stay.
    protected override void OnDisable() => SetCharacterInside(false);

    protected override GameObject SpawnPickUpObject(Template template, GameObject picker) =>
        ObjectPool.Instantiate(template, picker.Position, Rotation, picker);

    void SetCharacterInside(bool isInside)
    {
        if (m_IsOn == isInside)
            return;
        m_IsOn = isInside;

        if ((isInside ? m_OnTriggerEnterParameter : m_OnTriggerExitParameter) is not "" and var trigger)
            foreach (var animator in m_Animators)
                animator.SetTrigger(trigger);
        EventHandler.ExecuteEvent(isInside ? "OnItemPickUpTriggerEnter" : "OnItemPickUpTriggerExit");
    }
}
