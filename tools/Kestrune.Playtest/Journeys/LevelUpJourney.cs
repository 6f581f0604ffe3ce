namespace Kestrune.Playtest.Journeys;

/// <summary>Resumes a run that has experience: the bar shows its level, and the popup gives one skill.</summary>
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
            "the run comes back with its skills, its coins and its level",
            () =>
            {
                ResumeRun();
                Until(() => Shows("Level up!"));
                Assert.True(Shows("Level 4") && Shows("137"));
                Assert.Equal(0.4f, Scene.Find<ExpMonitor>()!.m_Slider!.Value, 0.001f);
                Assert.Equal([SkillType.SpecialBullet, SkillType.JumpAttack], Skills);
            }
        );

        Step(
            "a roulette that still spins gives nothing",
            () =>
            {
                Click("Skill 3");
                Assert.Equal(2, Skills.Count);
                Seconds(1.2f);
            }
        );

        Step(
            "one that has stopped gives its skill, once",
            () =>
            {
                var offered = UISelectSkillPopup.Instance!.skillSelectBtns[1].skillType;
                Click("Skill 2");
                Seconds(2);
                Assert.Equal([SkillType.SpecialBullet, SkillType.JumpAttack, offered], Skills);
                Assert.False(Shows("Level up!"));
                Assert.Equal(9, Experience);
            }
        );
    }
}
