/*
 * Plays one staged run and checks what the player sees on the hero when a shield breaks, when it
 * dashes and when its health is low. The steps share one `hero` and its attributes, and each
 * provokes its effect by input, by a written attribute or by an enemy's hit before it looks in the
 * scene. Low health comes last, after the shield and dash checks.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Shows, in a real level, what tells the player about the hero: a shield's crack, a dash's ghosts and fury.</summary>
public sealed class HeroEffectsJourney : Journey
{
    protected override void Play()
    {
        WeakenEnemies(health: 100);
        PrepareAccount(() =>
            PrepareRun(0, section: 0, level: 2, run => run.skillList = [SkillType.AdvancedRoll, SkillType.Fury])
        );
        ResumeRun();
        var hero = Autopilot.Player.Require<Health>();
        var attributes = hero.Require<AttributeManager>();

        Step(
            "a shield takes a hit without the red flash",
            () =>
            {
                var flash = Scene.FindAll<UICharacterHealthMonitor>().Single().OnDamageGO;
                // One point is left, so the first hit to land empties the shield and the wait
                // below marks that moment.
                attributes.GetAttribute("Shield")!.Value = 1;
                Until(() => hero.ShieldValue == 0);
                Frames(4);
                Assert.False(flash.ActiveSelf);
                Picture("the shield cracks");
                // The next hit meets no shield and must flash, which also proves that the object
                // checked above can become active.
                Until(() => flash.ActiveSelf);
            }
        );
        Step(
            "a dash leaves ghosts, which fade",
            () =>
            {
                Hold(Key.D);
                Press(Key.Shift);
                Seconds(0.2f);
                Assert.NotEmpty(Scene.FindAll<MotionTrailRenderer>());
                Picture("the dash");
                Hold(Key.D, down: false);
                Seconds(1.5f);
                Assert.Empty(Scene.FindAll<MotionTrailRenderer>());
            }
        );
        Step(
            "fury burns when health is low",
            () =>
            {
                // At a maximum of 200 this leaves 70.
                attributes.GetAttribute("Health")!.Value = hero.MaxHealthValue * 0.35f;
                Seconds(1);
                Assert.True(Scene.FindAll<FuryEffectMonitor>().Single().m_ParticleSystem.IsPlaying);
            }
        );
    }
}
