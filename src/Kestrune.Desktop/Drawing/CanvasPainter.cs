using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrune.Desktop.Drawing;

/// <summary>Draws the canvas's commands, back to front, into the pixels that the canvas has in the window.</summary>
sealed class CanvasPainter(QuadBatch batch, SpritePictures sprites, TextPainter text, WorldPainter world)
{
    const int CameraViewSamples = 4;

    // The grid by which a picture of the canvas is drawn only where it holds ink: cells of 60 by 60.
    const int InkColumns = 18;
    const int InkRows = 32;

    // Corners rounder than this, in pixels, are cut off a box's quad, where they would only draw clear pixels.
    const float SmallestCutRadius = 4;

    readonly Dictionary<Camera, RenderTarget> cameraViews = [];
    readonly HashSet<Camera> shownCameras = [];
    readonly BatchOrder order = new();
    readonly List<int> shown = [];
    readonly List<Rect> bounds = [];
    readonly List<int> keys = [];
    readonly List<ShapedText?> texts = [];
    readonly List<Rect> clips = [];
    PixelRect area;
    (int X, int Y) origin;
    Vector2 scale;

    /// <summary>
    /// The last box that covers the whole canvas without showing through, or -1. Nothing before it, nor the world, can be
    /// seen.
    /// </summary>
    public static int CoveringBox(CanvasList canvas)
    {
        var commands = CollectionsMarshal.AsSpan(canvas.Commands);
        for (int index = commands.Length - 1; index >= 0; index--)
            if (
                commands[index]
                    is { Shape: CanvasShape.Box, Color.A: >= 1, EndColor: null or { A: >= 1 }, RadialFill: >= 1 }
                        and { CornerRadius: 0, Softness: 0, Rotation: 0, Outline: 0 }
                && commands[index].Rect.Intersect(commands[index].Clip).Intersect(CanvasList.Area) == CanvasList.Area
            )
                return index;
        return -1;
    }

    /// <summary>Renders the models and camera views that the canvas shows, which cannot be done in the midst of it.</summary>
    public void Prepare(DrawList list, PixelRect canvasArea)
    {
        area = canvasArea;
        scale = new Vector2(area.Width, area.Height) / CanvasList.Area.Size;
        shownCameras.Clear();
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(list.Canvas.Commands)[Covered(list.Canvas)..])
        {
            if (command is { Shape: CanvasShape.Sprite, Sprite: ModelSprite model } && IsShown(command))
                sprites.Get(model, SizeInPixels(command.Rect));
            else if (command is { Shape: CanvasShape.CameraView, Camera: { } camera } && IsShown(command))
                RenderView(list, camera, SizeInPixels(command.Rect));
        }

