/*
 * Runs one roulette of the level-up popup. Init must come first: it draws the skills and clears
 * the old click handler. StartRandomRoulette then cycles through them in real time, and only when
 * it stops does the button accept a click, which announces the skill and calls back to the popup.
 */
namespace Kestrune.Game.Powers.LevelUp;

/// <summary>Spins through a few random skills, and then offers the one on which it stopped.</summary>
public sealed class SkillSelectBtn : Component
{
    const int skillCount = 3;
    const float SecondsPerSkill = 0.2f;

    public required Button skillBtn;
    public required Label skillName;
    public required Label skillTitle;
    public required Label skillDetail;
    public required Image skillIcon;

    readonly SkillType[] selectedRandomSkills = new SkillType[skillCount];
    Routine? roulette;

    public SkillType skillType { get; private set; }

    SkillItemScriptableObject Entry => ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(skillType);

    public void Init()
    {
        // A roulette still running would go on changing the skill and add its own click handler
        // later.
        roulette?.Stop();
        skillBtn.OnClick.Clear();
        for (int index = 0; index < skillCount; index++)
            selectedRandomSkills[index] = SkillUtil.GetRandomSkill();

        // Set before the icon, because Entry looks up the current skillType.
        skillType = selectedRandomSkills[0];
        skillName.Text = skillTitle.Text = skillDetail.Text = "";
        skillIcon.Sprite = Entry.skill2DImg;
    }

    public void StartRandomRoulette(float duration, Action onClickSkill) =>
        roulette = StartRoutine(CoStartRandomRoulette(duration, onClickSkill));

    IEnumerable<Wait> CoStartRandomRoulette(float duration, Action onClickSkill)
    {
        float start = Time.RealNow;
        while (Time.RealNow < start + duration)
        {
            // At 0.5 seconds, 0.5 / 0.2 is 2.5, so the third skill shows; from 0.6 the first comes
            // round again. The last value set here is the one offered.
            skillType = selectedRandomSkills[(int)((Time.RealNow - start) / SecondsPerSkill) % skillCount];
            skillName.Text = SkillUtil.GetSkillName(skillType);
            (skillTitle.Text, skillIcon.Sprite) = (Entry.LocalizedName, Entry.skill2DImg);
            yield return Wait.NextFrame;
        }

        // The catalogue's own capsule is not rolled, so its numbers would say nothing.
        skillDetail.Text =
            skillType == SkillType.RandomCapsule
                ? LanguageHelper.TranslateOr("Skills/" + Entry.skillName, Entry.skillDetail)
                : Entry.GetLocalizedSkillDetailText();
        skillBtn.OnClick.Add(() =>
        {
            EventHandler.ExecuteEvent("OnSkillSelect", Entry);
            onClickSkill();
            skillBtn.OnClick.Clear();
        });
    }
}
