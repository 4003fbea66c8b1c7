/*
 * Draws one camera's picture in a fixed order of stages. DrawCamera builds the view, fills the
 * shared queue and prepares the looks; Begin then binds the surface, clears it and uploads the
 * view's uniforms, which has to happen before anything is drawn. DrawUpTo is called with ever
 * later stages and eats the queue from the front, so that the sky and the shadows can be slotted
 * in between.
 */
namespace Kerbside.Desktop;

public sealed unsafe partial class WorldRenderer
{
    private void DrawCamera(Camera camera, Surface surface, PixelBox pixels, Vector2 flip)
    {
        var world = RenderWorld.Current;
        var view = new View(camera.ViewMatrix, camera.ProjectionMatrix, flip, pixels, camera.Lighting ?? world.Lighting)
        {
            Mask = camera.CullingMask,
            SmallestDetail = _device.Quality.SmallestDetail,
        };
        _queue.Fill(view, _scenery.Groups, _loose);
        var items = _queue.Items;
        // All looks are prepared before Begin, because anything that drew into another surface
        // after it would replace the target and the view set there.
        foreach (ref readonly var item in items)
        {
            _surfaces.Prepare(item.Look);
        }

        Begin(view, surface, camera.Clear switch
        {
            CameraClear.Sky => view.Lighting.Horizon,
            CameraClear.Color => camera.Background,
            _ => null,
        });
        DrawUpTo(DrawQueue.Stage.SolidScenery, view, ref items);
        // An orthographic camera that clears to the sky keeps the plain horizon colour from Begin.
        if (camera is { Clear: CameraClear.Sky, Orthographic: false })
        {
            _sky.Draw(view);
        }

        DrawUpTo(DrawQueue.Stage.Decal, view, ref items);
        if (camera.Target is not { DepthOnly: true })
        {
            _shadows.DrawAll(view, world);
        }

        DrawUpTo(DrawQueue.Stage.Blended, view, ref items);
    }

    private void Begin(in View view, Surface surface, Color? background)
    {
        var (x, y, width, height) = view.Pixels;
        surface.Begin();
        Gl.Viewport(x, y, width, height);
        Gl.Scissor(x, y, width, height);
        Gl.Switch(Gl.ScissorTest, view.Pixels != surface.Area);
        // Replace also turns depth writes on, without which the depth clear below would do
        // nothing. Clears obey the scissor as well, so a camera with part of the surface wipes
        // only that part.
        Device.SetState(Blending.Replace, testDepth: true);
        Gl.Clear(Gl.DepthBit);
        if (background is { } color)
        {
            Surface.Clear(color);
        }

        _device.SetView(view.Uniforms(_baked.Bind(view.Lighting)));
    }

    /// <summary>Draws the items up to the end of a stage and takes them off the front of the span.</summary>
    private void DrawUpTo(DrawQueue.Stage stage, in View view, ref ReadOnlySpan<DrawQueue.Item> items)
    {
        // Relies on the queue being ordered by stage: the first item of a later stage ends the
        // loop and stays for the next call.
        for (; !items.IsEmpty && items[0].Order.Stage <= stage; items = items[1..])
        {
            var look = items[0].Look;
            switch (items[0].Source)
            {
                case SceneryGroup group:
                    _surfaces.Apply(view, look, Matrix4x4.Identity);
                    group.DrawPicked(_device);
                    break;
                case MeshRenderer renderer:
                    _surfaces.Draw(view, renderer.Mesh, look, renderer.Node.WorldMatrix, renderer);
                    break;
                case ParticleSystem particles:
                    _particles.Draw(view, particles, look);
                    break;
            }
        }
    }
}
