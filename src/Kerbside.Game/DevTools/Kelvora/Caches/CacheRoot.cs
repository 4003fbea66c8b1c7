namespace Kerbside.Game.Kelvora;

/// <summary>The inactive node under which a cache parks. It is made on demand, also again after it was destroyed.</summary>
internal sealed class CacheRoot(string name, bool keepAcrossScenes)
{
    private Node? _node;

    public Node Node
    {
        get
        {
            if (!_node.Exists())
            {
                _node = new Node(name) { KeepAcrossScenes = keepAcrossScenes };
                _node.SetActive(false);
            }

            return _node;
        }
    }

    public void Destroy()
    {
        _node?.Destroy();
        _node = null;
    }
}
