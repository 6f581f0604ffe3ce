namespace Kestrune.Game.Powers.Skills;

public sealed partial class CharacterSkill
{
    bool m_ItemFollowable;

    /// <summary>Whether drops fly to the character: always with the magnet, otherwise once the level is cleared.</summary>
    public bool ItemFollowOn() => m_ItemFollowable || skillList.Contains(SkillType.Magnet);

    protected override void OnCreate()
    {
        this.Listen("OnAllEnemiesDie", OnAllEnemiesDie);
        this.Listen("OnEachLevelStart", OnEachLevelStart);
    }

    void OnAllEnemiesDie() => m_ItemFollowable = true;

    void OnEachLevelStart(int levelIndex) => m_ItemFollowable = false;
}
