namespace Grimlarder.Platform;

/// <summary>What the game asks of the machine it runs on. The desktop program looks here and acts.</summary>
public sealed class Device
{
    private const int ShakeSteps = 14;

    private int _shakeLeft;

    public event Action<Uri>? PageOpened;

    public bool KeepAwake { get; set; }

    public bool IsQuitting { get; private set; }

    public bool IsVibrating => _shakeLeft > 0;

    /// <summary>How far the view is displaced: a desk cannot vibrate, so the picture does.</summary>
    internal Vector2 Shake => new(MathF.Round(MathF.Sin(_shakeLeft * 1.6f) * 5 * _shakeLeft / ShakeSteps), 0);

    public void Vibrate() => _shakeLeft = ShakeSteps;

    public void OpenPage(Uri address) => PageOpened?.Invoke(address);

    public void Quit() => IsQuitting = true;

    internal void Step() => _shakeLeft = Math.Max(0, _shakeLeft - 1);
}
