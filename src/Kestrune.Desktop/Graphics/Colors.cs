namespace Kestrune.Desktop.Graphics;

/// <summary>Colours in the forms that shaders take.</summary>
static class Colors
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);
        public Vector4 Rgba => new(color.R, color.G, color.B, color.A);

        /// <summary>Light that is added covers nothing, so it has no alpha.</summary>
        public Vector4 Premultiplied(bool additive = false) => new(color.Rgb * color.A, additive ? 0 : color.A);
    }

    public static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
