namespace Kerbside.Game;

public static class WeightRangeHelper
{
    /// <summary>Lays the weights end to end from 0. The caller draws a value below the total and looks for its range.</summary>
    public static List<WeightRange> CreateWeightRanges(List<float> weightList, ref float totalWeight)
    {
        var ranges = new List<WeightRange>();
        totalWeight = 0;
        foreach (float weight in weightList)
        {
            var range = new WeightRange();
            range.SetLimit(totalWeight, totalWeight + weight);
            ranges.Add(range);
            totalWeight = range.LimitMax;
        }

        return ranges;
    }

    /// <inheritdoc cref="CreateWeightRanges"/>
    public static List<WeightRange<T>> CreateWeightRanges<T>(List<float> weightList, ref float totalWeight) =>
        CreateWeightRanges(weightList, ref totalWeight).ConvertAll(range => new WeightRange<T> { Range = range });
}
