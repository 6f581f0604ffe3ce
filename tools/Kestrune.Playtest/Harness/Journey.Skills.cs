namespace Kestrune.Playtest.Harness;

public abstract partial class Journey
{
    /// <summary>The proving ground under a run's screen, with the records saying that a run is on.</summary>
    public ProvingGround EnterProvingGroundInRun(int look = 1)
    {
        var ground = EnterProvingGround(look);
        PlayScreen.Build(RunView.Build(), []).Spawn();
        RunningGameData.Instance.hasPlayingData = RunningGameData.Instance.isNowInGame = true;
        Seconds(1.1f);
        return ground;
    }

    /// <summary>Lays a skill in front of the hero, who walks into it.</summary>
    public void PickUpSkill(ProvingGround ground, SkillItemScriptableObject skill)
    {
        var pickup = ground.Place(skill.prefab!, ground.Player.Position.X, ground.Player.Position.Z + 1.8f);
        pickup.Require<SkillPickup>().SetSkillSO(skill);
        Pilot.WalkInto(pickup, () => !pickup.Exists());
        Assert.Contains(skill.skillType, ground.Player.Require<CharacterSkill>().skillList);
    }
}
