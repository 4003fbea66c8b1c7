/*
 * Checks what `UiPainter` makes of a screen: few batches, no needless rasterizing or allocation,
 * the release of old textures, and the exact area that masks and fills leave. The controls live in
 * the scene of `UiScene`, and the painter turns them into a mesh. `NoTextures` only hands out ids
 * and counts deletions, so the tests judge by vertices, batches and counters. `_painter` keeps its
 * rasters from one paint to the next, which is what the repeated paints examine.
 */
namespace Kerbside.Tests;

[Collection(Counting.Name)]
public sealed class UiPainterTests : UiScene
{
    private readonly NoTextures _textures = new();
    private readonly UiPainter _painter;

    /// <summary>
    /// A field initializer cannot use another instance field, so the painter is made here.
    /// </summary>
    public UiPainterTests() => _painter = new(_textures);

    [Fact]
    public void ABusyScreenIsAFewBatchesAndThenNeitherAllocatesNorPaintsAgain()
    {
        var sampler = new UiSampler();
        var window = sampler.Root.Children[0];
        // Shows all ten digits, so the numbers in the loop below find their glyphs already
        // rasterized.
        var counter = Box(300, 60).Add(new Text { Value = "0123456789", FontSize = 60, Wraps = false });
        Game.Step();
        Assert.InRange(Paint().Batches.Length, 1, 12);
        int painted = _painter.RasterCount;

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The paint above has already met everything on this unchanged screen, so this one has no
        // reason to allocate.
        Paint();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        for (int frame = 1; frame <= 40; frame++)
        {
            // The window grows from 0.05 to full size over 20 frames, and scaling has to reuse the
            // rasters too.
            window.LocalScale = new Vector3(Math.Min(1, frame / 20f));
            counter.Value = $"{frame * 37}";
            Paint();
        }

        Assert.Equal(painted, _painter.RasterCount);

        sampler.Root.Add(new UiGroup { Opacity = 0 });
        // The counter is not under the sampler's root, so it is hidden separately.
        counter.Enabled = false;
        Assert.Equal(0, Paint().Vertices.Length);
    }

    [Fact]
    public void RastersOutOfSightGoOnceThePagesFillButAScreenThatNeedsMoreIsPaintedOnlyOnce()
    {
        // Large glyphs, all on top of each other in the middle, and all different.
        var glyphs = Enumerable.Range(0, 250)
            .Select(index => Box(400, 400).Add(new Text { Value = $"{(char)('A' + index % 26)}", FontSize = 300 + index, Wraps = false }))
            .ToList();
        Game.Step();
        Paint();
        // All glyphs are in sight, so none may be let go: dropping some to make room would have
        // them rasterized again in each paint.
        int painted = _painter.RasterCount;
        Paint();
        Paint();
        Assert.Equal(painted, _painter.RasterCount);
        Assert.Equal(0, _textures.Deleted);

        // One glyph in sight at a time, each new: those gone from sight are let go long before the memory runs out.
        glyphs.ForEach(glyph => glyph.Enabled = false);
        // Stops at the first deletion; 300 steps bound the search.
        for (int step = 0; step < 300 && _textures.Deleted == 0; step++)
        {
            glyphs[0].Enabled = true;
            glyphs[0].FontSize = 500 + step;
            Paint();
        }

        Assert.NotEqual(0, _textures.Deleted);
    }

    [Theory]
    [InlineData(FillMethod.LeftToRight, 1, 1)]
    [InlineData(FillMethod.RightToLeft, 0.25f, 0.5f)]
    [InlineData(FillMethod.BottomToTop, 0.25f, 0)]
    [InlineData(FillMethod.Clockwise, 0.125f, 0.5f)]
    [InlineData(FillMethod.Anticlockwise, 0.875f, 0.5f)]
    public void MasksAndFillsCutTogether(FillMethod fill, float amount, float shareOfTopRightQuarter)
    {
        // Turned by 90 degrees, this mask covers x from 0 to 200 around the middle. `upright`
        // undoes the turn and sits at the middle again, so the second mask covers y from 0 to 200.
        // The image spans -100 to 100 both ways, of which its top right quarter remains, 100 by
        // 100.
        var rightHalf = Box(400, 200, x: 100).Add<Mask>().Node;
        rightHalf.LocalEulerAngles = new Vector3(0, 0, 90);
        var upright = Box(1, 1, rightHalf, y: 100);
        upright.LocalEulerAngles = new Vector3(0, 0, -90);
        var topHalf = Box(400, 200, upright, y: 100).Add<Mask>().Node;
        Box(200, 200, topHalf, y: -100).Add(new Image { Fill = fill, FillAmount = amount });

        // Adds up the triangles, each as half the cross product of two edges. A quarter filled
        // from the right, for instance, covers x from 50 to 100, half of what the masks leave; an
        // eighth clockwise from the top also gives half.
        float area = _painter.Paint(Screen.Width, Screen.Height).Vertices.ToArray().Chunk(3)
            .Select(corners => (A: corners[1].Position - corners[0].Position, B: corners[2].Position - corners[0].Position))
            .Sum(edges => MathF.Abs(edges.A.X * edges.B.Y - edges.A.Y * edges.B.X) / 2);

        Assert.Equal(shareOfTopRightQuarter * 100 * 100, area, tolerance: 1);
    }

    private UiMesh Paint() => _painter.Paint(1280, 720);

    private sealed class NoTextures : IUiTextures
    {
        private uint _lastId;

        public uint Create(int width, int height) => ++_lastId;

        public void Upload(uint id, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) { }

        public int Deleted { get; private set; }

        public void Delete(uint id) => Deleted++;

        /// <summary>
        /// One id for all textures, far from those that `Create` counts up from 1.
        /// </summary>
        public uint IdOf(Texture texture) => uint.MaxValue;
    }
}
