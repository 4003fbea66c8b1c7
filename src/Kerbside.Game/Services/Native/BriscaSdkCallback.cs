/*
 * Answers native messages, which find their method by name, so the names must stay. An exit answer
 * quits the game only if it is the number 1, with or without spaces round it.
 */
namespace Kerbside.Game;

/// <summary>Receives the native side's messages in this edition.</summary>
public sealed class BriscaSdkCallback : SdkCallback
{
    private const int ExitConfirmed = 1;

    public void ExitCallback(string answer)
    {
        if (int.TryParse(answer.Trim(), out int choice) && choice == ExitConfirmed)
        {
            App.Quit();
        }
    }

    public void AdLoadSuccessCallBack(string adType) { }

    /// <summary>
    /// The messages are sent to this node, so it must outlive a change of scene.
    /// </summary>
    protected override void OnCreate() => Node.KeepAcrossScenes = true;
}
