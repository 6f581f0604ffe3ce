/*
 * Launches the game and checks built models by their geometry: a portrait must hold a vertex in
 * the hero's darkened hair colour, and a gun's muzzle must sit near the foremost point of its
 * merged mesh.
 */
namespace Kestrune.Tests.Content;

public class ModelTests
{
    [Fact]
    public void TheHerosPortraitsWearTheHairHeIsDrawnWith()
    {
        using var app = TestApp.Launch();
        var hair = HeroModel.HairColor.Darker(0.15f);
        foreach (var portrait in new[] { Speakers.Portraits.HumanZero, Speakers.Portraits.Zero })
        {
            var colours = ((ModelSprite)portrait).BuildModel().Vertices.ToArray().Select(vertex => vertex.Color);
            Assert.Contains(hair, colours);
        }
    }

    [Fact]
    public void EveryGunFiresFromItsFrontEnd()
    {
        using var app = TestApp.Launch();
        var guns = ScriptableObjectsResourceManager
            .Instance.boxResultItems.Where(item => item.gunType != GunType.NONE)
            .ToList();

        Assert.NotEmpty(guns);
        Assert.All(
            guns,
            gun =>
            {
                var model = ItemModels.Model(gun.key);
                var muzzle = model.Find(ItemModel.Muzzle)!.Pivot;
                // The muzzle may stand up to 0.05 beyond the mesh's furthest Z, or up to 0.25
                // short of it.
                Assert.InRange(model.Merge().Build().Bounds.Max.Z - muzzle.Z, -0.05f, 0.25f);
                // A dual pistol without a second muzzle fails, and so does another gun that has
                // one.
                Assert.Equal(gun.gunType == GunType.DualPistol, model.Find(ItemModel.SecondMuzzle) is not null);
            }
        );
    }
}
