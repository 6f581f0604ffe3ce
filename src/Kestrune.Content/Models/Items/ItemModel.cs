namespace Kestrune.Content.Models.Items;

/// <summary>How an item looks: the model that goes into one of the hero's sockets, and the same posed for its picture.</summary>
public sealed record ItemModel(Limb Model, MeshBuilder Pictured)
{
    public const string Muzzle = "Muzzle";

    /// <summary>The left gun's muzzle, on a pair of pistols.</summary>
    public const string SecondMuzzle = "SecondMuzzle";

    internal static ItemModel Worn(string name, MeshBuilder shapes, MeshBuilder? pictured = null) =>
        new(new Limb(name, shapes: shapes), new MeshBuilder().Add(pictured ?? shapes).Turn(0, 155).Turn(-20));
}
