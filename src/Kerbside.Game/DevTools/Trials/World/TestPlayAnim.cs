namespace Kerbside.Game;

/// <summary>Developer keys A, S and D each play one cube's clip.</summary>
public sealed class TestPlayAnim : Component
{
    public required TestAnim Cube0 { get; init; }

    public required TestAnim Cube1 { get; init; }

    public required TestAnim Cube2 { get; init; }

    protected override void OnUpdate()
    {
        PlayOn(Key.A, Cube0);
        PlayOn(Key.S, Cube1);
        PlayOn(Key.D, Cube2);
    }

    private static void PlayOn(Key key, TestAnim cube)
    {
        if (Input.DeveloperKeyDown(key))
        {
            cube.Play();
        }
    }
}
