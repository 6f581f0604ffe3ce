using System.Diagnostics;
using Kestrune.Desktop;
using Raylib_cs;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// The least that drawing a frame can cost in this window: as many triangles, vertices, quads and fragments as the
/// frame had, in plain colour with the simplest shader. The triangles are too small to fill a pixel, and the quads are
/// squares that together fill the fragments; all is drawn without depth test or blending, then shown.
/// </summary>
sealed unsafe class DrawingFloor : IDisposable
{
    const int VerticesPerCall = 60000;
    const int QuadsPerCall = 16000;
    const float TriangleSize = 0.3f;

    const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        void main() { gl_Position = vec4(position, 1.0); }
        """;
    const string FragmentShader = """
        #version 330
        out vec4 result;
        void main() { result = vec4(0.4, 0.5, 0.6, 1.0); }
        """;

    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    readonly List<(uint VertexArray, uint[] Buffers, int Indices)> calls = [];

    /// <summary>Uploads the geometry for frames of these counts, in a window of that size.</summary>
    public DrawingFloor(DrawingCounts counts, int width, int height)
    {
        var random = new Random(1);
        var pixel = new Vector2(2f / width, 2f / height);

        // Whole triangles of corners in every call, so that the indices, which wrap round a call's corners, always pick
        // three of one small triangle: with a part triangle at the end, every one after the wrap would span the window.
        long vertices = Math.Max(3, (counts.Vertices + 2) / 3 * 3);
        long trianglesLeft = counts.Triangles;
        for (long first = 0; first < vertices; first += VerticesPerCall)
        {
            int count = (int)Math.Min(VerticesPerCall, vertices - first);
            var corners = new Vector3[count];
            for (int corner = 0; corner < count; corner += 3)
            {
                var at = new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
                for (int point = 0; point < 3 && corner + point < count; point++)
                    corners[corner + point] = new(at + pixel * TriangleSize * new Vector2(point % 2, point / 2), 0);
            }

            // Each call takes its share of the triangles, over its own vertices.
            int triangles = (int)Math.Min(trianglesLeft, counts.Triangles * count / vertices + 1);
            trianglesLeft -= triangles;
            var indices = new ushort[triangles * 3];
            for (int index = 0; index < indices.Length; index++)
                indices[index] = (ushort)(index % count);
            calls.Add(Upload(corners, indices));
        }

        long quads = Math.Max(1, counts.Quads);
        float side = MathF.Sqrt(Math.Max(1, counts.Fragments) / (float)quads);
        int across = Math.Max(1, (int)(width / side));
        for (long first = 0; first < quads; first += QuadsPerCall)
        {
            int count = (int)Math.Min(QuadsPerCall, quads - first);
            var corners = new Vector3[count * 4];
            var indices = new ushort[count * 6];
            for (int quad = 0; quad < count; quad++)
            {
                long place = (first + quad) % (across * Math.Max(1, (int)(height / side)));
                var min = new Vector2(place % across, place / across) * side;
                for (int corner = 0; corner < 4; corner++)
                {
                    var point = min + side * new Vector2(corner is 1 or 2 ? 1 : 0, corner >= 2 ? 1 : 0);
                    corners[quad * 4 + corner] = new(point * pixel - Vector2.One, 0);
                }
                ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
                for (int index = 0; index < 6; index++)
                    indices[quad * 6 + index] = (ushort)(quad * 4 + pattern[index]);
            }
            calls.Add(Upload(corners, indices));
        }
    }

    /// <summary>Draws one frame and shows it, and gives the milliseconds that took.</summary>
    public double DrawFrame(int width, int height)
    {
        var started = Stopwatch.GetTimestamp();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.EnableShader(shader.Id);
        foreach (var (vertexArray, _, indices) in calls)
        {
            Rlgl.EnableVertexArray(vertexArray);
            Rlgl.DrawVertexArrayElements(0, indices, null);
            Rlgl.DisableVertexArray();
        }
        Rlgl.EnableColorBlend();
        Raylib.SwapScreenBuffer();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public void Dispose()
    {
        foreach (var (vertexArray, buffers, _) in calls)
        {
            Rlgl.UnloadVertexArray(vertexArray);
            Array.ForEach(buffers, Rlgl.UnloadVertexBuffer);
        }
        Raylib.UnloadShader(shader);
    }

    static (uint, uint[], int) Upload(Vector3[] corners, ushort[] indices)
    {
        uint vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        uint vertexBuffer,
            indexBuffer;
        fixed (Vector3* data = corners)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, corners.Length * sizeof(Vector3), false);
        Rlgl.SetVertexAttribute(0, 3, 0x1406, false, sizeof(Vector3), 0);
        Rlgl.EnableVertexAttribute(0);
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        return (vertexArray, [vertexBuffer, indexBuffer], indices.Length);
    }
}
