using System.Collections;

namespace Kestrune.Content.Models.Kit;

/// <summary>
/// A model, or a moving part of one. Shapes and pivots are all given in the whole model's space; a limb without
/// shapes is a socket. Its meshes are shared by every object made from it.
/// </summary>
public sealed class Limb(string name, Xyz pivot = default, MeshBuilder? shapes = null) : IEnumerable<Limb>
{
    const float CharacterRim = 1;

    readonly List<Limb> children = [];
    readonly Mesh? mesh = shapes is null ? null : new MeshBuilder().Add(shapes, -pivot.Vector).Build();

    public string Name => name;

    public Vector3 Pivot => pivot;

    /// <summary>True for a limb that only an animation shows.</summary>
    public bool StartsHidden { get; init; }

    public void Add(Limb child) => children.Add(child);

    /// <summary>A tree of objects named after the limbs, each standing at its pivot, unturned and unscaled.</summary>
    public GameObject Create(float rim = CharacterRim) => Create(Vector3.Zero, rim);

    /// <summary>This limb or the one of that name below it.</summary>
    public Limb? Find(string limbName) =>
        name == limbName
            ? this
            : children.Select(child => child.Find(limbName)).FirstOrDefault(limb => limb is not null);

    /// <summary>The whole model at rest in one piece, for a picture or a statue.</summary>
    public MeshBuilder Merge(params string[] without)
    {
        var whole = shapes is null ? new MeshBuilder() : new MeshBuilder().Add(shapes);
        foreach (var child in children.Where(child => !child.StartsHidden && !without.Contains(child.Name)))
            whole.Add(child.Merge(without));
        return whole.All();
    }

    public IEnumerator<Limb> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    GameObject Create(Vector3 parentPivot, float rim)
    {
        var limb = new GameObject(name) { LocalPosition = Pivot - parentPivot };
        limb.SetActive(!StartsHidden);
        if (mesh is not null)
            limb.Add(new MeshRenderer(mesh) { Rim = rim });
        foreach (var child in children)
            limb.Add(child.Create(Pivot, rim));
        return limb;
    }
}
