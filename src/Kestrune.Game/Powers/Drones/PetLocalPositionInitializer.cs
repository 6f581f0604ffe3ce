namespace Kestrune.Game.Powers.Drones;

/// <summary>Takes the character's pets along when it is put somewhere else at once.</summary>
public sealed class PetLocalPositionInitializer : Component
{
    public GameObject? petParent;
    public List<PetScriptableObject> petList = [];

    protected override void OnCreate() =>
        this.Listen(GameObject, "OnCharacterImmediateTransformChange", OnImmediateTransformChange);

    void OnImmediateTransformChange(bool snapAnimator)
    {
        foreach (var pet in petList)
            pet.petGO.Position = pet.followTarget.Position;
    }

    public sealed record PetScriptableObject(GameObject petGO, GameObject followTarget);
}
