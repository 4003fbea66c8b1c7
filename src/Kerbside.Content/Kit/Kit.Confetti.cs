namespace Kerbside.Content;

internal static partial class Kit
{
    private const int ConfettiPieces = 56;
    private const float ConfettiSeconds = 2.6f;

    /// <summary>Spreads any number of pieces evenly without a random source.</summary>
    private const float GoldenRatio = 0.618034f;

    /// <summary>Bursts from its middle, once each time that it is switched on.</summary>
    public static RectNode Confetti(string name = "Confetti")
    {
        Color[] colors = [Theme.Gold, Theme.Green, Theme.Blue, Theme.Red, Theme.Text];
        var burst = new AnimationClip("Burst", ConfettiSeconds)
            .Number("", ScatterConfetti, (0, 0), (ConfettiSeconds, ConfettiSeconds, Ease.Linear))
            .Fade("", (0, 0), (0.05f, 1), (ConfettiSeconds - 0.8f, 1), (ConfettiSeconds, 0));
        var pieces = Enumerable.Range(0, ConfettiPieces)
            .Select(i => Box("Piece", colors[i % colors.Length]).Corners(4).Size(22 + i % 3 * 4, 13));
        return Group(name, [.. pieces]).Size(1).Playing(burst);
    }

    /// <summary>The air soon takes each piece's speed; then it sinks and tumbles.</summary>
    private static void ScatterConfetti(Node burst, float seconds)
    {
        float spread = 1 - MathF.Exp(-4 * seconds);
        for (int i = 0; i < burst.Children.Count; i++)
        {
            float chance = i * GoldenRatio % 1;
            var (up, across) = MathF.SinCos(MathF.PI * (1.2f * i / ConfettiPieces - 0.1f));
            float reach = (260 + 620 * chance) * spread;
            var piece = (RectNode)burst.Children[i];
            piece.AnchoredPosition = new Vector2(across * reach, 0.45f * up * reach - (50 + 40 * chance) * seconds * seconds);
            piece.LocalScale = new Vector3(1, MathF.Abs(MathF.Cos(i + seconds * (4 + 5 * chance))), 1);
            piece.Turned(i * 47 + seconds * 400 * (chance - 0.5f));
        }
    }
}
