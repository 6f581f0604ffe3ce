namespace Kestrune.Tests.Content;

public sealed partial class ContentTests
{
    const float FootprintStep = 0.1f;

    /// <summary>Lower than this, a mesh lies on the ground, where feet can stand on it.</summary>
    const float GroundLevel = 0.3f;

    /// <summary>A solid whose top is lower than this is walked over, as the floor and an elevator's pad are.</summary>
    const float StepHeight = 0.5f;

    static CapsuleCollider HeroBody => Hero.Template.Prototype.Require<CapsuleCollider>();

    [Fact]
    public void EveryInteractableAnswersWhereverTheHeroStandsOnWhatIsDrawnForIt()
    {
        using var app = TestApp.Launch();
        var things = ShippedContentTests.Reached().OfType<Interactable>().Select(found => found.GameObject).Distinct();

        var tried = things.Select(thing => (thing, spots: SpotsMissed(thing, OwnGroundMeshes(thing)))).ToList();

        Assert.Empty(
            tried
                .Where(found => found.spots.Missed is not null)
                .Select(found => $"{Path(found.thing)} at {found.spots.Missed}")
        );
        Assert.All(
            ["Elevator", "Gate", "Rankings NORMAL", "Start NORMAL", "Gun Pedestal", "Shop Pedestal"],
            name => Assert.Contains(tried, found => found.thing.Name == name && found.spots.Stood > 100)
        );
    }

    [Fact]
    public void ASkillAnswersWhereverTheHeroStandsOnTheCapsuleThatHoldsIt()
    {
        using var app = TestApp.Launch();
        var capsule = RewardCapsule.Template.Prototype;
        var skill = SkillPickups.Of(ScriptableObjectsResourceManager.Instance.skillPrefabSOArray[0]).Build();
        capsule.Child("Reward").Add(skill);

        var (stood, missed) = SpotsMissed(skill, OwnGroundMeshes(capsule));

        Assert.Null(missed);
        Assert.True(stood > 100);
    }

    /// <summary>
    /// How many places on the meshes, clear of every solid, the hero was stood on, and the first of them where its body
    /// was in none of the thing's volumes.
    /// </summary>
    static (int Stood, Vector3? Missed) SpotsMissed(GameObject thing, List<MeshRenderer> drawn)
    {
        var volumes = thing.GetAll<Collider>().Where(collider => collider.IsTrigger).Select(v => v.Shape).ToList();
        var footprints = drawn.Select(GroundBounds).ToList();
        var solids = (thing.Parent ?? thing)
            .GetAllInChildren<Collider>(includeInactive: true)
            .Where(collider => !collider.IsTrigger && collider.Enabled && collider.GameObject.ActiveSelf)
            .Select(collider => collider.Shape)
            .Where(solid =>
                solid.Bounds.Max.Y > StepHeight && footprints.Any(bounds => Reach(bounds).Intersects(solid.Bounds))
            )
            .ToList();
        int stood = 0;
        foreach (var bounds in footprints)
            for (float x = bounds.Min.X; x <= bounds.Max.X; x += FootprintStep)
            for (float z = bounds.Min.Z; z <= bounds.Max.Z; z += FootprintStep)
            {
                var feet = new Vector3(x, 0, z);
                if (solids.Any(solid => Touches(feet, solid)))
                    continue;
                stood++;
                if (!volumes.Any(volume => Touches(feet, volume)))
                    return (stood, new(x, 0, z));
            }
        return (stood, null);
    }

    /// <summary>The shown meshes that lie on the ground in and under the thing, but not those of another thing inside it.</summary>
    static List<MeshRenderer> OwnGroundMeshes(GameObject thing)
    {
        var found = new List<MeshRenderer>();
        Collect(thing);
        return found;

        void Collect(GameObject part)
        {
            found.AddRange(part.GetAll<MeshRenderer>().Where(shown => shown.Mesh is not null && IsOnGround(shown)));
            foreach (var child in part.Children)
                if (child.ActiveSelf && child.Get<Interactable>() is null)
                    Collect(child);
        }
    }

    static bool IsOnGround(MeshRenderer shown) => GroundBounds(shown).Min.Y < GroundLevel;

    /// <summary>Where a mesh lies, flattened to the ground it stands on.</summary>
    static Bounds GroundBounds(MeshRenderer shown)
    {
        var (low, high) = (shown.Mesh!.Bounds.Min, shown.Mesh.Bounds.Max);
        var corners = Enumerable
            .Range(0, 8)
            .Select(corner =>
                shown.GameObject.TransformPoint(
                    new(
                        corner % 2 == 0 ? low.X : high.X,
                        corner / 2 % 2 == 0 ? low.Y : high.Y,
                        corner / 4 == 0 ? low.Z : high.Z
                    )
                )
            )
            .ToList();
        return corners.Aggregate(new Bounds(corners[0], corners[0]), (bounds, corner) => bounds.Including(corner));
    }

    /// <summary>Whether the hero's body, standing there, meets the shape: along its height, it comes within its radius.</summary>
    static bool Touches(Vector3 feet, Shape shape)
    {
        var body = HeroBody;
        float core = body.Height / 2 - body.Radius;
        for (float up = -core; up <= core; up += 0.05f)
        {
            var middle = feet + body.Center + Vector3.Up * up;
            if (Vector3.Distance(middle, shape.ClosestPoint(middle)) <= body.Radius)
                return true;
        }
        return false;
    }

    static Bounds Reach(Bounds footprint) =>
        Bounds.Around(footprint.Center, footprint.Extents + new Vector3(HeroBody.Radius + 0.1f));

    static string Path(GameObject thing) => thing.Parent is { } parent ? $"{Path(parent)}/{thing.Name}" : thing.Name;
}
