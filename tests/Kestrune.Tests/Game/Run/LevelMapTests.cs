/*
 * Checks that levels copied into a chapter are independent of the map they came from, and that
 * bosses are recognised through the prefab table. A level names its objects only by key, so the
 * boss test replaces that table before it asks the level.
 */
namespace Kestrune.Tests.Game.Run;

public sealed class LevelMapTests
{
    [Fact]
    public void ARunRenumbersItsCopiesAndLeavesTheMapAlone()
    {
        using var app = TestApp.Launch();
        var chapter = new Chapter();
        var map = new Level
        {
            index = 7,
            enemyRemainCount = 3,
            chapter = chapter,
            levelObjects = [new() { objectKey = "crate" }],
        };
        var (first, last) = (map.Copy(), map.Copy());

        // Added in reverse, with a gap between 0 and 5, so the final indices 0 and 1 show that the
        // chapter orders and renumbers its levels.
        chapter.AddLevel(5, last, overWrite: false);
        chapter.AddLevel(0, first, overWrite: false);
        first.levelObjects[0].objectKey = "barrel";

        // The map's number 7 lives on as originalIndex, while the enemy count of 3 is not carried
        // over.
        Assert.Equal((1, 7, 0), (last.index, last.originalIndex, last.enemyRemainCount));
        Assert.Same(last, first.GetNextLevel());
        Assert.True(last.IsThisLastStage());
        Assert.Equal((7, "crate"), (map.index, map.levelObjects[0].objectKey));
    }

    /// <summary>
    /// The last-boss mark counts only on an enemy that is also marked as a boss.
    /// </summary>
    [Theory]
    [InlineData(PrefabType.Enemy, true, true, true, true)]
    [InlineData(PrefabType.Enemy, true, false, true, false)]
    [InlineData(PrefabType.Enemy, false, true, false, false)]
    [InlineData(PrefabType.Obstacle, true, true, false, false)]
    public void OnlyAnEnemyMarkedAsOneIsABoss(PrefabType type, bool isBoss, bool isLast, bool hasBoss, bool hasLastBoss)
    {
        using var app = TestApp.Launch();
        ScriptableObjectsResourceManager.Instance.psoArray =
        [
            new()
            {
                key = "it",
                prefabType = type,
                isBoss = isBoss,
                isChapterLastBoss = isLast,
                prefab = new("it", () => new("it")),
            },
        ];
        // The unknown key comes first: it has no table entry and must be passed over, not end the
        // search.
        var level = new Level { levelObjects = [new() { objectKey = "unknown" }, new() { objectKey = "it" }] };

        Assert.Equal((hasBoss, hasLastBoss), (level.HasBoss(), level.HasChapterLastBoss()));
    }
}
