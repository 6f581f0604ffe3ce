/*
 * Checks what elevators show and whom they let ride, each test in its own RecordsRig that is
 * disposed with it. A test builds gates, secret elevators or booths from the Elevators and Booths
 * helpers, then changes the state they depend on, such as gate type, the hero's place or the clone
 * count. Where the effect needs time, rig.Game runs it. Results are read from the components or
 * from a counted event.
 */
using Kestrune.Tests.Game.Data;

namespace Kestrune.Tests.Game.World;

public sealed class ElevatorTests
{
    [Fact]
    public void Every_gate_type_has_its_picture_and_only_the_last_gate_needs_the_button()
    {
        using var rig = new RecordsRig();
        var gate = Elevators.Gate.Instantiate().Require<ElevatorInteractable>();

        foreach (var type in Enum.GetValues<RogueLikeGateType>())
        {
            gate.SetGateType(type);

            // SectionBoss lights two pictures, with MiddleBoss first because the comparison
            // follows the dictionary's order. Then expected[0] is MiddleBoss, so the title looked
            // up below is Gate/MiddleBoss.
            RogueLikeGateType[] expected =
                type == RogueLikeGateType.SectionBoss ? [RogueLikeGateType.MiddleBoss, type] : [type];
            Assert.Equal(
                expected,
                gate.elevatorGateTypeImageDic!.Where(entry => entry.Value.ActiveSelf).Select(entry => entry.Key)
            );
            Assert.NotNull(Localization.GetTranslation($"Gate/{expected[0]}"));
            Assert.Equal(
                type == RogueLikeGateType.ToNextChapter,
                gate.Get<Interactable>()!.m_ID == Interactable.PickUpID
            );
        }
    }

    [Fact]
    public void An_arrival_elevator_lets_the_enemies_come_only_at_the_first_exit()
    {
        using var rig = new RecordsRig();
        var gate = Elevators.Gate.Instantiate().Require<ElevatorInteractable>();
        gate.elevatorType = ElevatorInteractable.ElevatorType.ArtifactEvent;
        var hero = new GameObject { new SphereCollider() }
            .OnLayer(LayerManager.Character)
            .Spawn();
        int calls = 0;
        EventHandler.RegisterEvent("OnStartToShowEventMapEnemies", void () => calls++);

        // Two round trips between the elevator and a spot 9 units off. The second one must add
        // nothing, so the count ends at 1.
        foreach (float x in (float[])[0, 9, 0, 9])
        {
            hero.Position = new(x, 0.5f, 0);
            rig.Game.Seconds(0.1f);
        }

        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_secret_elevator_can_be_ridden_only_once_its_cover_is_nearly_open()
    {
        using var rig = new RecordsRig();
        var secret = Elevators.Secret(RogueLikeGateType.SecretShop).Instantiate().Require<ElevatorSecretController>();
        rig.Game.Frames(2);

        secret.SetActivated(true);
        secret.Interact(new GameObject().Spawn());
        rig.Game.Seconds(0.8f);
        Assert.Equal((false, true), (secret.innerElevatorInteractTrigger.Enabled, secret.elevatorTopCollider.Enabled));

        // Trigger and top collider swap between 0.8 and 1.2 seconds after the call. Before that,
        // the collider still covers an elevator that cannot be used.
        rig.Game.Seconds(0.4f);
        Assert.Equal(
            (true, false),
            (secret.innerElevatorInteractTrigger.IsActiveAndEnabled, secret.elevatorTopCollider.Enabled)
        );
        Assert.Equal(RogueLikeGateType.SecretShop, secret.innerElevatorInteractable.m_RougeLikeGateType);
    }

    [Fact]
    public void Without_a_clone_only_the_arena_elevator_takes_a_rider()
    {
        using var rig = new RecordsRig();
        var (section, arena) = (Booths.Section(isMain: false), Booths.Arena());
        var hero = new GameObject { section.GameObject, arena.GameObject }.Spawn();
        section.SetInnerElevator(isMainScene: true, isSubSection: true, 0, 0);
        arena.SetArenaInnerElevator();
        Assert.True(section.innerElevatorInteractable.CanInteract(hero));

        // Spending exactly the current count leaves no clone. The section elevator took the same
        // hero just above, so only the count can explain its refusal.
        RecordsRig.Player.UseCloneCount(RecordsRig.Player.GetCurrentCloneCount());

        Assert.False(section.innerElevatorInteractable.CanInteract(hero));
        Assert.True(arena.innerElevatorInteractable.CanInteract(hero));
    }
}
