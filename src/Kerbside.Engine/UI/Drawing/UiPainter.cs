namespace Kerbside.Engine;

/// <summary>
/// Turns the canvases into a <see cref="UiMesh"/>, painting sprites and glyphs into textures as they are first needed.
/// It belongs to a window and may outlive the games that it draws.
/// </summary>
public sealed partial class UiPainter(IUiTextures textures) : IDisposable
{
    private const float MinOpacity = 0.002f;

    /// <summary>
    /// How far a shadow or an overflowing text may reach beyond its rectangle and still be drawn at a mask's edge.
    /// </summary>
    private const float Overhang = 200;

    /// <summary>From this many pixels on, plain colour is worth a draw call that reads no texture.</summary>
    private const float MinUntexturedArea = 30_000;

    private readonly Atlas _atlas = new(textures);
    private readonly UiMesh _mesh = new();
    private float _pixelScale;
    private long _frame = 1;

    /// <summary>How many sprites and glyphs have been painted so far.</summary>
    public int RasterCount { get; private set; }

    /// <summary>The current game's UI for a picture of so many real pixels. The mesh is valid until the next call.</summary>
    public UiMesh Paint(int width, int height)
    {
        float pixelScale = (float)height / Screen.Height;
        bool isAfresh = pixelScale != _pixelScale || _atlas.IsOverBudget;
        if (isAfresh)
        {
            DropRasters();
        }

        _pixelScale = pixelScale;
        _frame++;
        _mesh.Clear();
        var picture = new Rect(0, 0, width, height);
        _mesh.CutTo(picture);
        var worldToPixels =
            Matrix3x2.CreateScale(Canvas.PixelsPerUnit * pixelScale) * Matrix3x2.CreateTranslation(picture.Center);
        foreach (var canvas in Canvas.All)
        {
            if (canvas.Node.Parent?.GetInParents<Canvas>() == null)
            {
                Visit(canvas.Node, Flatten(canvas.Node.Parent?.WorldMatrix ?? Matrix4x4.Identity) * worldToPixels, 1);
            }
        }

        if (isAfresh)
        {
            _atlas.LeaveRoom(pixelScale);
        }

        return _mesh;
    }

    public void Dispose() => DropRasters();

    private static Matrix3x2 Flatten(in Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

    private static Matrix3x2 LocalPose(Node node)
    {
        var pose = Matrix3x2.CreateScale(node.LocalScale.AsVector2());
        if (!node.LocalRotation.IsIdentity)
        {
            pose *= Flatten(Matrix4x4.CreateFromQuaternion(node.LocalRotation));
        }

        pose.Translation = node.LocalPosition.AsVector2();
        return node is RectNode { DrawScale: not 1 } dipped
            ? Matrix3x2.CreateScale(dipped.DrawScale, dipped.Rect.Center) * pose : pose;
    }

    private static Vector4 Premultiply(Color color)
    {
        float alpha = Maths.Clamp01(color.A);
        return new Vector4(color.R, color.G, color.B, 1) * alpha;
    }

    private void DropRasters()
    {
        _atlas.Clear();
        _sprites.Clear();
        _glyphs.Clear();
    }

    private void Visit(Node node, in Matrix3x2 parentToPixels, float opacity)
    {
        Graphic? graphic = null;
        Mask? mask = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } component)
            {
                opacity *= component is UiGroup group ? group.Opacity : 1;
                graphic ??= component as Graphic;
                mask ??= component as Mask;
            }
        }

        if (opacity < MinOpacity)
        {
            return;
        }

        var toPixels = LocalPose(node) * parentToPixels;
        if (!(MathF.Abs(toPixels.GetDeterminant()) > 1e-8f))
        {
            return;
        }

        int outerCuts = _mesh.CutCount;
        if (graphic != null)
        {
            Draw(graphic, toPixels, opacity);
        }

        if (mask != null)
        {
            _mesh.Transform = toPixels;
            _mesh.CutTo(mask.RectNode.Rect, mask.CornerRadius);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child)
            {
                Visit(child, toPixels, opacity);
            }
        }

        _mesh.CutCount = outerCuts;
    }

    private void Draw(Graphic graphic, in Matrix3x2 toPixels, float opacity)
    {
        var tint = graphic.Tint;
        tint = tint.WithAlpha(tint.A * opacity);
        var color = graphic.Color * tint;
        var rect = graphic.RectNode.Rect;
        _mesh.Transform = toPixels;
        if (color.A < MinOpacity || _mesh.IsCutAway(rect.Grown(Overhang)))
        {
            return;
        }

        float scale =
            Math.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        graphic.Raster.Observe(_frame, scale / _pixelScale, rect.Size);
        _mesh.Grey = graphic.Grey;
        switch (graphic)
        {
            case Image image when rect.Width > 0 && rect.Height > 0:
                DrawImage(image, toPixels, Premultiply(color));
                break;
            case RawImage { Texture: { } texture, UvRect: var uv }:
                _mesh.AddQuad(rect, new Rect(uv.X, 1 - uv.Y, uv.Width, -uv.Height), textures.IdOf(texture), Premultiply(color));
                break;
            case Text text when text.Value.Length > 0 || text.Caret >= 0:
                DrawText(text, toPixels, tint);
                break;
        }
    }

    /// <summary>
    /// Makes the mesh's space that of raster pixels from the rectangle's lowest corner, and returns the rectangle's size
    /// in it. Where those pixels are upright and as large as the screen's, the two grids are made to coincide.
    /// </summary>
    /// <param name="keepSize">Rounds the size rather than the far edges, so that it does not depend on the position.</param>
    private Vector2 EnterRasterSpace(Rect rect, in Matrix3x2 toPixels, float density, bool keepSize)
    {
        const float tolerance = 0.002f;
        var space = Matrix3x2.CreateScale(1 / density) * Matrix3x2.CreateTranslation(rect.Min) * toPixels;
        var size = rect.Size * density;
        var direction = new Vector2(MathF.CopySign(1, space.M11), MathF.CopySign(1, space.M22));
        if (new Vector4(space.M11 - direction.X, space.M12, space.M21, space.M22 - direction.Y).Length() < tolerance)
        {
            var corner = RoundPixels(space.Translation);
            size = keepSize ? RoundPixels(size) : Vector2.Abs(RoundPixels(space.Translation + size * direction) - corner);
            size = Vector2.Max(size, Vector2.One);
            space = new Matrix3x2(direction.X, 0, 0, direction.Y, corner.X, corner.Y);
        }

        _mesh.Transform = space;
        return size;
    }

    /// <summary>Exact halves are common in a layout; the bias keeps rounding error from sending them either way.</summary>
    private static Vector2 RoundPixels(Vector2 pixels) => Vector2.Round(pixels + new Vector2(0.01f));

    private void AddPlain(Rect rect, Vector4 color)
    {
        bool joinsBatch = rect.Width * rect.Height < MinUntexturedArea && _atlas.IsPage(_mesh.LastTexture);
        _mesh.AddQuad(rect, Atlas.WhiteUv, joinsBatch ? _mesh.LastTexture : 0, color);
    }
}