        foreach (var (camera, target) in cameraViews)
            if (!shownCameras.Contains(camera) && cameraViews.Remove(camera))
                target.Dispose();
    }

    /// <summary>Draws the canvas, over the picture of the world where that was made off screen.</summary>
    public void Draw(CanvasList canvas, AtlasPicture? worldPicture) =>
        Draw(CollectionsMarshal.AsSpan(canvas.Commands)[Covered(canvas)..], worldPicture);

    /// <summary>
    /// Draws some of the canvas's commands over the pictures given, which cover the canvas's whole area, in their order.
    /// With <paramref name="atOrigin"/> they are drawn into a picture of their own, whose corner is the canvas's.
    /// </summary>
    public void Draw(
        ReadOnlySpan<CanvasCommand> commands,
        AtlasPicture? under,
        AtlasPicture? over = null,
        bool atOrigin = false
    )
    {
        origin = atOrigin ? default : new(area.X, area.Y);
        batch.Begin(Matrix4x4.CreateOrthographicOffCenter(0, area.Width, area.Height, 0, -1, 1));
        foreach (var picture in (ReadOnlySpan<AtlasPicture?>)[under, over])
            if (picture is not null)
                AddWhole(picture);

        // In this order, or the world's picture is cut to the last clip of the frame before.
        var clip = CanvasList.Area;
        ClipTo(clip);
        Rlgl.EnableScissorTest();
        Gather(commands);
        foreach (int index in order.Of(CollectionsMarshal.AsSpan(bounds), CollectionsMarshal.AsSpan(keys)))
        {
            ref readonly var command = ref commands[shown[index]];
            if (command.Clip != clip)
                ClipTo(clip = command.Clip);
            Add(command, texts[index]);
        }
        batch.Flush();
        Rlgl.DisableScissorTest();
        text.EndFrame();
    }

    static int Covered(CanvasList canvas) => Math.Max(0, CoveringBox(canvas));

    /// <summary>
    /// The cells of a grid over the canvas that the commands last drawn may have inked, as runs along each row: drawn
    /// from a picture of them, the rest need not be.
    /// </summary>
    public (Vector2 Min, Vector2 Max, AtlasPicture Part)[] InkedParts(AtlasPicture whole)
    {
        var inked = new bool[InkRows, InkColumns];
        var cell = CanvasList.Area.Size / new Vector2(InkColumns, InkRows);
        foreach (var bound in bounds)
        {
            if (bound.IsEmpty)
                continue;
            int firstColumn = Math.Clamp((int)MathF.Floor(bound.X / cell.X), 0, InkColumns - 1);
            int firstRow = Math.Clamp((int)MathF.Floor(bound.Y / cell.Y), 0, InkRows - 1);
            int lastColumn = Math.Clamp((int)MathF.Ceiling(bound.Right / cell.X) - 1, 0, InkColumns - 1);
            int lastRow = Math.Clamp((int)MathF.Ceiling(bound.Bottom / cell.Y) - 1, 0, InkRows - 1);
            for (int row = firstRow; row <= lastRow; row++)
            for (int column = firstColumn; column <= lastColumn; column++)
                inked[row, column] = true;
        }

        List<(Vector2, Vector2, AtlasPicture)> parts = [];
        for (int row = 0; row < InkRows; row++)
        for (int start = 0; start < InkColumns; start++)
        {
            if (!inked[row, start])
                continue;
            int end = start;
            while (end + 1 < InkColumns && inked[row, end + 1])
                end++;
            // On whole pixels, so that each part is drawn from just the pixels where it lies.
            var pixels = new Vector2(area.Width, area.Height);
            var min = Vector2.Round(new Vector2(start, row) * cell * scale) / pixels;
            var max = Vector2.Round(new Vector2(end + 1, row + 1) * cell * scale) / pixels;
            parts.Add((min, max, whole.Within(min, max)));
            start = end;
        }
        return [.. parts];
    }

    // A picture as large as the canvas, or the parts of it that hold ink.
    void AddWhole(AtlasPicture picture)
    {
        var size = new Vector2(area.Width, area.Height);
        var brush = new Brush(Vector4.One) { Picture = picture };
        if (picture.InkedParts is not { } parts)
        {
            batch.Add(PlaneAt(Vector2.Zero), Vector2.Zero, size, brush);
            return;
        }
        foreach (var (min, max, part) in parts)
            batch.Add(
                PlaneAt(Vector2.Zero),
                Vector2.Round(min * size),
                Vector2.Round(max * size),
                brush with
                {
                    Picture = part,
                }
            );
    }

    // The commands that are shown, with where each may draw and what it can share a batch with: the same clip, and
    // pictures or shapes.
    void Gather(ReadOnlySpan<CanvasCommand> commands)
    {
        shown.Clear();
        bounds.Clear();
        keys.Clear();
        texts.Clear();
        clips.Clear();
        for (int index = 0; index < commands.Length; index++)
        {
            ref readonly var command = ref commands[index];
            if (!IsShown(command))
                continue;
            var text =
                command.Shape == CanvasShape.Text
                    ? SystemFonts.Shared.Shape(command.Text.Span, command.Bold, Localization.Locale)
                    : null;
            int clip = clips.IndexOf(command.Clip);
            if (clip < 0)
                clips.Add(command.Clip);
            shown.Add(index);
            bounds.Add(Bounds(command, text, scale.X).Intersect(command.Clip));
            keys.Add(2 * (clip < 0 ? clips.Count - 1 : clip) + (command.Shape == CanvasShape.Box ? 0 : 1));
            texts.Add(text);
        }
    }

    /// <summary>
    /// Where on the canvas a command may draw, at <paramref name="scale"/> pixels to a unit: its rectangle, or for text
    /// the reach of its glyphs, and the pixels that a smoothed edge and the rounding to whole pixels add.
    /// </summary>
    internal static Rect Bounds(in CanvasCommand command, ShapedText? text, float scale)
    {
        float margin = 2 / scale;
        var rect = command.Rect;
        if (text is not null)
        {
            float reach = command.TextSize + command.Outline;
            rect = new(rect.X - reach, rect.Center.Y - reach, text.Width * command.TextSize + 2 * reach, 2 * reach);
        }
        if (command.Rotation == 0)
            return rect.Grown(margin);

        // Turned about the command's centre, it stays within the circle through the farthest corner.
        var centre = command.Rect.Center;
        var corner = Vector2.Max(Vector2.Abs(rect.Position - centre), Vector2.Abs(rect.Position + rect.Size - centre));
        return Rect.Around(centre, new(2 * corner.Length())).Grown(margin);
    }

    static bool IsShown(in CanvasCommand command)
    {
        if (command.Shape == CanvasShape.Text)
            return command.TextSize >= 1 && !command.Rect.Grown(command.TextSize).Intersect(command.Clip).IsEmpty;
        bool hasInk = command.Color.A > 0 || command.EndColor?.A > 0 || command.OutlineColor.A > 0;
        return hasInk
            && !command.Rect.IsEmpty
            && (command.Rotation != 0 || !command.Rect.Intersect(command.Clip).IsEmpty);
    }

    static QuadPlane PlaneAt(Vector2 origin) => new(new(origin, 0), Vector3.UnitX, Vector3.UnitY);

    static Brush Painted(Brush brush, in CanvasCommand command, Vector2 size)
    {
        brush.Color = command.Color.Premultiplied();
        if (command.EndColor is not { } end)
            return brush;

        var (sin, cos) = MathF.SinCos(command.GradientAngle * Mathf.DegToRad);
        var direction = new Vector2(sin, cos);
        float length = MathF.Max(1, Vector2.Dot(Vector2.Abs(direction), size));
        return brush with { EndColor = end.Premultiplied(), Gradient = direction / length };
    }

    void Add(in CanvasCommand command, ShapedText? shapedText)
    {
        var rect = command.Shape switch
        {
            CanvasShape.Text => InPixels(command.Rect),
            CanvasShape.Box => EdgesOnPixels(command.Rect),
            _ => PictureOnPixels(command.Rect),
        };
        var plane = PlaneAt(rect.Center).Turned(command.Rotation);
        if (command.Shape == CanvasShape.Text)
        {
            text.Add(command, shapedText!, rect, scale.X, plane, Painted(default, command, rect.Size));
            return;
        }

        var half = rect.Size / 2;
        Brush? brush = command switch
        {
            { Shape: CanvasShape.Box } => BoxBrush(command, ref half),
            { Shape: CanvasShape.Sprite, Sprite: { } sprite } => new() { Picture = sprites.Get(sprite, rect.Size) },
            { Shape: CanvasShape.CameraView, Camera: { } camera } => new() { Picture = cameraViews[camera].Picture },
            _ => null,
        };
        if (brush is not { } found)
            return;
        var painted = Painted(found, command, rect.Size);
        if (found.Picture?.InkedParts is { } parts && command.RadialFill >= 1)
        {
            foreach (var (min, max, part) in parts)
                batch.Add(plane, -half + min * rect.Size, -half + max * rect.Size, painted with { Picture = part });
            return;
        }
        if (command.Shape == CanvasShape.Box && command.RadialFill >= 1 && IsWorthCutting(InkOutline.Of(painted)))
            batch.AddInked(plane, painted);
        else
            batch.AddCentred(plane, half, painted, command.RadialFill);
    }

    static bool IsWorthCutting(in InkOutline ink) => ink.ClearHalf is not null || ink.Radius >= SmallestCutRadius;

    // The half pixel more is the outer half of the smoothed edge.
    Brush BoxBrush(in CanvasCommand command, ref Vector2 half)
    {
        half += new Vector2(0.5f);
        float fade = MathF.Max(1, command.Softness * scale.X);
        float radius = MathF.Max(fade, command.CornerRadius * scale.X + 0.5f);
        if (command is { CornerRadius: 0, Softness: 0 })
            radius = 0.5f;
        float border = command.Outline > 0 ? MathF.Max(1, command.Outline * scale.X) : 0;
        return Brush.Box(default, half, radius, fade, border) with
        {
            BorderColor = command.OutlineColor.Premultiplied(),
        };
    }

    void RenderView(DrawList list, Camera camera, Vector2 size)
    {
        if (!shownCameras.Add(camera))
            return;
        var (width, height) = ((int)size.X, (int)size.Y);
        var target = RenderTarget.Fit(cameraViews.GetValueOrDefault(camera), width, height, CameraViewSamples);
        cameraViews[camera] = target;
        target.Begin(batch.Recording);
        world.Draw(list, Viewpoint.Of(camera, new(0, 0, width, height)), WorldPainter.Studio);
        target.End(batch.Recording);
    }

    void ClipTo(Rect clip)
    {
        batch.Flush();
        var rect = EdgesOnPixels(clip.Intersect(CanvasList.Area));
        Rlgl.Scissor(
            origin.X + (int)rect.X,
            origin.Y + area.Height - (int)rect.Bottom,
            (int)rect.Width,
            (int)rect.Height
        );
    }

    Rect InPixels(Rect rect) => new(rect.X * scale.X, rect.Y * scale.Y, rect.Width * scale.X, rect.Height * scale.Y);

    Vector2 SizeInPixels(Rect rect) => Vector2.Max(Vector2.One, Vector2.Round(rect.Size * scale));

    // Boxes that touch must share an edge, while a picture must keep its size as it moves.
    Rect EdgesOnPixels(Rect rect)
    {
        var corner = Vector2.Round(rect.Position * scale, MidpointRounding.AwayFromZero);
        var far = Vector2.Round((rect.Position + rect.Size) * scale, MidpointRounding.AwayFromZero);
        var size = Vector2.Max(Vector2.One, far - corner);
        return new(corner.X, corner.Y, size.X, size.Y);
    }

    Rect PictureOnPixels(Rect rect)
    {
        var (corner, size) = (Vector2.Round(rect.Position * scale), SizeInPixels(rect));
        return new(corner.X, corner.Y, size.X, size.Y);
    }
}
