namespace Kerbside.Content;

internal sealed partial class Tape
{
    /// <summary>Where a tape keeps its signals: blocks that grow in size, each filled up before the next is begun.</summary>
    private sealed class Reel : IDisposable
    {
        private const int FirstBlock = 1 << 14;
        private const int LargestBlock = 1 << 20;

        private readonly List<UnmanagedBuffer<float>?> _blocks = [];
        private int _used;

        public Take Keep(float[] signal)
        {
            if (_blocks.Count == 0 || _used + signal.Length > _blocks[^1]!.Length)
            {
                int size = _blocks.Count == 0 ? FirstBlock : Math.Min(_blocks[^1]!.Length * 2, LargestBlock);
                _blocks.Add(new UnmanagedBuffer<float>(Math.Max(size, signal.Length)));
                _used = 0;
            }

            signal.CopyTo(_blocks[^1]!.Span[_used..]);
            _used += signal.Length;
            return new Take(_blocks.Count - 1, _used - signal.Length, signal.Length);
        }

        public int Blocks => _blocks.Count;

        public ReadOnlySpan<float> this[Take take] => _blocks[take.Block]!.Span.Slice(take.Offset, take.Length);

        /// <summary>Frees the blocks that nothing needs from <paramref name="frame"/> on.</summary>
        public void FreeBlocks(int[] neededUntil, int frame)
        {
            for (int i = 0; i < neededUntil.Length; i++)
            {
                if (neededUntil[i] <= frame && _blocks[i] is { } block)
                {
                    block.Dispose();
                    _blocks[i] = null;
                }
            }
        }

        public void Dispose() => _blocks.ForEach(block => block?.Dispose());
    }
}
