/*
 * Keeps one merged form per static batch, and a flat list of the draw groups of those that run
 * now. Update drops forms whose batch is gone, lets each running one merge again if that is due,
 * and rebuilds the list only if something changed. A batch that stops running keeps its form, so
 * it need not merge again if it returns unchanged.
 */
namespace Kerbside.Desktop;

/// <summary>The merged form of every batch that runs, or did and still exists.</summary>
internal sealed class Scenery(TextureCache textures) : IDisposable
{
    private readonly List<MergedBatch> _known = [];
    private readonly List<MergedBatch> _running = [];

    /// <summary>Those of the running batches.</summary>
    public List<SceneryGroup> Groups { get; } = [];

    /// <summary>Changes whenever <see cref="Groups"/> does.</summary>
    public int Revision { get; private set; }

    public void Update(RenderWorld world, Lighting lighting)
    {
        // Backwards, so that removing one does not shift those still to be checked.
        for (int i = _known.Count - 1; i >= 0; i--)
        {
            if (!_known[i].Source.Exists())
            {
                _known[i].Dispose();
                _known.RemoveAt(i);
            }
        }

        bool changed = _running.Count != world.Batches.Count;
        for (int i = 0; i < world.Batches.Count; i++)
        {
            var merged = MergedFormOf(world.Batches[i]);
            changed |= merged.Update(lighting) || i >= _running.Count || _running[i] != merged;
        }

        if (changed)
        {
            // A merge leaves its members unclaimed, so all are claimed afresh; releasing comes
            // first so that batches that stopped give their renderers back.
            _running.ForEach(batch => batch.Claim(false));
            _running.Clear();
            _running.AddRange(world.Batches.Select(MergedFormOf));
            _running.ForEach(batch => batch.Claim(true));
            Groups.Clear();
            Groups.AddRange(_running.SelectMany(batch => batch.Groups));
            Revision++;
        }
    }

    public void Dispose()
    {
        _known.ForEach(batch => batch.Dispose());
        _known.Clear();
        _running.Clear();
        Groups.Clear();
        Revision++;
    }

    private MergedBatch MergedFormOf(StaticBatch batch)
    {
        foreach (var known in _known)
        {
            if (known.Source == batch)
            {
                return known;
            }
        }

        _known.Add(new MergedBatch(batch, textures));
        return _known[^1];
    }
}
