/*
 * Drives one special-move button from the "OnSkillBtnStateChange" event. Each event names a slot,
 * and only the button whose skillIndex matches reacts. It then shows or hides itself, remembers
 * the skill, and redraws the icon, counter and ready effect. The event is also what brings a
 * hidden button back, so the subscription has to outlast the object being inactive.
 */
namespace Kestrune.Game.Powers.Moves;

/// <summary>The button of one special-move slot: the move's icon, and the seconds or bolts until it is ready.</summary>
public sealed class SpecialMoveSkillBtn : Component
{
    /// <summary>From 1.</summary>
    public int skillIndex = 1;
    public required Image fillImage;
    public required Button btnScript;
    public required GameObject remainTimeGO;
    public required Label remainTimeCountText;
    public required GameObject readyEffect;

    SkillItemScriptableObject? skillSO;

    protected override void OnCreate()
    {
        btnScript.Interactable = false;
        this.Listen("OnSkillBtnStateChange", OnSkillBtnStateChange);
        GameObject.SetActive(false);
    }

    void OnSkillBtnStateChange(
        int changedSkillIndex,
        int remainCount,
        bool isOn,
        SkillItemScriptableObject? skillSOParam
    )
    {
        if (changedSkillIndex != skillIndex)
            return;
        if (App.IsEditor)
            Log.Debug($"skill{skillIndex} => remainCount : {remainCount}");

        GameObject.SetActive(isOn);
        if (!isOn)
            return;

        // An event without a skill keeps the one from an earlier event, so later updates may send
        // the count alone.
        skillSO = skillSOParam ?? skillSO;
        if (skillSO is null)
        {
            btnScript.Interactable = false;
            return;
        }

        bool isWaiting = remainCount > 0 && skillSO.useClassification != UseClassification.UNLIMITED;
        // A count of 0 enables the button and a wait disables it. An UNLIMITED skill with a count
        // of 3 is not waiting, yet the button only keeps its previous state, which is disabled
        // until a count of 0 has come.
        btnScript.Interactable = !isWaiting && (remainCount <= 0 || btnScript.Interactable);
        fillImage.Sprite = skillSO.skill2DImg;
        remainTimeCountText.Text = $"{remainCount}";
        remainTimeGO.SetActive(isWaiting);
        readyEffect.SetActive(!isWaiting);
    }
}
