using Who = Kestrune.Game.World.Conversations.CinemaCharacterSprites.Characters;

namespace Kestrune.Content.Props.People;

/// <summary>The story's people: their figures, their portraits, and the talk points at which they stand.</summary>
public static class Speakers
{
    public const string Greet = "greet";

    const float Size = 1.08f;
    const float MarkHeight = 3.2f;

    static readonly Dictionary<Who, Lazy<Limb>> Models = new()
    {
        // The tutorial's first talks speak through this one: it is the hero as the player sees him, in another suit.
        [Who.HumanZero] = new(() => HeroModel.Build(hair: HeroModel.HairColor, suit: Palette.Ice)),
        [Who.Zero] = new(() => HeroModel.Clone),
        [Who.Eve] = new(SpeakerModels.Eve),
        [Who.DrX] = new(SpeakerModels.DrX),
        [Who.Rola] = new(SpeakerModels.Rola),
        [Who.Ralph] = new(SpeakerModels.Ralph),
        [Who.Hermit] = new(SpeakerModels.Hermit),
        [Who.Mia] = new(SpeakerModels.Mia),
        [Who.Smith] = new(SpeakerModels.Smith),
        [Who.Beta] = new(SpeakerModels.Beta),
    };

    static readonly AnimatorController Manners = BuildManners();

    public static readonly CinemaCharacterSprites Portraits = new()
    {
        HumanZero = Portrait(Who.HumanZero),
        Zero = Portrait(Who.Zero),
        Eve = Portrait(Who.Eve),
        DrX = Portrait(Who.DrX),
        Rola = Portrait(Who.Rola),
        Ralph = Portrait(Who.Ralph),
        Hermit = Portrait(Who.Hermit),
        Mia = Portrait(Who.Mia),
        Smith = Portrait(Who.Smith),
        Beta = Portrait(Who.Beta),
    };

    /// <summary>A living figure with a speech bubble. It faces the camera, turned from it by <paramref name="yaw"/>.</summary>
    public static GameObject Create(Who who, float yaw = 0) => Create(who.ToString(), Models[who].Value, yaw);

    /// <summary>The same for any model with a person's limbs, and with <paramref name="manners"/> of its own if need be.</summary>
    public static GameObject Create(string name, Limb model, float yaw = 0, AnimatorController? manners = null) =>
        new GameObject(name)
        {
            model.Create().Turned(0, 180 + yaw, 0).Scaled(Size),
            new BlobShadow(0.7f),
            new Animator(manners ?? Manners),
        }.WithSpeechBubble(MarkHeight);

    /// <summary>A figure that, once armed, shows a mark and talks to the hero who comes within <paramref name="reach"/>.</summary>
    public static GameObject TalkPoint(Who who, ConversationType role, float yaw = 0, float reach = 1.6f)
    {
        var figure = Create(who, yaw);
        var talk = new ConversationInteractable { conversationType = role, npcGO = figure };
        var mark = Pieces.Hopping(Pieces.Symbol("talk", 1.1f)).At(0, MarkHeight, 0).Hidden();
        return figure
            .With(Pieces.Solid((0, 1, 0), (.8, 2, .8), LayerManager.Water), mark)
            .With(
                Pieces.Zone((0, 1, 0), (2 * reach, 2, 2 * reach)),
                new Interactable(),
                talk,
                new TalkMark(talk, mark)
            );
    }

    internal static AnimatorController BuildManners() =>
        new()
        {
            { "idle", LookingUp(3.2f, loops: true).Breathe("Body", 0.035f, cycles: 2).Swing("Head", new(0, 12, 3)) },
            {
                "talking",
                LookingUp(2.4f)
                    .Hop("Body", 0.08f, cycles: 6)
                    .Swing("Head", new(7, 0, 0), cycles: 5)
                    .Turn(
                        "ArmLeft",
                        (0, Vector3.Zero),
                        (0.2f, new(-70, 0, -30)),
                        (0.5f, new(-30, 0, -50)),
                        (0.8f, new(-70, 0, -20)),
                        (1, Vector3.Zero)
                    )
            },
            {
                "waving",
                LookingUp(1.1f)
                    .Hop("Person", 0.15f, cycles: 2)
                    .Turn(
                        "ArmLeft",
                        (0, Vector3.Zero),
                        (0.2f, new(0, 0, -95)),
                        (0.8f, new(0, 0, -95)),
                        (1, Vector3.Zero)
                    )
                    .Swing("ArmLeft", new(0, 0, 22), cycles: 3)
            },
            new Transition(Transition.Any, "talking") { Trigger = "Talking" },
            new Transition("idle", "waving") { Trigger = Greet },
            new Transition("talking", "idle"),
            new Transition("waving", "idle"),
        };

    // The camera looks down steeply, and would otherwise see little but hats.
    internal static Clip LookingUp(float seconds, bool loops = false) =>
        new Clip(seconds, loops).Turn("Head", _ => new(-20, 0, 0)).Turn("Body", _ => new(-6, 0, 0));

    static ModelSprite Portrait(Who who) =>
        new(
            $"portrait-{who}",
            () => Models[who].Value.Merge(SpeakerModels.Legs, HeroModel.LegLeft, HeroModel.LegRight),
            Quaternion.Euler(0, 162, 0)
        );

    sealed class TalkMark(ConversationInteractable talk, GameObject mark) : Component
    {
        protected override void Update() => mark.SetActive(talk.HasSomethingToSay);
    }
}
