/*
 * Builds one card per box type, stacked in a column by Section. Tile makes the widgets first and
 * then hands them to a ShopBoxPanel, which shares them with a monitor that writes the price into
 * the button's label. The pictures come from a static table filled when the class is first used.
 * The shaking picture and the pulsing button both run on WhileReady, so both follow the flag named
 * by ShopBoxPanel.ReadyFlag on their own animators.
 */
namespace Kestrune.Content.Screens.Shop;

/// <summary>The shop's three boxes.</summary>
static class BoxTiles
{
    const float PictureSize = 340;

    /// <summary>
    /// The turn makes two full swings of 5 before t reaches .4, then rests. At t = .05 the sine is
    /// at a quarter turn, so the angle is 5; at t = .4 it is back at 0, so the rest begins without
    /// a jump. The move ends at the same .4.
    /// </summary>
    static readonly AnimatorController Eager = WhileReady(
        new Clip(1.6f, loops: true)
            .Turn("", t => new(0, 0, t < .4f ? 5 * MathF.Sin(t / .4f * 2 * MathF.Tau) : 0))
            .Move("", (0, Vector3.Zero), (.2f, new Vector3(0, -16, 0)), (.4f, Vector3.Zero))
    );

    static readonly AnimatorController Pulse = WhileReady(
        new Clip(1.2f, loops: true).Scale("", (0, 1f), (.5f, 1.035f), (1, 1f))
    );

    /// <summary>
    /// Holds a picture for each pair of box type and direction, so the lookup in Look finds a key
    /// for any declared type. ToDictionary throws on a repeated key, so two names in BoxType must
    /// not share one value.
    /// </summary>
    static readonly Dictionary<(BoxType, bool), Sprite> Pictures = (
        from type in Enum.GetValues<BoxType>()
        from facesLeft in new[] { true, false }
        select (type, facesLeft)
    ).ToDictionary(
        look => look,
        look =>
            PackModels.Picture(
                $"box-{look.type}-{look.facesLeft}",
                () => ChestModels.Model(look.type).Merge(),
                yaw: look.facesLeft ? 24 : -24
            )
    );

    public static Widget Section() => new Column { Tile(BoxType.Normal), Tile(BoxType.Big), Tile(BoxType.Mega) };

    /// <summary>
    /// The two transitions test the same flag in opposite ways, so the animator settles in "ready"
    /// while the flag is set and goes back to "still", which has no clip, once it is cleared.
    /// </summary>
    static AnimatorController WhileReady(Clip clip) =>
        new()
        {
            "still",
            { "ready", clip },
            new Transition("still", "ready") { When = animator => animator.GetBool(ShopBoxPanel.ReadyFlag) },
            new Transition("ready", "still") { When = animator => !animator.GetBool(ShopBoxPanel.ReadyFlag) },
        };

    /// <summary>
    /// Mega has a monitor class of its own and costs gems. Big takes GOLDKEY, and whatever is
    /// neither Mega nor Big falls through to KEY, so a new box type would be priced in KEY until it
    /// gets a case here.
    /// </summary>
    static PersistentDataMonitor PriceMonitor(BoxType type, Label price) =>
        type == BoxType.Mega
            ? new MegaBoxPriceText
            {
                eventType = ResourcesDataType.GEM,
                text = price,
                showIcon = true,
            }
            : new PersistentBoxKeyDataMonitor
            {
                eventType = type == BoxType.Big ? ResourcesDataType.GOLDKEY : ResourcesDataType.KEY,
                text = price,
                showIcon = true,
            };

    static Widget Tile(BoxType type)
    {
        var light = ChestModels.Light(type);
        var open = new PriceButton
        {
            new Badge().As(out var alert),
            new Animator(Pulse) { RealTime = true },
        };
        // Added after the initializer because the monitor needs open.Price, which can be read only
        // once the button has been assigned.
        open.Add(PriceMonitor(type, open.Price));

        return new ShelfCard(light)
        {
            new Row
            {
                // Both looks lie in the same square and neither is hidden here; the panel below
                // gets each under its own field. The timer pill does start hidden.
                new Widget
                {
                    new Halo(light.WithAlpha(0.5f), reach: 10),
                    Look(type, facesLeft: false).As(out var androidLook),
                    Look(type, facesLeft: true).As(out var otherLook),
                    new Pill { new Figure(size: Style.SmallSize).As(out var timeLeft) }
                        .Pin(Anchor.Bottom, 0, -12)
                        .Hidden()
                        .As(out var timer),
                }.Sized(PictureSize),
                new Column(18)
                {
                    new Figure($"Box/{type}", 52).Colored(light.Lighter(0.35f)),
                    new Label().TypeSize(32).As(out var detail),
                    open.Named($"Open {type} box"),
                }.Grow(),
            }.Grow(),
            new ShopBoxPanel
            {
                boxType = type,
                AndroidBoxGameObject = androidLook,
                ETCBoxGameObject = otherLook,
                detailText = detail,
                openBoxBtn = open,
                openAlert = alert,
                autoTimerPanel = timer,
                timeRemainText = timeLeft,
            },
        }.Grow();
    }

    static Widget Look(BoxType type, bool facesLeft) =>
        new Image(Pictures[(type, facesLeft)]) { new Animator(Eager) { RealTime = true } }.Spaced(Style.Step);
}
