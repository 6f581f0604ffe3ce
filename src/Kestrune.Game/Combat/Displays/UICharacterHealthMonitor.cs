namespace Kestrune.Game.Combat.Displays;

/// <summary>The screen's overlays for the player's health: a flash at a hit or a heal, and a warning while it is low.</summary>
public sealed class UICharacterHealthMonitor : CharacterMonitor
{
    const float LowHealthShare = 0.3f;

    public required GameObject LowHealthGO;

    /// <summary>Carries an animator whose state is observed, as does <see cref="OnDamageGO"/>.</summary>
    public required GameObject OnHealGO;
    public required GameObject OnDamageGO;

    Health? m_CharacterHealth;

    Animator OnHealAnim => OnHealGO.Require<Animator>();
    Animator OnDamageAnim => OnDamageGO.Require<Animator>();

    protected override void OnCreate()
    {
        base.OnCreate();
        LowHealthGO.SetActive(false);
        HideAfterEachPlay(OnHealAnim);
        HideAfterEachPlay(OnDamageAnim);
    }

    protected override void OnAttachCharacter(GameObject? character)
    {
        base.OnAttachCharacter(character);
        m_CharacterHealth = character?.Get<Health>();
    }

    protected override (string Name, Delegate Handler)[] CharacterEvents() =>
        [("OnHealthDamage", OnDamage), ("OnHealthHeal", OnHeal)];

    protected override void Update()
    {
        if (m_CharacterHealth is { } health)
            LowHealthGO.SetActive(health.HealthValue / health.MaxHealthValue is > 0 and < LowHealthShare);
    }

    static void HideAfterEachPlay(Animator flash)
    {
        flash.GameObject.SetActive(false);
        flash.StateUpdated += state => flash.GameObject.SetActive(state.NormalizedTime < 1);
    }

    static void Restart(GameObject flash)
    {
        flash.SetActive(false);
        flash.SetActive(true);
    }

    void OnDamage(float amount, Vector3 position, Vector3 force, GameObject? attacker, Collider? hitCollider)
    {
        // A hit that a shield took costs no health, and has the shield's crack to show for it.
        if (amount > 0)
            Restart(OnDamageGO);
    }

    void OnHeal(float amount) => Restart(OnHealGO);
}
