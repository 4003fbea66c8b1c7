/*
 * Keeps the players with a clip running and moves them on once a frame. Enlist adds a player, with
 * IsListed barring a second entry; Animate advances the list, then drops players that have
 * stopped.
 */
namespace Kerbside.Engine;

/// <summary>Advances the players that have a clip running.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private static readonly PerGame<AnimationSystem> Current = new(() => new AnimationSystem());

    private readonly List<AnimationPlayer> _players = [];

    public static AnimationSystem Instance => Current.Value;

    public void Enlist(AnimationPlayer player)
    {
        if (!player.IsListed)
        {
            player.IsListed = true;
            _players.Add(player);
        }
    }

    public override void Animate()
    {
        // The count is taken first, so a player enlisted during the loop first advances next
        // frame.
        for (int i = 0, count = _players.Count; i < count; i++)
        {
            Log.Guard(_players[i], static player =>
            {
                float seconds = player.IgnoresPause ? Time.UnscaledDelta : Time.Delta;
                if (seconds > 0 && player is { IsRunning: true, IsDrivenByHand: false })
                {
                    player.Advance(seconds);
                }
            });
        }

        // Clearing IsListed on removal lets a later Enlist add the player again.
        _players.RemoveAll(static player => !(player.IsListed = player.IsRunning && player.IsPlaying()));
    }
}
