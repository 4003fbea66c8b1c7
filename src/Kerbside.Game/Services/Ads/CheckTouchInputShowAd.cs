namespace Kerbside.Game;

/// <summary>For a scene to carry: wakes the ads facade after a spell without touches, and passes on the back key.</summary>
public sealed class CheckTouchInputShowAd : Component
{
    public const float CHECK_SHOW_AD_TIME = 30;

    private float _idleSeconds;

    protected override void OnUpdate()
    {
        _idleSeconds = (Input.Touches.IsEmpty ? _idleSeconds : 0) + Time.Delta;
        if (_idleSeconds >= CHECK_SHOW_AD_TIME)
        {
            _ = AdManager.Instance;
            _idleSeconds = 0;
        }

        if (Input.KeyHeld(Key.Escape))
        {
            AdManager.Instance.ShowExit(AdEnvironment.both);
        }
    }
}
