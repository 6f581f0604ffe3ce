/*
 * Gives the power tests a ready hero on top of a RecordsRig, which owns the app and is disposed
 * with this rig. The constructor sets the balance, creates the player and then raises
 * InitCharacter; tests raise it again through Init to begin another run.
 */
using Kestrune.Tests.Game.Data;

namespace Kestrune.Tests.Game.Powers;

/// <summary>The shipped hero, set up from fresh records, with the default skill balance and nothing around it.</summary>
sealed class HeroRig : IDisposable
{
    readonly RecordsRig records = new();

    public HeroRig()
    {
        ConfigureGameData.Instance.skillBalanceConfigure = new();
        Player = Hero.Template.Instantiate();
        Init();
    }

    public TestApp Game => records.Game;
    public GameObject Player { get; }
    public CharacterSkill Skills => Player.Require<CharacterSkill>();
    /// <summary>
    /// Looked up on each access, so it follows a change of weapon. It relies on an item being
    /// equipped in slot 0.
    /// </summary>
    public ShootableWeapon Gun => Player.Require<ItemSetManager>().GetEquippedItemActionInSlot0()!;

    public static void Init() => EventHandler.ExecuteEvent("InitCharacter");

    public static void Gain(params SkillType[] skills)
    {
        foreach (var skill in skills)
            EventHandler.ExecuteEvent(
                "OnSkillSelect",
                ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(skill)
            );
    }

    public float Stat(string name) => Player.Require<AttributeManager>().GetAttribute(name)!.Value;

    public void Dispose() => records.Dispose();
}
