namespace Kestrune.Game.Powers.Skills;

public sealed partial class CharacterSkill
{
    /// <summary>The chance that a direct hit finishes off a weakened enemy.</summary>
    public float m_HeadShootRatio;
}
