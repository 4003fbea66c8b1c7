namespace Kerbside.Content;

internal sealed partial class Tape
{
    /// <summary>
    /// Where a tape keeps its signals: blocks that grow in size, each filled up before the next is begun. A signal is kept
    /// in 16 bits scaled to its own peak, which halves the memory that a piece takes while it is made and stays well below
    /// what the finished samples can tell apart.
    /// </summary>
    private sealed class Reel : IDisposable
    {
        private const int FirstBlock = 1 << 14;
        private const int LargestBlock = 1 << 20;

        private readonly List<UnmanagedBuffer<short>?> _blocks = [];
        private int _used;

        public int Blocks => _blocks.Count;

        public ReadOnlySpan<short> this[Take take] => _blocks[take.Block]!.Span.Slice(take.Offset, take.Length);

        public Take Keep(float[] signal)
        {
            if (_blocks.Count == 0 || _used + signal.Length > _blocks[^1]!.Length)
            {
                int size = _blocks.Count == 0 ? FirstBlock : Math.Min(_blocks[^1]!.Length * 2, LargestBlock);
                _blocks.Add(new UnmanagedBuffer<short>(Math.Max(size, signal.Length)));
                _used = 0;
            }

            float peak = 0;
            foreach (float sample in signal)
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }

            float toSteps = peak > 0 ? short.MaxValue / peak : 0;
            var kept = _blocks[^1]!.Span.Slice(_used, signal.Length);
            for (int i = 0; i < signal.Length; i++)
            {
                kept[i] = (short)MathF.Round(signal[i] * toSteps);
            }

            _used += signal.Length;
            return new Take(_blocks.Count - 1, _used - signal.Length, signal.Length, peak / short.MaxValue);
        }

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
