using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// Memory from the C library rather than the managed heap, for samples. A large managed array would wait for a full
/// collection once it is dropped; this is handed back to the system as soon as it is disposed.
/// </summary>
public sealed unsafe class UnmanagedBuffer<T> : IDisposable
    where T : unmanaged
{
    private T* _start;

    /// <param name="zeroed">Whether it starts out all zeroes, which for a large block costs nothing until it is written.</param>
    public UnmanagedBuffer(int length, bool zeroed = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        _start = (T*)(zeroed
            ? NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T))
            : NativeMemory.Alloc((nuint)length, (nuint)sizeof(T)));
    }

    ~UnmanagedBuffer() => Free();

    public int Length { get; }

    /// <summary>Not to be kept past <see cref="Dispose"/>.</summary>
    public Span<T> Span => _start != null ? new(_start, Length) : throw new ObjectDisposedException(nameof(UnmanagedBuffer<T>));

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(_start);
        _start = null;
    }
}
