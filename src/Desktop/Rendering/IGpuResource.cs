/*
 * Lets GpuCache count a resource against its budget and free it.
 */
namespace FirstMonth.Desktop;

interface IGpuResource : IDisposable
{
    long Bytes { get; }
}
