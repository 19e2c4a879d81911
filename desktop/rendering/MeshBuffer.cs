/*
 * Owns one vertex array and one vertex buffer. The constructor records the vertex layout once,
 * Upload replaces the contents and the count, and Draw issues that count as plain triangles, so
 * nothing appears before the first Upload.
 */
using Silk.NET.OpenGL;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>A mesh in the graphics driver's memory.</summary>
internal sealed unsafe class MeshBuffer
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _buffer;
    private uint _count;

    public MeshBuffer(GL gl)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);

        var index = 0u;
        float* offset = null;
        // The running float pointer gives byte offsets 0, 12, 24 and 40; sizes and order must
        // match Vertex and the shader's attribute numbers.
        foreach (int floats in (ReadOnlySpan<int>)[3, 3, 4, 1])
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
            offset += floats;
        }
    }

    public void Upload(Mesh mesh)
    {
        _count = (uint)mesh.Vertices.Length;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.DynamicDraw);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, _count);
    }
}
