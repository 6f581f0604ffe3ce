using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Enemies;

/// <summary>The names of enemies' limbs, and the pieces that make them one family.</summary>
public static class EnemyParts
{
    /// <summary>Every model's one top limb, pivoted on the floor so that it can squash and lean.</summary>
    public const string Body = "Body";
    public const string Head = "Head";
    public const string ArmLeft = "ArmLeft";
    public const string ArmRight = "ArmRight";
    public const string LegLeft = "LegLeft";
    public const string LegRight = "LegRight";
    public const string Weapon = "Weapon";
    public const string Shield = "Shield";
    public const string Spinner = "Spinner";
    public const string Core = "Core";
    public const string Muzzle = "Muzzle";

    /// <summary>Gives a limb two children: a right one and its mirror image.</summary>
    internal static Limb Paired(this Limb parent, string left, string right, Xyz pivot, MeshBuilder shapes)
    {
        var flip = new Vector3(-1, 1, 1);
        parent.Add(new Limb(left, pivot.Vector * flip, new MeshBuilder().Add(shapes).Scale(flip)));
        parent.Add(new Limb(right, pivot, shapes));
        return parent;
    }

    internal static Limb Arms(this Limb parent, Xyz shoulder, MeshBuilder right) =>
        parent.Paired(ArmLeft, ArmRight, shoulder, right);

    internal static Limb Legs(this Limb parent, Xyz hip, MeshBuilder right) =>
        parent.Paired(LegLeft, LegRight, hip, right);

    /// <summary>A scowling visor that leans back, since the camera looks from above.</summary>
    internal static MeshBuilder Scowl(
        this MeshBuilder model,
        EnemyColors colors,
        Xyz at,
        double width,
        double lean = 25
    ) =>
        model
            .Add(
                new MeshBuilder()
                    .Prism(
                        Ink,
                        (0, 0, -.06),
                        .2,
                        (-.5, .24),
                        (.5, .24),
                        (.5, -.1),
                        (.36, -.22),
                        (-.36, -.22),
                        (-.5, -.1)
                    )
                    .Prism(colors.Eye, (0, 0, .04), .04, (.07, -.01), (.41, .16), (.39, -.07), (.12, -.13))
                    .Glow()
                    .Mirror(),
                at
            )
            .Scale(width)
            .Turn(-lean);

    /// <summary>One round eye.</summary>
    internal static MeshBuilder Lens(this MeshBuilder model, Color iris, Xyz at, double width, double lean = 25) =>
        model
            .Add(
                new MeshBuilder()
                    .Rod(Ink, (0, 0, -.25), (0, 0, .08), .5, sides: 8)
                    .Rod(iris, (0, 0, .08), (0, 0, .16), .38, .26, 8)
                    .Glow()
                    .Box(Ink, (0, 0, .16), (.12, .4, .03)),
                at
            )
            .Scale(width)
            .Turn(-lean);

    /// <summary>A barrel whose mouth glows with what it fires.</summary>
    internal static MeshBuilder Cannon(
        this MeshBuilder model,
        Color color,
        Xyz from,
        Xyz to,
        double radius,
        double mouth
    )
    {
        var along = to.Vector - from.Vector;
        var cannon = new MeshBuilder()
            .Rod(color, 0, along, radius, mouth, 7)
            .Rod(HazardMagenta, along, along + Vector3.Normalize(along) * 0.03f, mouth * .68, sides: 7)
            .Glow();
        return model.Add(cannon, from);
    }
}
