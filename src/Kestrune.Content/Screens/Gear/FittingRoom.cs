/*
 * Sets up the small 3D scene that the inventory shows as a picture: a podium, a Place for the
 * hero, and a second camera that sways around them. The inventory reads Camera and Place, and has
 * to spawn the room itself.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Screens.Gear;

/// <summary>The podium, far from everything else, on which the hero stands for the inventory's camera.</summary>
sealed class FittingRoom : GameObject
{
    /// <summary>
    /// The object and the clip that swings it must share this name.
    /// </summary>
    const string Orbit = "Orbit";

    static readonly Lazy<Mesh> Podium = new(() =>
        new MeshBuilder()
            .Lathe(Slate, (0, -.22, 0), 16, (.92, 0), (.92, .12), (.8, .22))
            .Torus(Cyan, (0, -.02, 0), .78, .05, 16)
            .Glow()
    );

    static readonly AnimatorController Admiring = new()
    {
        { "sway", new Clip(9, loops: true).Swing(Orbit, new(0, 12, 0)) },
    };

    public FittingRoom()
        : base("Fitting room")
    {
        // The camera hangs 6 units out from Orbit's centre, so turning Orbit carries it round the
        // podium while the hero stands still. From a height of 1.9, a tilt of 9.3 degrees aims it
        // about 0.92 above the centre.
        this.At(1000, 0, 0)
            .With(
                new GameObject("Podium") { new MeshRenderer(Podium.Value) },
                new GameObject(Orbit)
                {
                    new GameObject("Lens") { Camera }
                        .At(0, 1.9f, -6)
                        .Turned(9.3f, 0, 0),
                }.Turned(0, 40, 0),
                Place
            )
            .Add(new Animator(Admiring) { RealTime = true });
    }

    /// <summary>
    /// Both properties are initialised before the constructor's body runs, which is why it can
    /// already place them in the scene.
    /// </summary>
    public Camera Camera { get; } = new() { IsMain = false, FieldOfView = 27 };
    public GameObject Place { get; } = new("Place");
}
