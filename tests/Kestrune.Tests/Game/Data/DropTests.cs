/*
 * Drops items through the resource manager's InstantiateItem and checks their count, label,
 * following and place. The tests swap a small template into the catalogue, so that its parts are
 * known.
 */
namespace Kestrune.Tests.Game.Data;

public sealed class DropTests
{
    static readonly Template Drop = new(
        "Drop",
        () =>
            new GameObject("Drop")
            {
                new SphereCollider { IsTrigger = true },
                new ItemFollower { Enabled = false },
                new GameObject("Count") { new WorldLabel().As(out var label) },
                new ItemPickup { m_ItemText = label, m_ItemTypeCounts = [new(ItemTable.Get("coin").itemType)] },
            }
    );

    /// <summary>
    /// A coin gets its count as a label and follows. A single key shows no count and stays where it
    /// lies.
    /// </summary>
    [Theory]
    [InlineData(IngameItemType.Coin, 3, "x3", true)]
    [InlineData(IngameItemType.Key, 1, null, false)]
    public void ADropCarriesItsCountAndOnlyCommonOnesFollow(IngameItemType type, int count, string? shown, bool follows)
    {
        using var app = TestApp.Launch();
        var catalogue = ScriptableObjectsResourceManager.Instance;
        catalogue.ingameItemPOSArray = [new() { ingameItemType = type, prefab = Drop }];
        var place = new Vector3(4, 0, 9);

        var drop = catalogue.InstantiateItem(place, type, count, 2)!;

        // The drop is scattered: it must leave the exact place but stay within the radius of 2.
        Assert.InRange(Vector3.Distance(place, drop.Position), 0.001f, 2);
        Assert.Equal(count, drop.Require<ItemPickup>().m_ItemTypeCounts[0].m_Count);
        Assert.Equal(shown, drop.GetInChildren<WorldLabel>()?.Text);
        // The template's follower starts disabled, so it is on only if InstantiateItem switched it
        // on.
        Assert.Equal(follows, drop.Require<ItemFollower>().Enabled);
    }

    [Fact]
    public void ADropNeverFallsIntoAWall()
    {
        using var app = TestApp.Launch();
        var catalogue = ScriptableObjectsResourceManager.Instance;
        catalogue.ingameItemPOSArray = [new() { ingameItemType = IngameItemType.Key, prefab = Drop }];
        // The wall is 2 wide around x = 1.5, so its near face is at 0.5, well within the scatter
        // radius.
        Pieces.Solid((1.5, 1, 0), (2, 2, 20)).Spawn();

        // The place is random, so one drop could miss the wall by luck; fifty make that unlikely.
        for (int drop = 0; drop < 50; drop++)
            Assert.True(catalogue.InstantiateItem(Vector3.Zero, IngameItemType.Key, 1, 2)!.Position.X < 0.5f);
    }
}
