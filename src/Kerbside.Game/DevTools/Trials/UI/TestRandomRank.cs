namespace Kerbside.Game;

/// <summary>Fills a text with made-up columns of a ranking. Developer key R draws the cars.</summary>
public sealed class TestRandomRank : Component
{
    private static readonly int[] RandomCar = [5001, 5002, 5003, 5004, 6001, 6002, 6003, 6004, 7001];

    private Text _text = null!;

    public float firstRankTop { get; set; }

    public float firstRankBottom { get; set; }

    public int firstPeopleNums { get; set; }

    /// <summary>Rising times that start at the top one and end, on average, at the bottom one.</summary>
    public void RandomRank()
    {
        float widestStep = 2 * (firstRankBottom - firstRankTop) / firstPeopleNums;
        float time = firstRankTop;
        Fill(line => line == 0 ? time : time += Rand.Range(0, widestStep));
    }

    protected override void OnCreate()
    {
        _text = Node.GetOrAdd<Text>();
        _text.RichText = true;
    }

    protected override void OnUpdate()
    {
        if (Input.DeveloperKeyDown(Key.R))
        {
            Fill(_ => Rand.AnyOf(RandomCar));
        }
    }

    private void Fill<T>(Func<int, T> line) => _text.Value = string.Join('\n', Enumerable.Range(0, firstPeopleNums).Select(line));
}
