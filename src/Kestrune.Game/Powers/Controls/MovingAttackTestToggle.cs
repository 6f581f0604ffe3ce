/*
 * Passes the toggle's state to a variable of one of the player's behaviour trees. The player is
 * looked up once, in Start, but its trees at each change.
 */
namespace Kestrune.Game.Powers.Controls;

/// <summary>A debug switch for whether the player shoots on the move.</summary>
public sealed class MovingAttackTestToggle : Component
{
    public int behaviorTreeGroup;
    public string variableName = "Is Always Attack";

    GameObject? m_Character;
    BehaviorTree? behavior;

    Toggle toggle => field ??= Require<Toggle>();

    protected override void Start()
    {
        m_Character = Scene.FindWithTag("Player");
        toggle.OnChanged.Add(OnChanged);
    }

    protected override void OnDestroy() => toggle.OnChanged.Remove(OnChanged);

    void OnChanged(bool flag)
    {
        List<BehaviorTree> trees = [.. m_Character?.GetAll<BehaviorTree>() ?? []];
        // A tree of the wanted group comes first, then the one used last time, then the first at
        // hand; with no tree, nothing is set. CharacterEquipmentInitializer writes "Is Always
        // Attack" too, on group 0, when it sets up a gun.
        behavior = trees.Find(tree => tree.Group == behaviorTreeGroup) ?? behavior ?? trees.FirstOrDefault();
        behavior?.SetVariableValue(variableName, flag);
    }
}
