/*
 * Wraps a vertex array object with its index, vertex and instance buffers. The constructor records
 * once how attributes are read from the two data buffers. The Set methods then replace a buffer's
 * whole contents, and Draw issues indexed triangles from whatever was last set. Indices and
 * vertices must therefore be filled before the first Draw, and the element types passed in must
 * match the layout byte for byte.
 */
using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

/// <summary>One input of a shader from a buffer: some floats, or some half floats.</summary>
internal readonly record struct Attribute(int Count, bool IsHalves = false)
{
    public int Size => IsHalves ? Count * sizeof(short) : Count * sizeof(float);

    public static implicit operator Attribute(int floats) => new(floats);
}

/// <summary>Indexed triangles in the context, with a buffer of vertices and one of instances.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    /// <summary>
    /// A multiple of three, so that no triangle is split between two pieces.
    /// </summary>
    private const int IndicesAtOnce = 3 * 8000;

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _indices;
    private readonly uint _vertices;
    private readonly uint _instances;

    /// <param name="vertexLayout">The attributes of a vertex. An instance's are numbered on from these.</param>
    public Geometry(Gpu gpu, ReadOnlySpan<Attribute> vertexLayout, ReadOnlySpan<Attribute> instanceLayout = default)
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        (_array, _indices) = (_gl.GenVertexArray(), _gl.GenBuffer());
        // The attribute set-up in AddBuffer is stored in whichever vertex array is bound, so this
        // comes first.
        _gl.BindVertexArray(_array);
        _vertices = AddBuffer(vertexLayout, firstAttribute: 0, divisor: 0);
        // With three vertex attributes, numbered 0 to 2, the instance attributes start at 3. A
        // divisor of 1 moves them on once per instance, while 0 moves on with each vertex.
        _instances = AddBuffer(instanceLayout, (uint)vertexLayout.Length, divisor: 1);
    }

    public void SetIndices(ReadOnlySpan<int> indices) => Fill(BufferTargetARB.ElementArrayBuffer, _indices, indices);

    public void SetVertices<T>(ReadOnlySpan<T> vertices)
        where T : unmanaged => Fill(BufferTargetARB.ArrayBuffer, _vertices, vertices);

    public void SetInstances<T>(ReadOnlySpan<T> instances)
        where T : unmanaged => Fill(BufferTargetARB.ArrayBuffer, _instances, instances);

    public void Draw(int indexCount, int instanceCount = 1)
    {
        _gl.BindVertexArray(_array);
        // 60000 indices go as pieces of 24000, 24000 and 12000, each drawn for all the instances.
        // A count of zero draws nothing.
        for (var first = 0; first < indexCount; first += IndicesAtOnce)
        {
            // A software renderer holds every triangle in memory until it has drawn it, so a town goes in pieces.
            if (first > 0)
                _gl.Finish();

            var count = Math.Min(indexCount - first, IndicesAtOnce);
            // With an index buffer bound, the pointer is read as a byte offset into it: the second
            // piece starts at 24000 * 4 = 96000.
            var offset = (void*)(first * sizeof(int));
            _gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset, (uint)instanceCount);
            _gpu.DrawCalls++;
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_indices, _vertices, _instances]);
    }

    private uint AddBuffer(ReadOnlySpan<Attribute> layout, uint firstAttribute, uint divisor)
    {
        var buffer = _gl.GenBuffer();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The attributes lie interleaved and unpadded. A layout of 3, 4 and 4 floats gives a
        // stride of 44 bytes, with offsets 0, 12 and 28.
        var stride = (uint)layout.ToArray().Sum(attribute => attribute.Size);
        var (index, offset) = (firstAttribute, 0);
        foreach (var attribute in layout)
        {
            var type = attribute.IsHalves ? VertexAttribPointerType.HalfFloat : VertexAttribPointerType.Float;
            _gl.EnableVertexAttribArray(index);
            _gl.VertexAttribPointer(index, attribute.Count, type, false, stride, (void*)offset);
            _gl.VertexAttribDivisor(index++, divisor);
            offset += attribute.Size;
        }

        return buffer;
    }

    private void Fill<T>(BufferTargetARB role, uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // The index buffer's binding belongs to the bound vertex array. Without this line, filling
        // indices would swap the index buffer of some other geometry.
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(role, buffer);
        fixed (T* first = items)
            _gl.BufferData(role, (nuint)(items.Length * sizeof(T)), first, BufferUsageARB.DynamicDraw);
    }
}
