/*
 * Puts a mesh's vertices and indices into GPU buffers once, so that drawing sends none of them
 * again. The constructor records the buffers and the vertex layout in a vertex array, which is all
 * that Draw then binds. Construction, Draw and Dispose all need the GL context current.
 */
using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

sealed unsafe class GpuMesh : IGpuResource
{
    /// <summary>The fields of a <see cref="Vertex"/>, in the order of the shader's inputs.</summary>
    static readonly (int Count, GLEnum Type, nint Offset)[] Attributes =
    [
        (3, GLEnum.Float, 0),
        (4, GLEnum.Int2101010Rev, 12),
        (4, GLEnum.Int2101010Rev, 16),
        (4, GLEnum.UnsignedByte, 20),
        (2, GLEnum.UnsignedShort, 24),
    ];

    readonly GL _gl;
    readonly uint _array;
    readonly uint[] _buffers;
    readonly MeshData _data;

    public GpuMesh(GL gl, MeshData data)
    {
        (_gl, _data, _array, _buffers) = (gl, data, gl.GenVertexArray(), [gl.GenBuffer(), gl.GenBuffer()]);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[0]);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it must already be bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[1]);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);

        foreach (var (i, (count, type, offset)) in Attributes.Index())
        {
            gl.EnableVertexAttribArray((uint)i);
            // Reads from the vertex buffer bound above; normalizing turns a byte of 255 into 1 and
            // leaves floats alone.
            gl.VertexAttribPointer((uint)i, count, type, normalized: true, (uint)sizeof(Vertex), offset);
        }
    }

    public long Bytes => _data.Vertices.Length * sizeof(Vertex) + _data.Indices.Length * sizeof(uint);

    /// <param name="inkedOnly">Leaves out floors, patterns and details: they need neither an outline nor a shadow.</param>
    /// <returns>The triangles drawn.</returns>
    public int Draw(bool inkedOnly)
    {
        _gl.BindVertexArray(_array);
        // Inked triangles must come first in the indices, as a smaller count only cuts off the
        // end: 36 indices draw 12 triangles.
        var count = inkedOnly ? _data.InkedCount : _data.Indices.Length;
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
        return count / 3;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers(_buffers);
    }
}
