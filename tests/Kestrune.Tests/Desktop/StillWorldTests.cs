using Kestrune.Desktop.Drawing;

namespace Kestrune.Tests.Desktop;

public sealed class StillWorldTests
{
    static readonly PixelRect Window = new(0, 0, 540, 960);
    static readonly Mesh Block = new([
        new(new(-0.5f, 0, 0), Vector3.Up, Color.White),
        new(new(0.5f, 1, 0), Vector3.Up, Color.White),
        new(new(0.5f, 0, 1), Vector3.Up, Color.White),
    ]);

    readonly StillWorld still = new();
    Viewpoint view = Look(from: new(0, 1, -10), Window);

    // A house and the glow of its lamp stand still on the left; a cat walks on the right.
    readonly MeshDraw house = Draw(new(-3, 0, 0));
    readonly QuadDraw lamp = new(new(-3, 1.5f, 0.5f), new(2, 2), Color.White, QuadShape.Glow) { Additive = true };
    MeshDraw cat = Draw(new(3, 0, 0));

    static Viewpoint Look(Vector3 from, PixelRect pixels) => new(from, Quaternion.Identity, 50, pixels, LayerMask.All);

    static MeshDraw Draw(Vector3 at, Color? tint = null) =>
        new(Block, Matrix4x4.CreateTranslation(at), 0, tint ?? Color.White, Color.Clear, null, 0);

    DrawList Frame(Lighting? lighting = null, params MeshDraw[] more)
    {
        var list = new DrawList { Lighting = lighting ?? Lighting.Default };
        list.Meshes.AddRange([house, cat, .. more]);
        list.Quads.Add(lamp);
        return list;
    }

    (int, int) window = (540, 960);

    void Sort(DrawList list) => still.Sort(list, view, window, draw => draw.Tint.A >= 1);

    // The cat walks a little in each frame, until the picture of the rest is drawn.
    void Settle()
    {
        for (int frame = 0; frame < 3; frame++)
        {
            cat = Draw(cat.World.Translation + new Vector3(0, 0, 0.1f));
            Sort(Frame());
        }
        Assert.Equal([house], still.Kept.Meshes);
        Assert.Equal([lamp], still.Kept.Quads);
    }

    public static TheoryData<string> Changes =>
        [
            "only the cat walks on",
            "the house moves",
            "the camera moves",
            "the window is resized",
            "the window grows round the same view",
            "the lights change",
            "the cat walks over the lamp's glow",
        ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_picture_of_what_stands_still_is_drawn_anew_when_any_of_it_would_look_different(string change)
    {
        Settle();
        Lighting? lighting = null;
        var moved = house;
        cat = Draw(cat.World.Translation + new Vector3(0, 0, 0.1f));
        switch (change)
        {
            case "the house moves":
                moved = Draw(house.World.Translation + new Vector3(0.01f, 0, 0));
                break;
            case "the camera moves":
                view = Look(from: new(0, 1, -10.01f), Window);
                break;
            case "the window is resized":
                view = Look(from: new(0, 1, -10), Window with { Width = 541 });
                break;
            case "the window grows round the same view":
                window = (600, 960);
                break;
            case "the lights change":
                lighting = Lighting.Default with { KeyColor = new(1, 0, 0) };
                break;
            case "the cat walks over the lamp's glow":
                cat = Draw(lamp.Center);
                break;
        }
        var list = Frame(lighting);
        list.Meshes[0] = moved;
        Sort(list);

        Assert.Equal(change != "only the cat walks on", still.Redraws);
        // Whatever the picture holds, all is drawn once, the still parts into the picture and the rest over it.
        Assert.Equal(list.Meshes.Count, still.Kept.Meshes.Count + still.Moving.Meshes.Count);
        Assert.True(list.Meshes.ToHashSet().SetEquals(still.Kept.Meshes.Concat(still.Moving.Meshes)));
        Assert.Equal(list.Quads, still.Kept.Quads.Concat(still.Moving.Quads));
        Assert.Contains(cat, still.Moving.Meshes);
        // The glow lies over the house, and is drawn over the picture while the house moves.
        Assert.Equal(change != "only the cat walks on", still.Moving.Quads.Contains(lamp));
    }

    [Fact]
    public void What_stops_or_is_blended_joins_the_picture_only_once_it_stands_still_and_solid()
    {
        Settle();
        var faded = Draw(new(0, 0, 3), Color.White.WithAlpha(0.5f));
        for (int frame = 0; frame < 29; frame++)
        {
            Sort(Frame(more: faded));
            Assert.False(still.Redraws);
            Assert.Equal([cat, faded], still.Moving.Meshes);
        }
        Sort(Frame(more: faded));

        Assert.True(still.Redraws);
        Assert.Equal([house, cat], still.Kept.Meshes);
        Assert.Equal([faded], still.Moving.Meshes);
    }

    [Fact]
    public void A_still_quad_is_drawn_over_the_picture_when_what_moves_is_blended_before_it_where_they_overlap()
    {
        var shade = new QuadDraw(new(-3, 0, 0.5f), new(2, 2), Color.Black.WithAlpha(0.4f), QuadShape.Puff)
        {
            Normal = Vector3.Up,
        };
        var sign = new QuadDraw(new(-3, 1.2f, 0.5f), new(1, 0.5f), Color.White, QuadShape.Square);
        var flicker = lamp with { Color = Color.White.WithAlpha(0.5f) };
        DrawList Lit(QuadDraw glow, MeshDraw walker)
        {
            var list = new DrawList();
            list.Meshes.AddRange([house, walker]);
            list.Shadows.Add(shade);
            list.Quads.AddRange([glow, sign]);
            return list;
        }
        Sort(Lit(lamp, cat));
        Sort(Lit(lamp, cat));
        Assert.Equal([shade], still.Kept.Shadows);
        Assert.Equal([lamp, sign], still.Kept.Quads);

        // A cat that walks onto the shade leaves it on the floor of the picture, under itself, while the glow and the
        // sign that stand in the air over it are drawn after it.
        Sort(Lit(lamp, cat = Draw(shade.Center)));
        Assert.Equal([shade], still.Kept.Shadows);
        Assert.Equal([lamp, sign], still.Moving.Quads);

        // A glow that flickers before the sign, which covers some of its light, takes the sign along.
        Sort(Lit(flicker, cat = Draw(new(3, 0, 5))));
        Assert.Equal([flicker, sign], still.Moving.Quads);
        Assert.Equal([shade], still.Kept.Shadows);
    }
}
