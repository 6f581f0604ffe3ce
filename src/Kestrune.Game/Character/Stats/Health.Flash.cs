/*
 * Plays the hit flash, as a colour on the renderers and a stretch of the object's scale.
 * PrepareFlash, called from OnCreate, collects the renderers and the resting scale. StartFlash
 * sets ese at a hit that got through, and Update moves it on until its progress reaches 1, when
 * ClearFlash restores the look and sets ese back to null.
 */
namespace Kestrune.Game.Character.Stats;

public partial class Health
{
    const float FlashFramesPerSecond = 60;

    public HitEffectPreset defaultHitEffectPreset = HitEffectPreset.s_DefaultHitEffectPreset;

    /// <summary>The flash of a hit that a shield point takes, where it differs.</summary>
    public HitEffectPreset? shieldHitEffectPreset;

    /// <summary>What flashes. Without one, the child named "root" or "skin" does, or else the first.</summary>
    public GameObject? skinParent;

    readonly List<MeshRenderer> m_Renderers = [];
    HitEffectPreset? lastCachedHitEffectPreset;
    Vector3 m_InitScale;
    ESE? ese;

    public void SetFogColorToMaterialBlock(Color fog)
    {
        foreach (var renderer in m_Renderers)
            renderer.FogColor = fog;
        ClearFlash();
    }

    protected override void Update()
    {
        // Progress follows elapsed time, not the number of updates: at a speed of 0.12 a step of
        // 1/60 s adds 0.12, so the ninth such step passes 1 and ends the flash.
        ese = ese?.After(FlashFramesPerSecond * Time.Delta);
        if (ese is { active: true } flash)
            ShowFlash(flash.color, flash.Stretch);
        else if (ese is not null)
            ClearFlash();
    }

    void PrepareFlash()
    {
        m_InitScale = GameObject.LocalScale;
        skinParent ??= FindSkin();
        if (skinParent is null)
            Log.Debug("There is no skin parent! Hit effect will not be working!!!");
        // Hidden parts count too: a character changes its gun and clothes after it is created.
        skinParent?.CollectInChildren(m_Renderers, includeInactive: true);
    }

    GameObject? FindSkin()
    {
        if (GameObject.Find("root") is { } root)
        {
            Log.Debug("There is no skin parent! But I can find 'root' GameObject and use this for skinParent!!!");
            return root;
        }
        if (GameObject.Find("skin") is { } skin)
        {
            Log.Debug("There is no skin parent! But I can find 'skin' GameObject and use this for skinParent!!!");
            return skin;
        }
        return GameObject.Children is [var first, ..] ? first : null;
    }

    void StartFlash(Vector3 hitPoint)
    {
        // OnDamage calls this before it takes the shield point, so the hit that uses up the last
        // point still gets the shield's flash.
        var shielded = ShieldValue > 0 ? shieldHitEffectPreset : null;
        ese = new((shielded ?? lastCachedHitEffectPreset ?? defaultHitEffectPreset).preset, Position - hitPoint);
    }

    void ClearFlash()
    {
        ese = null;
        ShowFlash(Color.Clear, Vector3.One);
    }

    void ShowFlash(Color color, Vector3 stretch)
    {
        // Scaling from the resting size, not the current one, keeps the stretches from piling up
        // update after update.
        GameObject.LocalScale = m_InitScale * stretch;
        foreach (var renderer in m_Renderers)
            renderer.Flash = color;
    }
}
