namespace Kestrune.Content.Player.Skills;

/// <summary>A skill as it lies in the world: its icon afloat in the colour of its kind, under its name.</summary>
public static class SkillPickups
{
    const string Medal = "Medal";
    const float MedalHeight = 1.9f;
    const float PlateSize = 1.95f;

    /// <summary>Where the labels over the medal begin: what the skill does, where it says so, and the name above.</summary>
    const float LabelsShift = 1.4f;

    /// <summary>
    /// How far the reach lies towards the camera. A hero who comes up to a pod from the near side hides its medal while
    /// still a step short of the middle, and is in reach as soon as its ring meets the open pod, straight on or a little to
    /// one side. The reach is wide enough that it still takes in the pod's far side, and narrow enough that the reaches
    /// of pods side by side stay apart.
    /// </summary>
    const float ReachTowardsCamera = 0.35f;

    const float Reach = 1.65f;
    const float NewTagReach = 7;

    static readonly AnimatorController Floating = new()
    {
        { "Appear", new Clip(0.35f).PopIn(Medal) },
        { "Idle", Bobbing() },
        { "Near", Bobbing().Scale(Medal, _ => new(1.15f)) },
        new Transition("Appear", "Idle"),
        new Transition("Idle", "Near") { Trigger = "Enter" },
        new Transition("Near", "Idle") { Trigger = "Exit" },
    };

    static readonly AnimatorController Pulsing = new()
    {
        { "Pulse", new Clip(0.9f, loops: true).Breathe("Tag", 0.08f) },
    };

    public static Template Of(SkillItemScriptableObject skill) => new(skill.skillName, () => Build(skill));

    /// <summary>Marks a reward as a skill that has only just been unlocked.</summary>
    public static Template Band(SkillCategory category) =>
        new(
            $"New {category} Band",
            () =>
                new()
                {
                    new SpriteRenderer(QuadShape.Ring, 2.9f, ColorOf(category)) { Facing = QuadFacing.Ground },
                    new GameObject("Tag")
                    {
                        new WorldLabel("Powers/NewSkill")
                        {
                            Size = 0.4f,
                            Color = Style.DarkText,
                            Plate = ColorOf(category),
                            Shift = new(1.05f, 0.55f),
                        },
                        FadingLabels.Within(NewTagReach),
                    }.At(0, MedalHeight, 0),
                    new Animator(Pulsing),
                }
        );

    static Color ColorOf(SkillCategory category) =>
        category switch
        {
            SkillCategory.SpecialUpgrade => Style.Of(ItemRarity.epic),
            SkillCategory.Roll => Style.Info,
            SkillCategory.Drone => Palette.Cyan,
            SkillCategory.Buff => Style.Purchase,
            SkillCategory.Health => Style.Of(ItemRarity.mythic),
            _ => Style.Main,
        };

    static Clip Bobbing() => new Clip(2, loops: true).Bob(Medal, 0.1f);

    static GameObject Build(SkillItemScriptableObject skill)
    {
        var color = SkillUtil.HasCategory(skill.skillType)
            ? ColorOf(SkillUtil.GetSkillCategoryOfSkill(skill.skillType))
            : Style.Main;
        var name = new WorldLabel
        {
            Plate = Style.Backdrop.WithAlpha(0.82f),
            GrowsUp = true,
            GivesWay = true,
            Shift = new(0, LabelsShift),
        };
        var detail = new WorldLabel
        {
            Color = Style.QuietText,
            Plate = Style.Backdrop.WithAlpha(0.82f),
            GrowsUp = true,
            GivesWay = true,
            Shift = new(0, LabelsShift),
        };
        return new GameObject
        {
            new GameObject(Medal)
            {
                new SpriteRenderer(QuadShape.Glow, 3.4f, color.WithAlpha(0.7f)),
                new GameObject("Plate")
                {
                    new SpriteRenderer(QuadShape.Disc, PlateSize, Style.Raised.Lighter(0.12f))
                    {
                        Edge = 0.13f,
                        EdgeColor = color,
                    },
                }.At(0, 0.04f, -0.03f),
                new GameObject("Icon") { new SpriteRenderer(skill.skill2DImg, 1.35f) }.At(0, 0.08f, -0.06f),
                new ParticleSystem
                {
                    Rate = 5,
                    Life = 0.9f,
                    Radius = 0.8f,
                    Gravity = -1.5f,
                    Size = 0.16f,
                    Color = color.Lighter(0.5f),
                    Shape = QuadShape.Disc,
                },
                new MedalArea(PlateSize / 2, name),
            }.At(0, MedalHeight, 0),
            new GameObject("Name") { name, FadingLabels.Within(float.PositiveInfinity) }.At(0, MedalHeight, 0),
            new GameObject("Detail") { detail, FadingLabels.Within(float.PositiveInfinity) }.At(0, MedalHeight, 0),
            new Animator(Floating),
            new BlobShadow(0.6f) { Floor = null },
            new SphereCollider
            {
                IsTrigger = true,
                Radius = Reach,
                Center = new(0, 0.7f, -ReachTowardsCamera),
            },
            new Interactable(Interactable.PickUpID),
            new SkillPickup
            {
                skillItemSO = skill,
                m_TriggerEnableDelay = 0,
                m_OnTriggerEnterParameter = "Enter",
                m_OnTriggerExitParameter = "Exit",
                m_PickupAudioClipSet = Sfx.PowerUp,
                m_SpawnedObjectsOnPickUp = [Effects.PowerUp],
                m_DestroyTimeSpawnedObjectsOnPickUp = 1.2f,
                m_DetailLabel = detail,
            },
        }.OnLayer(LayerManager.VisualEffect);
    }
}
