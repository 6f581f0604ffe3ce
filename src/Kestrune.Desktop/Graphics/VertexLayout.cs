using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>Tells a shader the fields of the bound buffer's records, in the order of its inputs.</summary>
struct VertexLayout(int stride, int offset = 0, uint firstInput = 0, bool perInstance = false)
{
    int offset = offset;
    uint input = firstInput;

    public VertexLayout Floats(int count) => Field(count, Gl.Float, count * sizeof(float));

    public VertexLayout PackedColor() => Field(4, Gl.UnsignedByte, 4);

    VertexLayout Field(int count, int type, int size)
    {
        Rlgl.SetVertexAttribute(input, count, type, type != Gl.Float, stride, offset);
        Rlgl.SetVertexAttributeDivisor(input, perInstance ? 1 : 0);
        Rlgl.EnableVertexAttribute(input++);
        offset += size;
        return this;
    }
}
