namespace Kerbside.Game;

/// <summary>
/// Points an arrow from the screen's edge at a cube that is out of view. It is no component: its owner steps it.
/// </summary>
/// <param name="arrow">On a canvas, drawn pointing down.</param>
public sealed class TestDir(Camera camera, Node cube, RectNode arrow)
{
    public void Update()
    {
        var middle = Screen.Size / 2;
        var seen = camera.WorldToScreenPoint(cube.Position);
        bool isBehind = seen.Z < 0;
        var offset = isBehind ? middle - seen.AsVector2() : seen.AsVector2() - middle;
        bool isOnScreen = !isBehind && new Rect(0, 0, Screen.Width, Screen.Height).Contains(middle + offset);
        arrow.SetActive(!isOnScreen);
        if (isOnScreen)
        {
            return;
        }

        var direction = offset == Vector2.Zero ? -Vector2.UnitY : Vector2.Normalize(offset);
        var reach = middle - arrow.Size / 2;
        arrow.LocalPosition = new Vector3(Vector2.Clamp(direction * middle.Length(), -reach, reach), 0);
        float angle = Maths.Angle(-Vector2.UnitY, direction);
        arrow.LocalEulerAngles = new Vector3(0, 0, direction.X < 0 ? -angle : angle);
    }
}
