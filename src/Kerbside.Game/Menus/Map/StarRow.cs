namespace Kerbside.Game;

/// <summary>A level's stars, of which those earned show.</summary>
internal sealed class StarRow(IEnumerable<Node> stars)
{
    private readonly Node[] _stars = [.. stars];

    /// <param name="pathOf">The path of a star, by its number from 1.</param>
    public static StarRow Under(Node root, Func<int, string> pathOf) =>
        new(Enumerable.Range(1, GameConfig.NormalLevelTotalStarNums).Select(number => root.Child(pathOf(number))));

    public void Show(int earned)
    {
        for (int i = 0; i < _stars.Length; i++)
        {
            _stars[i].SetActive(i < earned);
        }
    }
}
