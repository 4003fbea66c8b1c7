namespace Kerbside.Engine;

/// <summary>
/// State-machine animation: each state is a clip, the first is the entry state, and a state may lead on to another.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? _controller;
    private AnimationPlayer? _player;
    private string? _state;

    /// <summary>Setting it starts over in the entry state, without any events.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _player?.DestroyNow();
            _player = null;
            _state = null;
        }
    }

    private AnimationPlayer Player => _player ??= Node.Add(new AnimationPlayer([.. _controller?.Clips ?? []]));

    public AnimationState? GetState(string name) => Player.GetState(name);

    public void Play(string state)
    {
        _state = state;
        Player.Restart(state);
    }

    protected internal override void OnUpdate()
    {
        if (_controller is not { Clips.Count: > 0 } || Player.IsPlaying())
        {
            return;
        }

        if ((_state == null ? _controller.Clips[0].Name : _controller.Transitions?.GetValueOrDefault(_state)) is { } next)
        {
            Play(next);
        }
    }
}
