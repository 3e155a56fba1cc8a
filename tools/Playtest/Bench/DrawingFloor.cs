/*
 * Draws a stripped-down copy of the camera's view as a yardstick for the real renderer. The
 * constructor walks the running mesh views once, and Add moves their vertices to clip space and
 * keeps the triangles that may touch the view. These go into one vertex and one index buffer,
 * which Draw renders into a picture of its own and then copies to the destination. The geometry is
 * fixed at construction, so later movement in the town does not change it.
 */
using Silk.NET.OpenGL;
using Vellmora.Desktop;
using VertexArray = Vellmora.Desktop.VertexArray;

/// <summary>
/// The least that drawing the present view could cost: the triangles in it once, flat and from one buffer, and one
/// copy of the whole picture.
/// </summary>
public sealed class DrawingFloor : IDisposable
{
    /// <summary>
    /// Positions arrive in clip space already, so the vertex stage passes them on and the fragment
    /// stage writes one constant colour.
    /// </summary>
    private const string FlatShader = """
        #ifdef VERTEX
        layout(location = 0) in vec4 aClip;
        void main() { gl_Position = aClip; }
        #else
        out vec4 oColor;
        void main() { oColor = vec4(0.5); }
        #endif
        """;

    private readonly Gpu gpu;
    private readonly GpuProgram program;
    private readonly GpuBuffer vertexBuffer;
    private readonly GpuBuffer indexBuffer;
    private readonly VertexArray layout;
    private readonly RenderTarget picture;
    private readonly List<Vector4> corners = [];
    private readonly List<int> indices = [];

    public DrawingFloor(Gpu gpu, Camera camera, int width, int height)
    {
        var viewpoint = Viewpoint.Of(camera);
        foreach (var view in Scene.Running<MeshView>())
        {
            // Vectors are rows in System.Numerics, so the product below applies the owner's matrix
            // first and the camera's after it.
            if (view.Mesh is { } mesh && viewpoint.Shows(view.Owner.Layer))
                Add(mesh, view.Owner.Matrix * viewpoint.WorldToClip);
        }

        this.gpu = gpu;
        program = new(gpu, "Floor", FlatShader);
        (vertexBuffer, indexBuffer) = (new(gpu), new(gpu));
        vertexBuffer.Upload<Vector4>([.. corners]);
        indexBuffer.Upload<int>([.. indices]);
        layout = new VertexArray(gpu).Feed(vertexBuffer, [VertexField.Floats(4)]).IndexedBy(indexBuffer);
        picture = RenderTarget.ForColor(gpu, width, height, withDepth: true);
    }

    /// <summary>The triangles inside the view, whichever way they face.</summary>
    public int Triangles => indices.Count / 3;

    public void Draw(Surface destination)
    {
        picture.Surface.Bind(gpu);
        gpu.Gl.Clear(
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
        );
        // Depth test and culling are on for the triangles alone. They go off again before the
        // copy, so that neither affects it or stays on for what is drawn next.
        SwitchHiding(true);
        program.Use();
        layout.Bind();
        gpu.DrawIndexed(0, indices.Count);
        SwitchHiding(false);
        picture.Surface.CopyTo(gpu, destination);
    }

    public void Dispose()
    {
        foreach (var resource in new GpuResource[] { program, layout, vertexBuffer, indexBuffer, picture })
            resource.Dispose();
    }

    /// <summary>One bit for each side of the view that a point lies beyond.</summary>
    private static int SidesBeyond(Vector4 p) =>
        (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0);

    private void SwitchHiding(bool on)
    {
        gpu.Switch(EnableCap.DepthTest, on);
        gpu.Switch(EnableCap.CullFace, on);
    }

    private void Add(Mesh mesh, Matrix4x4 toClip)
    {
        // A mesh counts its indices from its own first vertex. If 100 corners are stored already,
        // its index 5 becomes 105.
        var first = corners.Count;
        corners.AddRange(mesh.Vertices.Select(vertex => Vector4.Transform(vertex.Position, toClip)));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
            // The bits have one in common only if all three corners lie beyond the same side. With
            // W = 1, corners at X = 2, 3 and 4 give 2 & 2 & 2 = 2, and the triangle is dropped; X
            // = -2, 0 and 2 give 1 & 0 & 2 = 0, and it stays. Near and far are not tested.
            if ((SidesBeyond(corners[a]) & SidesBeyond(corners[b]) & SidesBeyond(corners[c])) == 0)
                indices.AddRange(a, b, c);
        }
    }
}
