/*
 * Draws an attribute as a front bar that jumps to its new width and a rear bar that follows. Show
 * sizes the front bar and stamps the time; Update reads that stamp and moves the rear bar until
 * m_UpdateValueEffectDuration has passed. Both need a front bar, so OnCreate takes one from its
 * own object if none is set, and failing that disables the component and skips the base setup.
 */
namespace Kestrune.Game.Combat.Displays;

/// <summary>The gauge over a character's head, with a second one behind it that catches up after a change.</summary>
public sealed class IngameAttributeMonitor : WorldAttributeMonitor
{
    public required WorldBar m_SliderBackgroundEffector;
    public WorldBar? m_Slider;
    public WorldLabel? attributeText;
    public float maxGuageSizeX = 1.24f;
    public float m_UpdateValueEffectDuration = 1;
    public float m_MinSizeX = 0.12f;

    float m_LastUpdateTime;

    protected override void OnCreate()
    {
        m_Character ??= GetInParent<AttributeManager>()?.GameObject;
        if (m_Character is null)
            Log.Warning("Can't find attributeManager");
        if (m_Slider is null)
            Log.Warning("m_Slider must be set");
        if ((m_Slider ??= Get<WorldBar>()) is null)
            Enabled = false;
        else
            base.OnCreate();
    }

    protected override void OnAttachCharacter(GameObject? character)
    {
        base.OnAttachCharacter(character);
        if (character is not null)
            attributeText?.GameObject.SetActive(character.Get<VentrocoreLocomotion>() is not null);
    }

    protected override void Show(Attribute attribute)
    {
        // With the default sizes, half an attribute gives 0.62, while a twentieth gives 0.062 and
        // is raised to 0.12. Zero values take the minimum width without reading Fraction.
        m_Slider!.Size =
            attribute.MaxValue == 0 || attribute.Value == 0
                ? m_Slider.Size with
                {
                    X = m_MinSizeX,
                }
                : m_Slider.Size with
                {
                    X = MathF.Max(maxGuageSizeX * attribute.Fraction, m_MinSizeX),
                };
        m_LastUpdateTime = Time.SinceSceneLoad;
        // Rounding up keeps a living character with 0.4 left from reading 0.
        attributeText?.Text = NumberTexts.Of(Mathf.CeilToInt(attribute.Value));
    }

    protected override void Update()
    {
        float since = Time.SinceSceneLoad - m_LastUpdateTime;
        // The blend starts from the rear bar's present size, so each frame closes a share of the
        // gap still left: half of it at 0.5 seconds, the whole of it at 1.
        if (since <= m_UpdateValueEffectDuration)
            m_SliderBackgroundEffector.Size = Vector2.Lerp(
                m_SliderBackgroundEffector.Size,
                m_Slider!.Size,
                Mathf.Clamp01(since)
            );
    }
}
