namespace Kestrune.Content.Props.Places;

/// <summary>The board on the far wall. Where it has no level's number to show, it shows the chapter's emblem.</summary>
public sealed class StageSign : Component
{
    /// <summary>Degrees by which the board leans back, to face the high camera.</summary>
    const float Lean = 42;

    // Heights on the canvas between which the writing fades, as it passes under the display on top.
    const float HiddenAbove = 190;
    const float ShownBelow = 220;

    public required WorldLabel Number { get; init; }
    public required WorldLabel MapNumber { get; init; }
    public required WorldLabel Caption { get; init; }
    public required WorldLabel Emblem { get; init; }

    /// <summary>The Hive writes its name where the chapters have a caption for the number.</summary>
    public bool KeepsCaption { get; init; }

    /// <summary>The first three labels are the level's number, the map's number and the caption.</summary>
    public static GameObject Create(int look) =>
        new("Sign")
        {
            Line(1.45f, Palette.White, 0, -0.25f).As(out var number),
            Line(0.36f, Palette.Steel, 1.4f, -0.68f).As(out var mapNumber),
            Line(0.52f, Place.All[look].Accent, 0, 0.68f).As(out var caption),
            EmblemOf(look).As(out var emblem),
            new StageSign
            {
                Number = number,
                MapNumber = mapNumber,
                Caption = caption,
                Emblem = emblem,
                KeepsCaption = look == 0,
            },
        };

    public static MeshBuilder Board(Place place) =>
        new MeshBuilder()
            .Box(Palette.Slate, (0, 0, .15), (4.3, 2.7, .3), .1)
            .Pane(place.Accent, (0, 0, -.01), 4, 2.4)
            .Glow()
            .Pane(Palette.Ink, (0, 0, -.02), 3.84, 2.24)
            .All()
            .Turn(Lean);

    protected override void LateUpdate()
    {
        bool hasNumber = Number.Text.Length > 0;
        float clear = Mathf.InverseLerp(HiddenAbove, ShownBelow, Camera.Main?.WorldToCanvas(Position)?.Y ?? 0);
        Number.Opacity = MapNumber.Opacity = clear;
        Emblem.Opacity = hasNumber ? 0 : clear;
        Caption.Opacity = hasNumber || KeepsCaption ? clear : 0;
    }

    static WorldLabel Line(float size, Color color, float x, float y) =>
        new()
        {
            Size = size,
            Color = color,
            Shift = new(x, y),
        };

    static WorldLabel EmblemOf(int look) =>
        look == 0
            ? new()
            {
                Text = "<sprite name=clone>",
                Size = 1,
                Shift = new(0, -0.3f),
            }
            : new() { Text = $"<sprite name=chapter-{look}>", Size = 1.5f };
}
