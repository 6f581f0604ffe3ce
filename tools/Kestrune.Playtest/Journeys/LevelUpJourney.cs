/*
 * Resumes a prepared run with 9 experience and two skills, then raises the experience to 12 and
 * takes one skill from the popup. The steps form one chain: each starts from the popup and the
 * skill list that the one before left behind. Skills and Experience look the hero's components up
 * at each read, so the checks see the current state.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Resumes a run that has experience: the bar shows its level without asking again for levels already paid, and a level
/// gained after that opens the popup, which gives one skill.</summary>
public sealed class LevelUpJourney : Journey
{
    static List<SkillType> Skills => Autopilot.Player.Require<CharacterSkill>().skillList;
    static float Experience => Autopilot.Player.Require<AttributeManager>().GetAttribute("Exp")!.Value;

    protected override void Play()
    {
        WeakenEnemies(health: 20);
        PrepareAccount(() =>
            PrepareRun(
                chapter: 0,
                section: 0,
                level: 2,
                run =>
                {
                    (run.currentCharacterEXP, run.ingameCoin) = (9, 137);
                    run.skillList = [SkillType.SpecialBullet, SkillType.JumpAttack];
                }
            )
        );

        Step(
            "the run comes back with its skills, its coins and its level, and asks for no level again",
            () =>
            {
                ResumeRun();
                // The wait gives an unwanted popup time to open; without it the two checks for its
                // absence would prove little.
                Seconds(2.5f);
                Assert.False(Shows("Level up!"));
                Assert.False(UISelectSkillPopup.IsScreenVisible);
                Assert.True(Shows("Level 4") && Shows("137"));
                // 9 experience must read as level 4 with the bar two fifths full, not as level 2,
                // which the run was prepared with.
                Assert.Equal(0.4f, Scene.Find<ExpMonitor>()!.m_Slider!.Value, 0.001f);
                Assert.Equal([SkillType.SpecialBullet, SkillType.JumpAttack], Skills);
            }
        );

        Step(
            "experience that takes the hero to level 5 at a level's end opens the popup",
            () =>
            {
                // Setting the value is not what the step waits on: the popup is expected after
                // OnLevelFinish, so the event has to follow the new value.
                Autopilot.Player.Require<AttributeManager>().GetAttribute("Exp")!.Value = 12;
                EventHandler.ExecuteEvent("OnLevelFinish");
                Until(() => Shows("Level up!"));
                Assert.True(Shows("Level 5"));
            }
        );

        Step(
            "a roulette that still spins gives nothing",
            () =>
            {
                // This click comes as soon as the popup shows, while the roulette still turns, so
                // the list must keep its two skills. The wait after it lets the roulette stop for
                // the next step.
                Click("Skill 3");
                Assert.Equal(2, Skills.Count);
                Seconds(1.2f);
            }
        );

        Step(
            "one that has stopped gives its skill, once",
            () =>
            {
                // Read before the click, while the popup still holds the offer. Labels count from
                // 1 and the array from 0, so "Skill 2" is index 1.
                var offered = UISelectSkillPopup.Instance!.skillSelectBtns[1].skillType;
                Click("Skill 2");
                Seconds(2);
                Assert.Equal([SkillType.SpecialBullet, SkillType.JumpAttack, offered], Skills);
                Assert.False(Shows("Level up!"));
                // Taking the skill spends no experience: the 12 set earlier is still there.
                Assert.Equal(12, Experience);
            }
        );
    }
}
