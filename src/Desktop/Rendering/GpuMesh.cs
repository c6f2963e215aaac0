using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

sealed unsafe class GpuMesh : IGpuResource
{
    static readonly int[] AttributeSizes = [3, 3, 3, 4, 2];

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
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[1]);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);

        for (int i = 0, floats = 0; i < AttributeSizes.Length; floats += AttributeSizes[i++])
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer(
                (uint)i,
                AttributeSizes[i],
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Vertex),
                floats * sizeof(float)
            );
        }
    }

    public long Bytes => _data.Vertices.Length * sizeof(Vertex) + _data.Indices.Length * sizeof(uint);

    /// <param name="inkedOnly">Leaves out floors, patterns and details: they need neither an outline nor a shadow.</param>
    public void Draw(bool inkedOnly)
    {
        _gl.BindVertexArray(_array);
        var count = inkedOnly ? _data.InkedCount : _data.Indices.Length;
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers(_buffers);
    }
}
