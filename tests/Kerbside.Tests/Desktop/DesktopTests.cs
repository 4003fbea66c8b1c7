/*
 * Covers three separate parts of the desktop host: reading the language from the environment,
 * fitting the picture into the window, and merging meshes into patches.
 */
using Kerbside.Desktop;

namespace Kerbside.Tests;

public sealed class DesktopTests
{
    /// <summary>
    /// A LANGUAGE that is neither null nor empty wins over LANG, and its first entry counts. The
    /// encoding and the modifier are cut off, and the C locale gives English.
    /// </summary>
    [Theory]
    [InlineData(null, "pt_BR.UTF-8", "pt-BR")]
    [InlineData("zh_TW:en", "en_US.UTF-8", "zh-TW")]
    [InlineData("", "de_DE@euro", "de-DE")]
    [InlineData(null, "C.UTF-8", "en")]
    public void TheSystemLanguageComesFromTheLocale(string? language, string lang, string expected) => Assert.Equal(
        expected,
        SystemLanguage.FromEnvironment(name => name switch { "LANGUAGE" => language, "LANG" => lang, _ => null }));

    /// <summary>
    /// The picture is 16:9. A window of 1024 by 768 gives a height of 1024 * 9 / 16 = 576 and bars
    /// of (768 - 576) / 2 = 96. An empty window still yields a box of 1 by 1.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, 96, 1024, 576)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void ThePictureKeepsItsShapeInAnyWindow(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new PixelBox(x, y, width, height), PixelBox.Letterbox(windowWidth, windowHeight));

    [Fact]
    public void MergingKeepsEveryTriangleInsideItsPatchAndFacingOutwards()
    {
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        // A negative scale turns the winding of triangles round, so merging has to reverse them to
        // keep them facing outwards.
        var mirrored = Matrix4x4.CreateScale(-1, 3, 1) * Matrix4x4.CreateTranslation(40, 0, 0);

        var merged =
            new MergedMesh([new(cube, Matrix4x4.Identity, Color.White, 100), new(cube, mirrored, Color.White, 100)], null);

        Assert.Equal([cube.Indices.Length, cube.Indices.Length], merged.Patches.Select(patch => patch.IndexCount));
        foreach (var patch in merged.Patches)
        {
            var indices = merged.Indices.ToArray().Skip(patch.FirstIndex).Take(patch.IndexCount);
            foreach (var triangle in indices.Select(i => merged.Vertices[i].Position).Chunk(3))
            {
                var front = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
                Assert.True(Vector3.Dot(front, triangle[0] - patch.Bounds.Center) > 0);
                Assert.All(triangle, corner => Assert.Equal(patch.Bounds, patch.Bounds.Including(corner)));
            }
        }
    }
}
