/*
 * Checks how cats react to touch: a village cat's greeting has a cooldown, and a runaway can be
 * caught only by the hero and for a limited time. The tests call the trigger methods with a
 * spawned collider and move the game clock between the calls.
 */
using Kestrune.Tests.Game.Data;

namespace Kestrune.Tests.Game.World;

public sealed class CatTests
{
    [Fact]
    public void AVillageCatGreetsOnceInFourSeconds()
    {
        using var rig = new RecordsRig();
        var cat = CatRig.Villagers()[0].Spawn().Require<CatInteractable>();
        var hero = Body(LayerManager.Character);
        int greetings = 0;
        EventHandler.RegisterEvent(
            cat.GameObject,
            "OnShowBubbleText",
            new Action<string, float>((_, _) => greetings++)
        );

        // The touches come at 0, 2.1 and 4.2 seconds. The second falls within the four seconds and
        // stays silent; the third is past them.
        foreach (int expected in (int[])[1, 1, 2])
        {
            cat.OnTriggerEnter(hero);
            cat.OnTriggerExit(hero);
            Assert.Equal(expected, greetings);
            rig.Game.Seconds(2.1f);
        }
    }

    /// <summary>
    /// The chance to catch ends between 4.8 and 5.3 seconds. The enemy touches after 1 second, well
    /// in time, so only its layer can rule it out.
    /// </summary>
    [Theory]
    [InlineData(LayerManager.Character, 4.8f, true)]
    [InlineData(LayerManager.Character, 5.3f, false)]
    [InlineData(LayerManager.Enemy, 1, false)]
    public void OnlyTheHeroCatchesTheRunawayAndOnlyInTime(int layer, float afterSeconds, bool isCaught)
    {
        using var rig = new RecordsRig();
        var cat = CatRig.Runaway.Instantiate().Require<CatCatchInteractable>();
        var toucher = Body(layer);
        bool wasCaught = false;
        cat.SetCatchCallback(0, 0, () => wasCaught = true);

        cat.SetEvadeTimer(cat.evadeDuration);
        rig.Game.Seconds(afterSeconds);
        cat.OnTriggerEnter(toucher);

        Assert.Equal(isCaught, wasCaught);
    }

    static SphereCollider Body(int layer) =>
        new GameObject { new SphereCollider() }
            .At(50, 0, 0)
            .OnLayer(layer)
            .Spawn()
            .Require<SphereCollider>();
}
